/*
 * Keeps one mesh's triangles in OpenGL buffers and draws them. The constructor records the vertex
 * layout and the index buffer in a vertex array, so later calls bind that array alone to restore
 * both. MeshCache compares Version with the mesh's own, calls Upload when they differ, and
 * disposes of entries left undrawn. All calls need the GL context current.
 */
using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>Indexed triangles in the graphics card's memory.</summary>
internal sealed unsafe class GpuGeometry : ICacheEntry, IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _indexCount;

    public GpuGeometry(GL gl)
    {
        _gl = gl;
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        // Normalized, so a byte of 255 reaches the shader as 1.0; the byte at 28 is not, and 255
        // arrives as 255.0.
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 24, isNormalized: true);
        Describe(3, 1, VertexAttribPointerType.UnsignedByte, offset: 28);
    }

    /// <summary>The version of the mesh that was uploaded last; 0 before the first.</summary>
    public int Version { get; private set; }

    public int Triangles => _indexCount / 3;
    public int LastUsedFrame { get; set; }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int version)
    {
        // Read before Version is overwritten below: a first upload is static, while a mesh that
        // changes again is expected to keep changing.
        var usage = Version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        (Version, _indexCount) = (version, indices.Length);
        _gl.BindVertexArray(_array);
        // The vertex array does not remember this binding, unlike that of the index buffer.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw()
    {
        _gl.BindVertexArray(_array);
        // With an index buffer bound, null means offset 0 into it.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)_indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Describe(uint index, int size, VertexAttribPointerType type, int offset, bool isNormalized = false)
    {
        _gl.EnableVertexAttribArray(index);
        _gl.VertexAttribPointer(index, size, type, isNormalized, (uint)sizeof(Vertex), (void*)offset);
    }
}
