using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>
/// An off-screen picture. A multisampled one has depth and stencil too. One with two colour buffers draws into each in
/// turn, so that the last picture can be read while the next is drawn; they share the depth and stencil.
/// </summary>
internal sealed class RenderTarget
{
    private readonly GL _gl;
    private readonly bool _isMultisampled;
    private readonly Buffer[] _colors;
    private readonly Buffer _depth;
    private int _turn;

    public RenderTarget(GL gl, bool isMultisampled, int colorBuffers = 1)
    {
        (_gl, _isMultisampled) = (gl, isMultisampled);
        _colors = [.. Enumerable.Range(0, colorBuffers).Select(_ => new Buffer(gl.GenRenderbuffer()))];
        _depth = new Buffer(isMultisampled ? gl.GenRenderbuffer() : 0);
        Handle = gl.GenFramebuffer();
    }

    public uint Handle { get; }

    /// <summary>The colour buffer that is drawn into now.</summary>
    public uint ColorBuffer => _colors[_turn].Name;

    /// <summary>Which colour buffer is drawn into now, and which after the next <see cref="Turn"/>.</summary>
    public int CurrentTurn => _turn;

    public int NextTurn => (_turn + 1) % _colors.Length;

    public int Width => _colors[_turn].Width;
    public int Height => _colors[_turn].Height;

    /// <summary>Moves on to the next colour buffer, whose picture is lost; the one before keeps its own.</summary>
    public void Turn() => _turn = NextTurn;

    /// <summary>Directs drawing here. The contents are lost if the size is new.</summary>
    public void Bind(int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        if (_colors.Length > 1 || Resize(_colors[0], width, height))
        {
            // A colour buffer that waits to be read is resized only once it is drawn into again.
            Resize(_colors[_turn], width, height);
            Attach(_colors[_turn], FramebufferAttachment.ColorAttachment0);
        }

        if (_isMultisampled && Resize(_depth, width, height, InternalFormat.Depth24Stencil8))
        {
            Attach(_depth, FramebufferAttachment.DepthStencilAttachment);
        }
    }

    public void Clear(Color color)
    {
        _gl.DepthMask(true);
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Averages the samples into another framebuffer, and directs drawing to that place.</summary>
    public void ResolveInto(uint framebuffer, int x = 0, int y = 0)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        _gl.Viewport(x, y, (uint)Width, (uint)Height);
    }

    public Bitmap Read()
    {
        var bitmap = new Bitmap(Width, Height);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels.AsSpan());
        bitmap.FlipRows();
        return bitmap;
    }

    /// <summary>Gives the buffer storage of the size, if it has another; true if it did.</summary>
    private bool Resize(Buffer buffer, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        if ((buffer.Width, buffer.Height) == (width, height))
        {
            return false;
        }

        (buffer.Width, buffer.Height) = (width, height);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer.Name);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, _isMultisampled ? 4u : 0u, format, (uint)width, (uint)height);
        return true;
    }

    private void Attach(Buffer buffer, FramebufferAttachment attachment) =>
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer.Name);

    private sealed class Buffer(uint name)
    {
        public uint Name { get; } = name;
        public int Width { get; set; }
        public int Height { get; set; }
    }
}
