namespace Halvorn;

/// <summary>The glow and the background of one rarity.</summary>
public struct ColorItem
{
    public Color primary;
    public Color secondary;
}
