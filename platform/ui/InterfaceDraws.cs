using System.Runtime.InteropServices;

namespace Halvorn.Platform;

/// <summary>Adds what is placed to the frame's draw list: a widget's own draw, or the meshes of a model.</summary>
internal static class InterfaceDraws
{
    /// <param name="alpha">What is seen of it, all passes told.</param>
    /// <param name="shift">Where its floating widget was moved clear to.</param>
    public static void Widget(DrawList list, Widget widget, in Placed placed, float alpha, Matrix3x2 shift)
    {
        var matrix = Matrix3x2.CreateTranslation(widget.Rect.Center) * widget.Plane * shift;
        var box = new InterfaceDraw(InterfaceDrawKind.Solid, matrix, widget.Size, widget.Color.WithAlpha(alpha), placed.Clip)
        {
            ReachesBars = widget.ReachesBars,
            Floater = placed.Floater + 1,
        };
        if (widget.Describe(box) is { } draw && !widget.WorldRect.Intersect(placed.Clip).IsEmpty)
        {
            list.Interface.Add(draw);
        }
    }

    // Renderers that follow each other share one entry, so that a model's parts hide each other by depth.
    public static void Meshes(DrawList list, Renderer renderer, in Placed placed)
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
}
