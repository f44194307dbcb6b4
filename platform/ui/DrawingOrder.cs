using System.Runtime.InteropServices;

namespace Halvorn.Platform;

/// <summary>
/// Flattens the interface's tree into its drawing order: the layers from back to front, and the hierarchy's order within
/// each. On the way it notes the covers, what reserves room, the floating widgets and the stands.
/// </summary>
internal sealed class DrawingOrder(CoverHandover covers, Stands stands, FloatPlacement floats)
{
    // Fainter than this a widget is neither drawn nor pressed.
    private const float Invisible = 0.002f;

    private readonly List<Placed> _sorted = [];
    private readonly List<int> _indices = [];
    private int _views;

    /// <summary>Everything drawn, from the first to the last.</summary>
    public List<Placed> Placed { get; } = [];

    /// <summary>Where each of <see cref="Placed"/> is drawn: its layer, then its place in the hierarchy.</summary>
    public List<long> Order { get; } = [];

    public void Flatten(UiRoot? root)
    {
        Placed.Clear();
        Order.Clear();
        floats.Clear();
        covers.Clear();
        stands.Clear();
        _views = 0;
        if (root is { IsRunning: true })
        {
            Visit(root.Owner, 0, 1f, Rect.Everything, -1, 0, -1);
            SortByLayer();
        }
    }

    /// <summary>The upright box around a rectangle of the widget's own space.</summary>
    private static Rect Around(Widget widget, Rect local)
    {
        var m = widget.Transform.Matrix;
        var size = Vector2.Abs(new(m.M11, m.M12)) * local.Size.X + Vector2.Abs(new(m.M21, m.M22)) * local.Size.Y;
        return Rect.Around(widget.Transform.ToWorld(local.Center.WithZ()).XY, size);
    }

    // Sorting bare numbers and then moving each entry once costs a quarter of moving the entries about while sorting.
    private void SortByLayer()
    {
        _indices.Clear();
        for (var i = 0; i < Placed.Count; i++)
        {
            _indices.Add(i);
        }

        CollectionsMarshal.AsSpan(Order).Sort(CollectionsMarshal.AsSpan(_indices));
        _sorted.Clear();
        foreach (var index in _indices)
        {
            _sorted.Add(Placed[index]);
        }

        Placed.Clear();
        Placed.AddRange(_sorted);
    }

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
            covers.Add(view, Maths.Clamp01(alpha / widget.CoversAt), (long)layer << 32 | (uint)Placed.Count);
        }

        if (widget is { Floats: true })
        {
            floater = floats.Begin(layer);
        }

        if (widget is { Reserves: true })
        {
            floats.Reserve(widget.WorldRect.Intersect(clip));
        }

        if (widget is { CarriesTexts: true })
        {
            stand = stands.Begin(stand);
        }

        for (var i = 0; i < each.Components.Count; i++)
        {
            if (each.Components[i] is (Widget or Renderer) and { IsRunning: true } component)
            {
                Order.Add((long)layer << 32 | (uint)Placed.Count);
                Placed.Add(new Placed(component, alpha, clip, floater, view, stand));
                if (floater >= 0 && component is Label or Sprite or Plate)
                {
                    floats.Include(floater, component is Label label ? Around(label, label.Ink) : ((Widget)component).WorldRect);
                }
            }
        }

        clip = widget is { Clips: true } ? clip.Intersect(widget.WorldRect) : clip;
        var count = each.Transform.Children.Count;
        for (var i = 0; i < count; i++)
        {
            if (each.Transform.Children[i].Owner is { IsActiveInScene: true } child)
            {
                Visit(child, layer, alpha, clip, floater, view, stand);
            }
        }
    }
}
