namespace Halvorn.Content;

/// <summary>One piece of the kit where it stands.</summary>
public readonly record struct Placement(Piece Piece, Vector3 Position, float Yaw);
