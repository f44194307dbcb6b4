namespace Halvorn.Content;

/// <summary>The part that a piece plays in the hunt.</summary>
public enum PieceRole
{
    Fixed,
    Breakable,
    HidingSpot,
    Partition,
}
