/*
 * Gathers quads as triangles in a list, sends them to one vertex buffer and draws ranges of them.
 * A frame's calls go in the order Clear, AddQuad, Upload, Draw, with Matrix set before the quads
 * it should place, since each corner is transformed as it is added. Draw takes its ranges against
 * the list's present count, so the list must stay as it was uploaded until the drawing is done.
 * The shader program and the texture are left to the caller.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>One frame's textured triangles. Texels are counted from the atlas's top left.</summary>
internal sealed unsafe class QuadBatch
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _buffer;
    private readonly List<Corner> _corners = [];

    public QuadBatch(GL gl)
    {
        (_gl, _array, _buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.EnableVertexAttribArray(0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), null);
        // A Corner is 20 bytes: four floats of position and texel, then the colour at byte 16,
        // whose four bytes reach the shader as 0 to 1. Changing Corner's fields means changing
        // both pointers.
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Corner), (void*)16);
    }

    /// <summary>Places what is added next.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>
    /// Counts corners, not quads: each quad that is kept adds six.
    /// </summary>
    public int Count => _corners.Count;

    public void Clear() => _corners.Clear();

    public void AddQuad(Rect box, Rect texels, uint color) => AddQuad(box, texels, color, box);

    /// <summary>Stretches the texels over the box, and keeps what lies within the crop.</summary>
    public void AddQuad(Rect box, Rect texels, uint color, Rect crop)
    {
        var kept = box.Intersect(crop);
        if (kept.IsEmpty)
        {
            return;
        }

        var (min, max) = (kept.Min, kept.Max);
        // Texels are measured against the whole box, so cropping cuts the image off instead of
        // squeezing it.
        var (from, to) = (TexelAt(min, box, texels), TexelAt(max, box, texels));
        AddCorner(min, from, color);
        AddCorner(new(min.X, max.Y), new(from.X, to.Y), color);
        AddCorner(max, to, color);
        AddCorner(min, from, color);
        AddCorner(max, to, color);
        AddCorner(new(max.X, min.Y), new(to.X, from.Y), color);
    }

    public void Upload()
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
    }

    public void Draw(Range corners)
    {
        var (first, count) = corners.GetOffsetAndLength(Count);
        _gl.BindVertexArray(_array);
        _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
    }

    /// <summary>Where a point of a box falls in the texels that are stretched over it.</summary>
    private static Vector2 TexelAt(Vector2 point, Rect box, Rect texels)
    {
        var share = (point - box.Min) / box.Size;
        // Boxes count upwards and texels downwards, hence the flip: a quarter along the box's top
        // edge, share is (0.25, 1), which gives a quarter of the texels' width and their first
        // row.
        return texels.Min + new Vector2(share.X, 1f - share.Y) * texels.Size;
    }

    private void AddCorner(Vector2 point, Vector2 texel, uint color) =>
        _corners.Add(new Corner(Vector2.Transform(point, Matrix), texel, color));

    private readonly record struct Corner(Vector2 Position, Vector2 Texel, uint Color);
}
