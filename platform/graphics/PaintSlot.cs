namespace Halvorn.Platform;

/// <summary>Which colour property repaints a vertex, as far as "_MaskInfluence" says.</summary>
public enum PaintSlot
{
    None,
    Color1,
    Color2,
    Color3,
    Color4,
    Tint,
}
