using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>An off-screen picture. A multisampled one has depth and stencil too.</summary>
internal sealed class RenderTarget(GL gl, bool isMultisampled)
{
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = isMultisampled ? gl.GenRenderbuffer() : 0;
    private int _width;
    private int _height;

    public uint Handle { get; } = gl.GenFramebuffer();

    /// <summary>Directs drawing here. The contents are lost if the size is new.</summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if ((width, height) == (_width, _height))
        {
            return;
        }

        (_width, _height) = (width, height);
        Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (isMultisampled)
        {
            Attach(_depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }
    }

    public void Clear(Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Averages the samples into another framebuffer, and directs drawing to that place.</summary>
    public void ResolveInto(uint framebuffer, int x = 0, int y = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, _width, _height, x, y, x + _width, y + _height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.Viewport(x, y, (uint)_width, (uint)_height);
    }

    public Bitmap Read()
    {
        var bitmap = new Bitmap(_width, _height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.ReadPixels(0, 0, (uint)_width, (uint)_height, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels.AsSpan());
        bitmap.FlipRows();
        return bitmap;
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, isMultisampled ? 4u : 0u, format, (uint)_width, (uint)_height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
