/*
 * Allocates a texture of fixed size with undefined contents, which Write then fills region by
 * region. Each instance owns its handle until Dispose. Bind and Write both change what is bound to
 * the active texture unit.
 */
using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>Premultiplied pixels in the graphics card's memory, sampled smoothly.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;

    public Texture(GL gl, int width, int height, TextureWrapMode wrap)
    {
        (_gl, _handle) = (gl, gl.GenTexture());
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // OpenGL's default minifying filter reads mipmaps. None are made here, so without this
        // line the texture would be incomplete and sample as black.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _handle);

    public void Write(int x, int y, Bitmap bitmap)
    {
        Bind();
        _gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D, 0, x, y, (uint)bitmap.Width, (uint)bitmap.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels);
    }

    public void Dispose() => _gl.DeleteTexture(_handle);
}
