namespace Halvorn.Platform;

/// <summary>Something the player did. Positions are pixels from the picture's bottom left; the mouse is touch 0.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, int TouchId = 0)
{
    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Wheel { get; init; }

    public Key Key { get; init; }
}
