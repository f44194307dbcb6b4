namespace Halvorn.Platform;

/// <summary>One rectangle of the interface: a box of the given size about the origin, placed by the matrix.</summary>
public readonly record struct InterfaceDraw(InterfaceDrawKind Kind, Matrix3x2 Matrix, Vector2 Size, Color Color, Rect Clip)
{
    /// <summary>The sprite's name, or the text with its markup.</summary>
    public string Content { get; init; } = "";

    public TextStyle Text { get; init; }

    /// <summary>The share of the sprite that is drawn.</summary>
    public float Fill { get; init; } = 1f;

    public Range Meshes { get; init; }

    /// <summary>Whether it is drawn in the bars beside a picture narrower than the window too; all else stops at the picture's edge.</summary>
    public bool ReachesBars { get; init; }

    /// <summary>The floating widget that it is a part of, numbered from 1 within its frame; 0 for none.</summary>
    public int Floater { get; init; }
}
