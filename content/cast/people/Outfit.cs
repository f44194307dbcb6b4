namespace Halvorn.Content;

/// <summary>What sets one person apart on the common body. All are modelled 1.5 units tall and then scaled by size.</summary>
internal sealed record Outfit(Color Skin, Color Shirt, Color Trousers)
{
    public float Size { get; init; } = 1f;

    /// <summary>The width of the trunk, and the thickness of the arms, against the common body's.</summary>
    public float Girth { get; init; } = 1f;

    public float Brawn { get; init; } = 1f;
    public float ArmLength { get; init; } = 0.42f;
    public float HeadSize { get; init; } = 1f;
    public Color Shoes { get; init; } = Color.Hex(0x4A3F6B);
    public Color? Sleeves { get; init; }
    public Color? Cuffs { get; init; }
    public Color? Gloves { get; init; }
    public float HandSize { get; init; } = 1f;
    public Color? Cape { get; init; }
    public Color Brows { get; init; } = Palette.Ink;
    public FaceStyle Face { get; init; }

    /// <summary>Hair and hats, about the middle of the head.</summary>
    public required Action<MeshBuilder> Head { get; init; }

    /// <summary>Collars, belts and badges, on a trunk of the common girth.</summary>
    public required Action<MeshBuilder> Trunk { get; init; }

    /// <summary>What the right hand swings, about the fist and pointing along +z.</summary>
    public Action<MeshBuilder>? Tool { get; init; }
}
