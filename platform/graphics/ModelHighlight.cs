/*
 * Saves each visible outline on enabling, replaces it with Color, and puts it back on disabling.
 * Color is read only while enabling, so a later change waits for the next time.
 */
namespace Halvorn.Platform;

/// <summary>While enabled, recolours the outline of every outlined mesh on and below its object.</summary>
public sealed class ModelHighlight : Component
{
    private readonly List<(SurfaceRenderer Renderer, Color Outline)> _originals = [];

    public Color Color { get; set; } = Color.White;

    protected override void OnEnable()
    {
        foreach (var renderer in GetAllInChildren<SurfaceRenderer>(includeInactive: true))
        {
            if (renderer.Outline.A > 0f)
            {
                _originals.Add((renderer, renderer.Outline));
                renderer.Outline = Color;
            }
        }
    }

    protected override void OnDisable()
    {
        foreach (var (renderer, outline) in _originals)
        {
            // This also overwrites any outline colour set while the highlight was on.
            renderer.Outline = outline;
        }

        _originals.Clear();
    }
}
