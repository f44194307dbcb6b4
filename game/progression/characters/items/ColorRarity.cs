namespace Halvorn;

/// <summary>The colours that go with each number of stars.</summary>
public sealed class ColorRarity : DataAsset
{
    public ColorItem[] colors;

    public ColorItem Get(int aId) => colors[Math.Clamp(aId, 0, colors.Length - 1)];
}
