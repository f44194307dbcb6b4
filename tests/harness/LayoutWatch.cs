using Halvorn.Desktop;

namespace Halvorn.Harness;

/// <summary>
/// Looks at frames as a player would, and notes two texts whose letters cover each other, a text or button that stays
/// past the screen's edge, and a text that stays over the border of the card it stands on. Letters are measured as the window draws them: shrunk to fit, outline included.
/// World labels, damage numbers and bubbles are already in the picture where they are seen. A text beneath an opaque card or
/// a popup's dimmer is covered, not overlapped. A text over the world that the game moves clear is noted too when it comes so
/// near another one's letters, bar or pill that their outlines run together.
/// </summary>
public sealed class LayoutWatch
{
    // Less than this of a crossing, in interface units, is the outlines of near neighbours touching.
    private const float Slack = 3f;

    // Texts over the world stand at least this far from what the other floating widgets show; nearer, a fight's numbers
    // read as lying on each other.
    private const float FloatingGap = 4f;

    // A slide through the edge is motion (the longest take half a second); what stays past it this long is cut off.
    private const int EdgePatienceFrames = 45;

    // The ink outline around a card or a button's face, which a text on it keeps inside.
    private const float Border = 6f;

    // A dimmer puts what lies beneath it in the background while it is at least this share of as opaque as the text over it.
    private const float DimmerShare = 0.5f;
    private const float DimmerReach = 0.8f;

    private readonly TextInk _ink = new();
    private readonly List<Line> _lines = [];
    private readonly List<(Rect Box, int Order, float Dims)> _covers = [];
    private readonly List<Part> _floating = [];
    private readonly Dictionary<string, int> _pastEdge = [];
    private readonly HashSet<string> _pastEdgeNow = [];
    private readonly Dictionary<string, string> _faults = [];

    /// <summary>Each fault once a tour, named with the screen where it was first seen, in the order found.</summary>
    public IEnumerable<string> Faults => _faults.Values;

    /// <summary>Told of each fault as it is first seen, with its number.</summary>
    public Action<int, string>? Noted { get; set; }

    /// <param name="tour">Within it, a fault is noted once.</param>
    /// <param name="screen">Where in the tour the frame was seen.</param>
    public void Look(DrawList picture, string tour, string screen)
    {
        var edge = Rect.Around(Vector2.Zero, App.ScreenSize * UiRoot.UnitsPerPixel);
        Gather(picture, edge);
        _pastEdgeNow.Clear();
        for (var i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            // A dimmed text cut by the edge is still seen cut.
            if (!Within(line.Box, edge) && !IsCovered(line.Box, line.Order))
            {
                PastEdge(tour, screen, $"\"{line.Text}\"");
            }

            for (var j = i + 1; j < _lines.Count; j++)
            {
                var other = _lines[j];
                var crossing = line.Box.Intersect(other.Box);
                if (other.Order != line.Order && crossing.Size is { X: > Slack, Y: > Slack } && Meet(line, other)
                    && !IsCovered(crossing, line.Order, other))
                {
                    Note(tour, screen, $"\"{line.Text}\" and \"{other.Text}\" overlap");
                }
            }
        }

        RunTogether(tour, screen);
        foreach (var button in Buttons(edge))
        {
            // One parked wholly off the screen is not cut: it waits there unseen.
            if (button.WorldRect.Intersect(ClipOf(button)) is var seen && !Within(seen, edge) && !seen.Intersect(edge).IsEmpty)
            {
                PastEdge(tour, screen, $"the button {button.Owner}");
            }
        }

        foreach (var (label, card) in TextsOnCards())
        {
            var inner = card.WorldRect;
            inner = new Rect(inner.Min + new Vector2(Border), inner.Max - new Vector2(Border));
            var (clip, scale) = (ClipOf(label), label.WorldRect.Size / Vector2.Max(label.Size, new Vector2(1f)));
            foreach (var local in _ink.LinesOf(new InterfaceDraw(InterfaceDrawKind.Text, Matrix3x2.Identity, label.Size, label.Color, Rect.Everything)
            {
                Content = label.Text,
                Text = label.Style,
            }))
            {
                var line = new Rect(label.WorldRect.Center + local.Min * scale, label.WorldRect.Center + local.Max * scale).Intersect(clip);
                if (!line.IsEmpty && !Within(line, inner))
                {
                    Lasting(tour, screen, $"\"{Shown(label.Text)}\" crosses the border of the card it stands on");
                    break;
                }
            }
        }

        foreach (var gone in _pastEdge.Keys.Where(key => !_pastEdgeNow.Contains(key)).ToList())
        {
            _pastEdge.Remove(gone);
        }
    }

    private static bool Within(Rect box, Rect edge) =>
        box.IsEmpty || (box.Min.X >= edge.Min.X - 1f && box.Min.Y >= edge.Min.Y - 1f && box.Max.X <= edge.Max.X + 1f && box.Max.Y <= edge.Max.Y + 1f);

    private static bool Contains(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    /// <summary>Whether two lines, tilted as they are drawn, cross by more than the slack: no axis of either parts them.</summary>
    private static bool Meet(in Line one, in Line other) => Apart(one.Matrix, one.Local, other.Matrix, other.Local, Slack / 2f) < 0f;

    /// <summary>
    /// How far apart two rectangles stand, tilted as they are drawn and each taken in by the inset, along the axis of
    /// either that parts them most; below zero they cross. An axis shrunk to nothing, as a pop-up's is when it comes,
    /// parts them by nothing.
    /// </summary>
    private static float Apart(Matrix3x2 oneMatrix, Rect oneLocal, Matrix3x2 otherMatrix, Rect otherLocal, float inset)
    {
        Span<Vector2> first = stackalloc Vector2[4];
        Span<Vector2> second = stackalloc Vector2[4];
        Corners(oneMatrix, oneLocal, inset, first);
        Corners(otherMatrix, otherLocal, inset, second);
        ReadOnlySpan<Vector2> axes = [oneMatrix.X, oneMatrix.Y, otherMatrix.X, otherMatrix.Y];
        var apart = float.MinValue;
        foreach (var axis in axes)
        {
            if (axis.LengthSquared() < 1e-6f)
            {
                apart = MathF.Max(apart, 0f);
                continue;
            }

            var along = Vector2.Normalize(axis);
            var (firstFrom, firstTo) = Span(first, along);
            var (secondFrom, secondTo) = Span(second, along);
            apart = MathF.Max(apart, MathF.Max(secondFrom - firstTo, firstFrom - secondTo));
        }

        return apart;
    }

    /// <param name="inset">How far in from each side of the rectangle.</param>
    private static void Corners(Matrix3x2 matrix, Rect local, float inset, Span<Vector2> into)
    {
        var by = new Vector2(MathF.Min(inset, local.Size.X / 2f), MathF.Min(inset, local.Size.Y / 2f));
        var (min, max) = (local.Min + by, local.Max - by);
        into[0] = Vector2.Transform(min, matrix);
        into[1] = Vector2.Transform(max, matrix);
        into[2] = Vector2.Transform(new Vector2(min.X, max.Y), matrix);
        into[3] = Vector2.Transform(new Vector2(max.X, min.Y), matrix);
    }

    private static (float From, float To) Span(ReadOnlySpan<Vector2> corners, Vector2 axis)
    {
        var (from, to) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
        {
            var along = Vector2.Dot(corner, axis);
            (from, to) = (MathF.Min(from, along), MathF.Max(to, along));
        }

        return (from, to);
    }

    private static Rect Place(Matrix3x2 matrix, Rect local)
    {
        Span<Vector2> corners = [local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y)];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var placed = Vector2.Transform(corner, matrix);
            (min, max) = (Vector2.Min(min, placed), Vector2.Max(max, placed));
        }

        return new Rect(min, max);
    }

    /// <summary>Whether the draw hides whatever lies under its box: a plain colour, or a solid nine-sliced card.</summary>
    private static bool IsOpaque(in InterfaceDraw draw) => draw.Color.A >= 0.95f && draw.Kind switch
    {
        InterfaceDrawKind.Solid => true,
        InterfaceDrawKind.Sprite => draw.Fill >= 1f && Assets.Find<SpriteArt>(draw.Content) is SvgArt { Border: var border } art
            && border != default && !art.Svg.Contains("fill=\"none\"") && !art.Svg.Contains("opacity"),
        _ => false,
    };

    /// <summary>
    /// Whether the draw darkens about the whole screen behind a popup, which may swell as it comes: a player reads what is
    /// in front of it, not what it dims.
    /// </summary>
    private static bool IsDimmer(in InterfaceDraw draw, Rect edge) => draw is { Kind: InterfaceDrawKind.Solid, Color.A: > 0f }
        && Place(draw.Matrix, Rect.Around(Vector2.Zero, draw.Size)).Intersect(draw.Clip).Intersect(edge).Size is var size
        && size.X >= edge.Size.X * DimmerReach && size.Y >= edge.Size.Y * DimmerReach;

    private static string Shown(string content)
    {
        var plain = Markup.Strip(content).ReplaceLineEndings(" ").Trim();
        return plain.Length > 40 ? plain[..39] + "…" : plain;
    }

    /// <summary>Buttons that are at least faintly seen, but not the catchers that take presses anywhere on the screen.</summary>
    private static IEnumerable<Widget> Buttons(Rect edge) =>
        UiRoot.Current?.GetAllInChildren<Widget>().Where(widget =>
            widget is { TakesInput: true } and not UiRoot && widget.WorldRect.Size is var size
            && size.X < edge.Size.X && size.Y < edge.Size.Y && AlphaOf(widget) > 0.002f) ?? [];

    /// <summary>
    /// Seen texts, each with the card it stands on: the widget that carries it, where that is drawn as a box of its own
    /// size, as a card, a button's face or a pill are.
    /// </summary>
    private static IEnumerable<(Label Label, Widget Card)> TextsOnCards() =>
        UiRoot.Current?.GetAllInChildren<Label>()
            .Where(label => label.Text != "" && AlphaOf(label) > 0.002f)
            .Select(label => (label, Card: label.Transform.Parent?.Owner.GetInParents<Widget>() is { } above ? StandOf(above) : null))
            .Where(each => each.Card is not null)
            .Select(each => (each.label, each.Card!)) ?? [];

    private static Widget? StandOf(Widget widget)
    {
        for (var each = widget.Transform; each is not null; each = each.Parent)
        {
            if (each.Owner.Get<Widget>() is { CarriesTexts: true } stand)
            {
                return stand.GetAllInChildren<Sprite>().Any(picture => IsOutline(picture.WorldRect, stand.WorldRect)) ? stand : null;
            }
        }

        return null;
    }

    private static bool IsOutline(Rect picture, Rect card) =>
        Vector2.Abs(picture.Min - card.Min) is { X: <= 1f, Y: <= 1f } && Vector2.Abs(picture.Max - card.Max) is { X: <= 1f, Y: <= 1f };

    private static float AlphaOf(Widget widget)
    {
        var alpha = 1f;
        for (var each = widget.Transform; each is not null; each = each.Parent)
        {
            alpha *= each.Owner.Get<Widget>() is { } above ? Maths.Clamp01(above.Alpha) : 1f;
        }

        return alpha;
    }

    private static Rect ClipOf(Widget widget)
    {
        var clip = Rect.Everything;
        for (var each = widget.Transform.Parent; each is not null; each = each.Parent)
        {
            if (each.Owner.Get<Widget>() is { Clips: true } above)
            {
                clip = clip.Intersect(above.WorldRect);
            }
        }

        return clip;
    }

    /// <summary>Each seen text of a floating widget against the letters and pictures of every other one.</summary>
    private void RunTogether(string tour, string screen)
    {
        foreach (var line in _floating)
        {
            if (line.Text == "" || IsBehind(line.Box, line.Order))
            {
                continue;
            }

            foreach (var other in _floating)
            {
                // Two texts are looked at once, from the first.
                if (other.Floater != line.Floater && (other.Text == "" || other.Floater > line.Floater) && Apart(line.Matrix, line.Local, other.Matrix, other.Local, 0f) < FloatingGap
                    && !IsBehind(other.Box, other.Order))
                {
                    var name = other.Text != "" ? other.Text : TextOf(other.Floater);
                    Note(tour, screen, $"\"{line.Text}\" runs into {(name == "" ? "a floating picture" : $"\"{name}\"")}");
                }
            }
        }
    }

    /// <summary>The first text of a floating widget; empty for one that shows none.</summary>
    private string TextOf(int floater)
    {
        foreach (var part in _floating)
        {
            if (part.Floater == floater && part.Text != "")
            {
                return part.Text;
            }
        }

        return "";
    }

    private bool IsBehind(Rect box, int order) => _covers.Exists(cover => cover.Order > order && Contains(cover.Box, box));

    private void Gather(DrawList picture, Rect edge)
    {
        _lines.Clear();
        _covers.Clear();
        _floating.Clear();
        for (var order = 0; order < picture.Interface.Count; order++)
        {
            var draw = picture.Interface[order];
            if (draw.Kind == InterfaceDrawKind.Text && draw.Color.A > 0f)
            {
                var text = Shown(draw.Content);
                foreach (var local in _ink.LinesOf(draw))
                {
                    // The window cuts a clipped text at its clip, and everything at the screen's edge.
                    var seen = Place(draw.Matrix, local).Intersect(draw.Clip);
                    if (!seen.Intersect(edge).IsEmpty && text != "")
                    {
                        _lines.Add(new Line(seen, order, text, draw.Matrix, local, draw.Color.A));
                        if (draw.Floater > 0)
                        {
                            _floating.Add(new Part(seen, order, draw.Floater, text, draw.Matrix, local));
                        }
                    }
                }
            }
            else if (draw.Kind != InterfaceDrawKind.Meshes && (IsOpaque(draw) || IsDimmer(draw, edge)))
            {
                _covers.Add((Place(draw.Matrix, Rect.Around(Vector2.Zero, draw.Size)).Intersect(draw.Clip), order, IsOpaque(draw) ? 0f : draw.Color.A));
            }

            if (draw is { Floater: > 0, Kind: InterfaceDrawKind.Sprite or InterfaceDrawKind.Solid, Color.A: > 0f })
            {
                var local = Rect.Around(Vector2.Zero, draw.Size);
                _floating.Add(new Part(Place(draw.Matrix, local).Intersect(draw.Clip), order, draw.Floater, "", draw.Matrix, local));
            }
        }
    }

    /// <param name="above">A text drawn over the dimmer, which is seen as well as what it meets while the dimmer is faint.</param>
    private bool IsCovered(Rect box, int below, Line? above = null) =>
        _covers.Exists(cover => cover.Order > below && Contains(cover.Box, box)
            && (cover.Dims == 0f || (above is { } over && cover.Order < over.Order && cover.Dims >= DimmerShare * over.Alpha)));

    private void PastEdge(string tour, string screen, string what) => Lasting(tour, screen, $"{what} reaches past the screen's edge");

    /// <summary>Notes a fault that is seen for as long as a slide through the edge takes, and so is no motion.</summary>
    private void Lasting(string tour, string screen, string fault)
    {
        if (_pastEdgeNow.Add(fault) && (_pastEdge[fault] = _pastEdge.GetValueOrDefault(fault) + 1) == EdgePatienceFrames)
        {
            Note(tour, screen, fault);
        }
    }

    private void Note(string tour, string screen, string fault)
    {
        if (_faults.TryAdd($"{tour}: {fault}", $"{screen}: {fault}"))
        {
            Noted?.Invoke(_faults.Count, $"{screen}: {fault}");
        }
    }

    /// <param name="Box">The upright box of what is seen of it, on the screen.</param>
    /// <param name="Local">The line in the draw's own space, which the matrix places.</param>
    private readonly record struct Line(Rect Box, int Order, string Text, Matrix3x2 Matrix, Rect Local, float Alpha);

    /// <summary>A line of a floating widget's text, or one of its pictures, which has no text.</summary>
    /// <param name="Floater">The floating widget that it is a part of.</param>
    private readonly record struct Part(Rect Box, int Order, int Floater, string Text, Matrix3x2 Matrix, Rect Local);
}
