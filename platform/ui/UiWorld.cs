using System.Runtime.InteropServices;

namespace Halvorn.Platform;

/// <summary>Flattens the interface into its drawing order, for the picture and for the pointer alike.</summary>
internal sealed class UiWorld
{
    // Fainter than this a widget is neither drawn nor pressed.
    private const float Invisible = 0.002f;

    private readonly List<Placed> _placed = [];
    private readonly List<long> _order = [];

    public UiRoot? Root { get; set; }
    public UiCamera? Router { get; set; }
    public List<WorldLabel> WorldLabels { get; } = [];

    public void TakeInput()
    {
        Root?.Fit();
        Router?.Dispatch();
    }

    public Widget? HitTest(Vector2 point)
    {
        // The pointer also moves over the bars beside the picture, where widgets wait unseen to slide in.
        if (Root?.Rect.Contains(point) != true)
        {
            return null;
        }

        Flatten();
        for (var i = _placed.Count - 1; i >= 0; i--)
        {
            if (_placed[i] is { Component: Widget { TakesInput: true } widget } placed && placed.Clip.Contains(point)
                && Matrix3x2.Invert(PlaneOf(widget), out var inverse) && widget.Rect.Contains(Vector2.Transform(point, inverse)))
            {
                return widget;
            }
        }

        return null;
    }

    public void Draw(DrawList list)
    {
        foreach (var label in WorldLabels)
        {
            label.Draw(list);
        }

        Flatten();
        foreach (var placed in _placed)
        {
            if (placed.Component is Widget widget)
            {
                DrawWidget(list, widget, placed);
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

    private static void DrawWidget(DrawList list, Widget widget, in Placed placed)
    {
        var matrix = Matrix3x2.CreateTranslation(widget.Rect.Center) * PlaneOf(widget);
        var box = new InterfaceDraw(
            InterfaceDrawKind.Solid, matrix, widget.Size, widget.Color.WithAlpha(placed.Alpha), placed.Clip);
        if (widget.Describe(box) is { } draw && !widget.WorldRect.Intersect(placed.Clip).IsEmpty)
        {
            list.Interface.Add(draw);
        }
    }

    // Renderers that follow each other share one entry, so that a model's parts hide each other by depth.
    private static void DrawMeshes(DrawList list, Renderer renderer, in Placed placed)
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

    private void Flatten()
    {
        _placed.Clear();
        _order.Clear();
        if (Root is { IsRunning: true })
        {
            Visit(Root.Owner, 0, 1f, Rect.Everything);
            CollectionsMarshal.AsSpan(_order).Sort(CollectionsMarshal.AsSpan(_placed));
        }
    }

    private void Visit(SceneObject each, int layer, float alpha, Rect clip)
    {
        var widget = each.Get<Widget>();
        layer = widget?.DrawLayer ?? layer;
        alpha *= Maths.Clamp01(widget?.Alpha ?? 1f);
        if (!(alpha > Invisible))
        {
            return;
        }

        for (var i = 0; i < each.Components.Count; i++)
        {
            if (each.Components[i] is (Widget or Renderer) and { IsRunning: true } component)
            {
                _order.Add((long)layer << 32 | (uint)_placed.Count);
                _placed.Add(new Placed(component, alpha, clip));
            }
        }

        clip = widget is { Clips: true } ? clip.Intersect(widget.WorldRect) : clip;
        for (var i = 0; i < each.Transform.Children.Count; i++)
        {
            if (each.Transform.Children[i].Owner is { IsActiveInScene: true } child)
            {
                Visit(child, layer, alpha, clip);
            }
        }
    }

    private readonly record struct Placed(Component Component, float Alpha, Rect Clip);
}
