/*
 * Draws a fan of coloured sectors as SVG and builds the roller widget over it. Register files the
 * picture under the sprite name that Roller asks for. Both walk the same Segments table, Draw for
 * the sectors and Roller for the captions and the payout factors, so an edit there changes picture
 * and payout together.
 */
using static System.FormattableString;

namespace Halvorn.Content;

/// <summary>The arc of multipliers with its needle. The picture is drawn from the table that the roller pays by.</summary>
internal static class RollerGauge
{
    private const string SpriteName = "roller_arc";
    private const float HalfAngle = 40f;
    private const float Radius = 420f;
    private const float Thickness = 104f;
    private const float Width = 640f;
    private const float Height = 240f;

    // How far the pivot lies below the picture's centre.
    private const float Drop = 362f;

    /// <summary>
    /// The degrees must add up to twice HalfAngle (18 + 15 + 14 + 15 + 18 = 80), or the sectors
    /// would not fill the arc that the needle sweeps.
    /// </summary>
    private static readonly (float Degrees, int Factor, Color Color)[] Segments =
    [
        (18f, 2, Palette.Blue), (15f, 3, Palette.Go), (14f, 5, Palette.Gold), (15f, 3, Palette.Go), (18f, 2, Palette.Blue),
    ];

    public static void Register(Catalog catalog) => catalog.Add<SpriteArt>(SpriteName, () => new SvgArt(Draw()));

    public static RollerEnlarger Roller(this Widget parent, float y)
    {
        var gauge = parent.Image(SpriteName, 0f, y, Width, Height);
        foreach (var (from, to, factor, _) in Spans())
        {
            var place = Point((from + to) / 2f, Radius);
            gauge.Text($"x{factor}", place.X, place.Y, 92f, 46f).Tilted((from + to) / 2f);
        }

        // The pivot sits at the arc's centre, so turning it carries the pointer along the inner
        // rim.
        var pivot = gauge.Group("Pivot", 0f, -Drop);
        pivot.Image("pointer", 0f, Radius - Thickness / 2f - 16f, 84f).Tilted(180f);
        return gauge.With(new RollerEnlarger
        {
            lowerAngle = -HalfAngle,
            upperAngle = HalfAngle,
            pivot = pivot.Transform,

            // The needle keeps just off the ends, where rounding could carry it outside every segment.
            curve = Curve.Linear((0f, 0.02f), (1f, 0.98f)),
            animationSpeed = 1.2f,
            factors = [.. Segments.Select(segment => new RollerEnlarger.FactorItem(segment.Degrees, segment.Factor))],
        });
    }

    private static IEnumerable<(float From, float To, int Factor, Color Color)> Spans()
    {
        var from = -HalfAngle;
        foreach (var (degrees, factor, color) in Segments)
        {
            // Tuple items are evaluated left to right, so the first reads the old edge and the
            // second advances it: -40 to -22, then -22 to -7.
            yield return (from, from += degrees, factor, color);
        }
    }

    /// <summary>
    /// Zero degrees points up and positive angles lean left, as a positive tilt does; Point(0, 420)
    /// gives (0, 58).
    /// </summary>
    private static Vector2 Point(float degrees, float radius) =>
        new(-radius * MathF.Sin(degrees * Maths.DegToRad), radius * MathF.Cos(degrees * Maths.DegToRad) - Drop);

    private static string Draw()
    {
        var segments = Spans().Select(span => Sector(span.From + 1.5f, span.To - 1.5f, Thickness / 2f - 14f, span.Color, 16f));
        return Invariant($"<svg xmlns='http://www.w3.org/2000/svg' width='{Width}' height='{Height}' stroke-linejoin='round'>")
            + Sector(1.2f - HalfAngle, HalfAngle - 1.2f, Thickness / 2f - 14f, Palette.Ink, 32f)
            + string.Concat(segments) + "</svg>";
    }

    // A stroke of the fill's own colour rounds the corners.
    private static string Sector(float from, float to, float halfThickness, Color color, float rounding)
    {
        var (outer, inner, paint) = (Radius + halfThickness, Radius - halfThickness, $"#{color.ToHex().TrimStart('#')}");
        // Runs the outer arc from right to left and the inner one back, hence the opposite sweep
        // flags. Invariant keeps decimal commas out of the path.
        var path = Invariant($"M{At(from, outer)}A{outer} {outer} 0 0 0 {At(to, outer)}")
            + Invariant($"L{At(to, inner)}A{inner} {inner} 0 0 1 {At(from, inner)}Z");
        return Invariant($"<path d='{path}' fill='{paint}' stroke='{paint}' stroke-width='{rounding}'/>");

        // SVG counts y downward from the top left corner, so y is flipped here.
        static string At(float degrees, float radius) =>
            Invariant($"{Width / 2f + Point(degrees, radius).X:0.#} {Height / 2f - Point(degrees, radius).Y:0.#}");
    }
}
