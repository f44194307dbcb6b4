namespace Halvorn;

/// <summary>Paints the masked part of a mesh in the skin's one tint.</summary>
public sealed class MaskPainter : BasePainter
{
    public const string TintColor = "_TintColor";

    public override void Paint(SkinOptions aOptions)
    {
        PropertyBlock.SetFloat(MaskInfluence, aOptions.colorInfluence);
        PropertyBlock.SetColor(TintColor, aOptions.tintColor);
    }
}
