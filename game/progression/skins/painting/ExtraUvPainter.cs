/*
 * Copies four colours and their influence from the skin's customObject into the renderer's
 * properties. Options without an ExtraUvPainterOptions, such as the empty default, leave the
 * colours painted before.
 */
namespace Halvorn;

/// <summary>Paints a mesh's four colour zones.</summary>
public sealed class ExtraUvPainter : BasePainter
{
    public override void Paint(SkinOptions aOptions)
    {
        if (aOptions.customObject is ExtraUvPainterOptions colors)
        {
            PropertyBlock.SetColor("_Color1", colors.col1);
            PropertyBlock.SetColor("_Color2", colors.col2);
            PropertyBlock.SetColor("_Color3", colors.col3);
            PropertyBlock.SetColor("_Color4", colors.col4);
            PropertyBlock.SetFloat(MaskInfluence, colors.influence);
        }
    }
}
