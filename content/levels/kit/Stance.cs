namespace Halvorn.Content;

/// <summary>How a piece is turned when it is put down.</summary>
public enum Stance
{
    /// <summary>In line with the walls.</summary>
    Square,

    /// <summary>A little askew.</summary>
    Loose,

    /// <summary>Toward the furniture next to it, and a little askew.</summary>
    Seat,
}
