namespace Halvorn;

/// <summary>How a skin paints one character. Without a character it stands for "no options".</summary>
public struct SkinOptions
{
    public CharacterSkinInfo? character;
    public Color tintColor;
    public float colorInfluence;
    public string? diffuseTexture;
    public Material? material;

    /// <summary>Further data for a painter, such as <see cref="ExtraUvPainterOptions"/>.</summary>
    public DataAsset? customObject;
}
