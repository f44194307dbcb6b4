namespace Halvorn;

/// <summary>The backdrop of one lobby screen: a gradient, and a tinted pattern over it.</summary>
public struct ColorPreset
{
    public ColorPresetPlace place;
    public Color top;
    public Color bottom;
    public Color addMask;

    /// <summary>Whether the preset brings a pattern of its own, or keeps the one that is showing.</summary>
    public bool setMask;

    public string? maskTexture;
}
