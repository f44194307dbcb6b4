/*
 * Draws a booster's animated picture as SVG text wrapped around the icon's own SVG. AddFrames and
 * AddBackdrop file factories in the catalog and return the names at once, so the icon is looked up
 * only when a frame is made. It has to be an SvgArt, or the cast throws.
 */
using static System.FormattableString;

namespace Halvorn.Content;

/// <summary>The large, animated picture of a booster: its icon hopping and rocking before a sunburst.</summary>
internal static class BoosterArt
{
    private const int FrameCount = 12;
    private const int Beams = 10;

    /// <summary>Files the frames of one looping hop, and returns their names.</summary>
    public static string[] AddFrames(Catalog catalog, string icon)
    {
        var names = new string[FrameCount];
        for (var i = 0; i < FrameCount; i++)
        {
            // Runs from 0 to 11/12 of a full turn. The twelfth step would repeat frame 0 and make
            // the loop stutter.
            var turn = MathF.Tau * i / FrameCount;
            catalog.Add<SpriteArt>(names[i] = $"{icon}_{i}", () => Frame((SvgArt)Assets.Get<SpriteArt>(icon), turn));
        }

        return names;
    }

    /// <summary>Files the sunburst, and returns its name.</summary>
    public static string AddBackdrop(Catalog catalog, string icon, Color color)
    {
        var name = $"{icon}_backdrop";
        catalog.Add<SpriteArt>(name, () =>
        {
            // Whole-number division, so Beams should divide 360 evenly: 10 beams stand 36 degrees
            // apart.
            var beams = Enumerable.Range(0, Beams).Select(i =>
                $"""<path d="M80 80L61 -40H99Z" transform="rotate({i * 360 / Beams} 80 80)"/>""");
            return Drawing($"""
                <clipPath id="tile"><rect width="160" height="160" rx="12"/></clipPath>
                <rect width="160" height="160" rx="12" fill="{Rgb(color)}"/>
                <g fill="#FFF" opacity="0.28" clip-path="url(#tile)">{string.Concat(beams)}<circle cx="80" cy="80" r="46"/></g>
                """);
        });
        return name;
    }

    private static SvgArt Frame(SvgArt icon, float turn)
    {
        // Two hops to one rock. In SVG y grows downward, so frame 0 has lift 4 and sits low and
        // wide (1.04 by 0.962), while frame 3 has lift -4 and is high, narrow and tilted by 7.
        var (tilt, lift) = (7f * MathF.Sin(turn), 4f * MathF.Cos(2f * turn));
        var squash = 1f + lift * 0.01f;
        // Invariant keeps the decimal point; a comma from the user's culture would break the
        // transform.
        return Drawing(Invariant(
            $"""<g transform="translate(80 {80f + lift:F2}) rotate({tilt:F2}) scale({squash:F3} {1f / squash:F3}) translate(-64 -64)">{icon.Svg}</g>"""));
    }

    private static SvgArt Drawing(string shapes) =>
        new($"""<svg xmlns="http://www.w3.org/2000/svg" width="160" height="160" viewBox="0 0 160 160">{shapes}</svg>""");

    /// <summary>
    /// Channels must lie within 0 to 1: 1.2 would round to 306 and print three digits.
    /// </summary>
    private static string Rgb(Color color) =>
        $"#{Maths.Round(color.R * 255f):X2}{Maths.Round(color.G * 255f):X2}{Maths.Round(color.B * 255f):X2}";
}
