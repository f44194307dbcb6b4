namespace Halvorn.Platform;

/// <summary>A finger or the mouse. Position and movement are in screen pixels.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta = default);
