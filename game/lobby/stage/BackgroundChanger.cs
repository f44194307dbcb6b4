/*
 * Tweens three colours of the backdrop's material properties towards a preset found by place. The
 * start colours are read from the surface, so a call during a blend goes on from the colours then
 * showing. A pattern is swapped at once, before the blend.
 */
namespace Halvorn;

/// <summary>Blends the lobby's backdrop from whatever it shows to the preset of a screen.</summary>
public sealed class BackgroundChanger : Component
{
    public const string ColorTop = "_ColorTop";
    public const string ColorBottom = "_ColorBottom";
    public const string MaskColor = "_MaskColor";
    public const string AnimationMask = "_AnimationMask";

    public MeshRenderer backgroundRenderer;
    public Curve colorLerpCurve;
    public float lerpTime = 0.4f;

    /// <summary>The first also serves every place that has none.</summary>
    public List<ColorPreset> colors;

    private Tween? _blend;

    public void SetColor(ColorPresetPlace aPlace)
    {
        var surface = backgroundRenderer.Properties;
        // A place without a preset gives -1, which becomes 0, so colors needs at least one entry.
        var target = colors[Math.Max(0, colors.FindIndex(aPreset => aPreset.place == aPlace))];
        var (top, bottom, mask) = (surface.GetColor(ColorTop), surface.GetColor(ColorBottom), surface.GetColor(MaskColor));
        if (target is { setMask: true, maskTexture: { } pattern })
        {
            surface.SetTexture(AnimationMask, pattern);
        }

        Tween.Value(this, 0f, 1f, lerpTime, aShare =>
        {
            // The easing curve may leave the range from 0 to 1.
            var share = Maths.Clamp01(aShare);
            surface.SetColor(ColorTop, Color.Lerp(top, target.top, share));
            surface.SetColor(ColorBottom, Color.Lerp(bottom, target.bottom, share));
            surface.SetColor(MaskColor, Color.Lerp(mask, target.addMask, share));
        }).Eased(colorLerpCurve).Replacing(ref _blend);
    }
}
