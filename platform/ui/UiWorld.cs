using System.Runtime.InteropServices;

namespace Halvorn.Platform;

/// <summary>Flattens the interface into its drawing order, for the picture and for the pointer alike.</summary>
internal sealed class UiWorld
{
    // Fainter than this a widget is neither drawn nor pressed.
    private const float Invisible = 0.002f;

    // A group with more children than this is a list, whose texts stand on pictures of their own.
    private const int MostChildrenWithStands = 64;

    // Between a floating widget and what it keeps clear of.
    private const float FloatGap = 8f;

    private readonly List<Placed> _placed = [];
    private readonly List<Placed> _sorted = [];
    private readonly List<int> _indices = [];
    private readonly List<long> _order = [];
    private readonly List<Floater> _floaters = [];
    private readonly List<Rect> _reserved = [];
    private readonly List<float> _steps = [];
    private readonly List<int> _floatOrder = [];
    private readonly List<Cover> _covers = [];
    private readonly List<Rect> _kept = [];
    private readonly List<float> _standsSeen = [];
    private int _views;
    private Comparison<int>? _byLayer;

    public UiRoot? Root { get; set; }
    public UiCamera? Router { get; set; }
    public List<WorldLabel> WorldLabels { get; } = [];
    public List<KeepsClear> Keepers { get; } = [];

    public void TakeInput()
    {
        Root?.Fit();
        Router?.Dispatch();
    }

    /// <summary>Shows each model that keeps clear while it is, the earliest first, once the frame has moved everything.</summary>
    public void SettleKeepers()
    {
        if (Keepers.Count == 0)
        {
            return;
        }

        Flatten();
        _kept.Clear();
        foreach (var keeper in Keepers)
        {
            var box = keeper.Seen();
            var isClear = !box.IsEmpty && IsOnScreen(box) && !Crosses(box, _reserved) && !Crosses(box, _kept);
            keeper.Show(isClear);
            if (isClear)
            {
                _kept.Add(box);
            }
        }
    }

    public Widget? HitTest(Vector2 point)
    {
        if (Root is not { Rect: var screen } || point.Y < screen.Min.Y || point.Y > screen.Max.Y)
        {
            return null;
        }

        // The pointer also moves over the bars beside a picture narrower than the window, where widgets wait unseen to
        // slide in. There a press reaches only what takes presses across the whole width, such as the touch stick, as
        // if it had come down at the picture's edge.
        var isBeside = !screen.Contains(point);
        var probe = Vector2.Clamp(point, screen.Min, screen.Max);
        Flatten();
        for (var i = _placed.Count - 1; i >= 0; i--)
        {
            if (_placed[i] is { Component: Widget { TakesInput: true } widget } placed && placed.Clip.Contains(probe)
                && Matrix3x2.Invert(PlaneOf(widget), out var inverse) && widget.Rect.Contains(Vector2.Transform(probe, inverse))
                && (!isBeside || Spans(widget.WorldRect, screen)))
            {
                return widget;
            }
        }

        return null;
    }

    private static bool Spans(Rect box, Rect screen) => box.Min.X <= screen.Min.X + 1f && box.Max.X >= screen.Max.X - 1f;

    /// <summary>How far a rectangle must move to lie inside the screen; one too large is centred on it.</summary>
    public static Vector2 IntoScreen(Rect box)
    {
        var half = App.ScreenSize * UiRoot.UnitsPerPixel / 2f;
        var room = Vector2.Max(Vector2.Zero, half - box.Size / 2f);
        return Vector2.Clamp(box.Center, -room, room) - box.Center;
    }

    public void Draw(DrawList list)
    {
        var first = list.Interface.Count;
        foreach (var label in WorldLabels)
        {
            label.Draw(list);
        }

        // World labels come first, and like the floating widgets that follow them keep clear of what reserves room.
        Flatten();
        for (var (i, drawn) = (first, 0); drawn < WorldLabels.Count; drawn++)
        {
            if (WorldLabels[drawn].Drawn is { IsEmpty: false } box)
            {
                var draw = list.Interface[i];
                list.Interface[i++] = draw with { Matrix = draw.Matrix * Matrix3x2.CreateTranslation(Clear(box)) };
            }
        }

        for (var i = first; i < list.Interface.Count; i++)
        {
            var draw = list.Interface[i];
            list.Interface[i] = draw with { Color = draw.Color.WithAlpha(draw.Color.A * HandedOver(long.MinValue, -1)) };
        }

        PlaceFloaters();
        SeeStands();
        for (var i = 0; i < _placed.Count; i++)
        {
            var placed = _placed[i];
            if (placed.Component is Widget widget)
            {
                var handedOver = widget is Label ? HandedOver(_order[i], placed.View) : placed.Stand < 0 ? 1f : _standsSeen[placed.Stand];
                DrawWidget(list, widget, placed with { Alpha = placed.Alpha * handedOver });
            }
            else
            {
                DrawMeshes(list, (Renderer)placed.Component, placed);
            }
        }
    }

    private static Matrix3x2 PlaneOf(Widget widget)
    {
        ref readonly var m = ref widget.Transform.Matrix;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    private static bool Crosses(Rect box, List<Rect> others)
    {
        foreach (var other in others)
        {
            if (!box.Intersect(other).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    // A box just brought in at the edge may still lie a rounding error past it.
    private static bool IsOnScreen(Rect box) => Vector2.Abs(IntoScreen(box)) is { X: < 0.01f, Y: < 0.01f };

    private static Rect Moved(Rect box, Vector2 by) => new(box.Min + by, box.Max + by);

    private void DrawWidget(DrawList list, Widget widget, in Placed placed)
    {
        var matrix = Matrix3x2.CreateTranslation(widget.Rect.Center) * PlaneOf(widget) * ShiftOf(placed);
        var box = new InterfaceDraw(
            InterfaceDrawKind.Solid, matrix, widget.Size, widget.Color.WithAlpha(placed.Alpha), placed.Clip)
        { ReachesBars = widget.ReachesBars };
        if (widget.Describe(box) is { } draw && !widget.WorldRect.Intersect(placed.Clip).IsEmpty)
        {
            list.Interface.Add(draw);
        }
    }

    // Renderers that follow each other share one entry, so that a model's parts hide each other by depth.
    private void DrawMeshes(DrawList list, Renderer renderer, in Placed placed)
    {
        var meshes = list.InterfaceMeshes;
        var first = meshes.Count;
        renderer.Submit(meshes, Viewpoint.Interface);
        if (meshes.Count == first)
        {
            return;
        }

        foreach (ref var mesh in CollectionsMarshal.AsSpan(meshes)[first..])
        {
            mesh = mesh with { Color = mesh.Color.WithAlpha(mesh.Color.A * placed.Alpha), CastsShadow = false };
        }

        if (list.Interface is [.., { Kind: InterfaceDrawKind.Meshes } last] && last.Clip == placed.Clip)
        {
            list.Interface[^1] = last with { Meshes = last.Meshes.Start..meshes.Count };
        }
        else
        {
            var entry = new InterfaceDraw(InterfaceDrawKind.Meshes, Matrix3x2.Identity, default, Color.White, placed.Clip);
            list.Interface.Add(entry with { Meshes = first..meshes.Count });
        }
    }

    private Matrix3x2 ShiftOf(in Placed placed) =>
        placed.Floater < 0 ? Matrix3x2.Identity : Matrix3x2.CreateTranslation(_floaters[placed.Floater].Shift);

    private void Flatten()
    {
        _placed.Clear();
        _order.Clear();
        _floaters.Clear();
        _reserved.Clear();
        _covers.Clear();
        _standsSeen.Clear();
        _views = 0;
        if (Root is { IsRunning: true })
        {
            Visit(Root.Owner, 0, 1f, Rect.Everything, -1, 0, -1);
            SortByLayer();
        }
    }

    // Sorting bare numbers and then moving each entry once costs a quarter of moving the entries about while sorting.
    private void SortByLayer()
    {
        _indices.Clear();
        for (var i = 0; i < _placed.Count; i++)
        {
            _indices.Add(i);
        }

        CollectionsMarshal.AsSpan(_order).Sort(CollectionsMarshal.AsSpan(_indices));
        _sorted.Clear();
        foreach (var index in _indices)
        {
            _sorted.Add(_placed[index]);
        }

        _placed.Clear();
        _placed.AddRange(_sorted);
    }

    /// <summary>Each floating widget in drawing order takes the nearest place up or down that is clear and on the screen.</summary>
    private void PlaceFloaters()
    {
        _floatOrder.Clear();
        for (var i = 0; i < _floaters.Count; i++)
        {
            _floatOrder.Add(i);
        }

        _floatOrder.Sort(_byLayer ??= (a, b) => _floaters[a].Layer != _floaters[b].Layer ? _floaters[a].Layer.CompareTo(_floaters[b].Layer) : a.CompareTo(b));
        foreach (var index in _floatOrder)
        {
            var floater = _floaters[index];
            if (floater.Box.IsEmpty)
            {
                continue;
            }

            _floaters[index] = floater with { Shift = Clear(floater.Box) };
        }
    }

    /// <summary>How far a box must move to be on the screen and clear of what reserves room, which it then reserves itself.</summary>
    private Vector2 Clear(Rect natural)
    {
        var shift = IntoScreen(natural);
        var box = Moved(natural, shift);
        if (Crosses(box, _reserved))
        {
            _steps.Clear();
            foreach (var other in _reserved)
            {
                _steps.Add(other.Max.Y + FloatGap - box.Min.Y);
                _steps.Add(other.Min.Y - FloatGap - box.Max.Y);
            }

            _steps.Sort((a, b) => MathF.Abs(a).CompareTo(MathF.Abs(b)));
            foreach (var step in _steps)
            {
                var moved = Moved(box, new Vector2(0f, step));
                if (IsOnScreen(moved) && !Crosses(moved, _reserved))
                {
                    (shift, box) = (shift + new Vector2(0f, step), moved);
                    break;
                }
            }
        }

        _reserved.Add(box);
        return shift;
    }

    /// <summary>
    /// How much of a text's alpha is left by the covers over the screen: a text beneath a cover is gone before the cover
    /// is half opaque, and one of the cover's own view comes only after. World labels lie beneath everything.
    /// </summary>
    private float HandedOver(long order, int view)
    {
        var left = 1f;
        foreach (var cover in _covers)
        {
            if (order < cover.Order)
            {
                left *= Maths.Clamp01(1f - 2f * cover.Strength);
            }
            else if (view == cover.View)
            {
                left *= Maths.Clamp01(2f * cover.Strength - 1f);
            }
        }

        return left;
    }

    /// <summary>
    /// A pill or a button's face is seen as much as the text it carries: it goes with its text when a cover takes the texts
    /// over, and comes back with it, so that no pill is seen empty and no button without its label.
    /// </summary>
    private void SeeStands()
    {
        if (_standsSeen.Count == 0)
        {
            return;
        }

        CollectionsMarshal.AsSpan(_standsSeen).Fill(_covers.Count == 0 ? 1f : 0f);
        if (_covers.Count == 0)
        {
            return;
        }

        for (var i = 0; i < _placed.Count; i++)
        {
            if (_placed[i] is { Component: Label, Stand: >= 0 and var stand } placed)
            {
                _standsSeen[stand] = MathF.Max(_standsSeen[stand], HandedOver(_order[i], placed.View));
            }
        }
    }

    /// <summary>
    /// Gives each text among the children what it stands on: the topmost picture or group before it under its middle, and
    /// those whose middle lies on that one, such as a button's outline, gloss and icon or the rest of a card. A picture as
    /// wide as the screen is a page's ground, not a stand.
    /// </summary>
    private void FindStands(SceneObject each, Span<int> stands)
    {
        var children = each.Transform.Children;
        stands.Fill(-1);
        for (var i = 0; i < stands.Length; i++)
        {
            if (children[i].Owner is not { IsActiveInScene: true } child || child.Get<Widget>() is not Label label)
            {
                continue;
            }

            var middle = label.WorldRect.Center;
            for (var j = i - 1; j >= 0; j--)
            {
                if (IsStand(children[j].Owner) is { } ground && ground.WorldRect.Contains(middle))
                {
                    if (stands[j] < 0)
                    {
                        stands[j] = _standsSeen.Count;
                        _standsSeen.Add(1f);
                        for (var k = 0; k < stands.Length; k++)
                        {
                            if (stands[k] < 0 && IsStand(children[k].Owner) is { } on && ground.WorldRect.Contains(on.WorldRect.Center))
                            {
                                stands[k] = stands[j];
                            }
                        }
                    }

                    stands[i] = stands[j];
                    break;
                }
            }
        }
    }

    private Widget? IsStand(SceneObject each) =>
        each is { IsActiveInScene: true } && each.Get<Widget>() is { CoversAt: 0f } picture
        && picture is not (Label or UiRoot or ScrollView) && picture.WorldRect.Size is { X: > 0f, Y: > 0f }
        && !Spans(picture.WorldRect, Root!.Rect) ? picture : null;

    private void Visit(SceneObject each, int layer, float alpha, Rect clip, int floater, int view, int stand)
    {
        var widget = each.Get<Widget>();
        layer = widget?.DrawLayer ?? layer;
        alpha *= Maths.Clamp01(widget?.Alpha ?? 1f);
        if (!(alpha > Invisible))
        {
            return;
        }

        // A view begins under the root; a part of it drawn on a layer of its own stays a part of it.
        view = widget?.DrawLayer is null || each.Transform.Parent?.Owner.Get<UiRoot>() is null ? view : ++_views;
        if (widget is { CoversAt: > 0f })
        {
            // A view's covers act as one, as strong as the strongest and from the lowest of them.
            var cover = new Cover(view, Maths.Clamp01(alpha / widget.CoversAt), (long)layer << 32 | (uint)_placed.Count);
            var same = _covers.Count - 1;
            while (same >= 0 && _covers[same].View != view)
            {
                same--;
            }

            if (same >= 0)
            {
                var other = _covers[same];
                _covers[same] = new Cover(view, MathF.Max(other.Strength, cover.Strength), Math.Min(other.Order, cover.Order));
            }
            else
            {
                _covers.Add(cover);
            }
        }

        if (widget is { Floats: true })
        {
            floater = _floaters.Count;
            _floaters.Add(new Floater(layer, default, Vector2.Zero));
        }

        if (widget is { Reserves: true })
        {
            _reserved.Add(widget.WorldRect.Intersect(clip));
        }

        for (var i = 0; i < each.Components.Count; i++)
        {
            if (each.Components[i] is (Widget or Renderer) and { IsRunning: true } component)
            {
                _order.Add((long)layer << 32 | (uint)_placed.Count);
                _placed.Add(new Placed(component, alpha, clip, floater, view, stand));
                if (floater >= 0 && component is Label or Sprite or Plate)
                {
                    var seen = component is Label label ? Around(label, label.Ink) : ((Widget)component).WorldRect;
                    var box = _floaters[floater].Box;
                    _floaters[floater] = _floaters[floater] with
                    {
                        Box = box.IsEmpty ? seen : new Rect(Vector2.Min(box.Min, seen.Min), Vector2.Max(box.Max, seen.Max)),
                    };
                }
            }
        }

        clip = widget is { Clips: true } ? clip.Intersect(widget.WorldRect) : clip;
        var count = each.Transform.Children.Count;
        Span<int> stands = count <= MostChildrenWithStands ? stackalloc int[count] : [];
        if (!stands.IsEmpty && HasText(each))
        {
            FindStands(each, stands);
        }
        else
        {
            stands.Fill(-1);
        }

        for (var i = 0; i < count; i++)
        {
            if (each.Transform.Children[i].Owner is { IsActiveInScene: true } child)
            {
                Visit(child, layer, alpha, clip, floater, view, i < stands.Length && stands[i] >= 0 ? stands[i] : stand);
            }
        }
    }

    private static bool HasText(SceneObject each)
    {
        var children = each.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner.Get<Widget>() is Label)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The upright box around a rectangle of the widget's own space.</summary>
    private static Rect Around(Widget widget, Rect local)
    {
        var m = widget.Transform.Matrix;
        var size = Vector2.Abs(new(m.M11, m.M12)) * local.Size.X + Vector2.Abs(new(m.M21, m.M22)) * local.Size.Y;
        return Rect.Around(widget.Transform.ToWorld(local.Center.WithZ()).XY, size);
    }

    /// <param name="Stand">The text it carries or stands on goes with, or -1.</param>
    private readonly record struct Placed(Component Component, float Alpha, Rect Clip, int Floater, int View, int Stand);

    /// <param name="View">The covering view, whose own texts wait for the cover.</param>
    /// <param name="Strength">From 0, not yet seen, to 1, as opaque as it covers.</param>
    /// <param name="Order">Where it is drawn: what is drawn before it lies beneath.</param>
    private readonly record struct Cover(int View, float Strength, long Order);

    /// <param name="Box">Where it would be seen, in interface units, before it is moved clear.</param>
    private readonly record struct Floater(int Layer, Rect Box, Vector2 Shift);
}
