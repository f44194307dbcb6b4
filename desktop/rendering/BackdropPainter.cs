/*
 * Fills the viewport with one strip of four vertices, coloured by a gradient and a repeating mask.
 * The mask comes from a sprite and is cached by name and density; Prepare fills that cache ahead,
 * because rasterizing may draw on another target in the middle of a frame. Draw then finds the
 * same entry, provided it is given the same properties and scale.
 */
using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>Draws <see cref="Shading.Backdrop"/>: a gradient over the whole picture, under a tiled pattern.</summary>
internal sealed class BackdropPainter(GL gl, SpriteRasterizer rasterizer)
{
    private readonly ShaderProgram _program = new(gl, Shaders.BackdropVertex, Shaders.BackdropFragment);
    /// <summary>
    /// Has no attributes: the strip is drawn without vertex data, yet OpenGL's core profile wants a
    /// vertex array bound.
    /// </summary>
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly Dictionary<(string Name, float Density), (Texture Texture, Vector2 Size)> _masks = [];

    public void Draw(SurfaceProperties properties, Vector2 interfaceSize, float pixelsPerUnit)
    {
        var (texture, size) = MaskOf(properties.GetTexture("_AnimationMask") ?? "", Density.For(pixelsPerUnit));
        // Each repeat covers twice the sprite's size: an interface 1920 wide with a sprite of 256
        // gets 3.75 tiles.
        var tiles = interfaceSize / size / 2f;
        texture.Bind();
        _program.Use(
            new Vector4(tiles, properties.GetFloat("_ScrollX") % 1f, properties.GetFloat("_ScrollY") % 1f),
            properties.GetColor("_ColorBottom").Straight,
            properties.GetColor("_ColorTop").Straight,
            properties.GetColor("_MaskColor").Premultiplied);
        // The backdrop replaces what lies under it, and blending is still off on return.
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <summary>Makes the pattern's texture, which must happen before the frame's drawing begins.</summary>
    public void Prepare(SurfaceProperties properties, float pixelsPerUnit) =>
        MaskOf(properties.GetTexture("_AnimationMask") ?? "", Density.For(pixelsPerUnit));

    private (Texture Texture, Vector2 Size) MaskOf(string name, float density)
    {
        if (!_masks.TryGetValue((name, density), out var mask))
        {
            var art = rasterizer.Find(name);
            // With no sprite, a one-pixel bitmap of size one stands in, which keeps the division
            // by size in Draw valid.
            var size = art is null ? Vector2.One : rasterizer.SizeOf(art);
            var bitmap = art is null ? new Bitmap(1, 1) : rasterizer.Rasterize(art, size * density);
            _masks[(name, density)] = mask = (new Texture(gl, bitmap.Width, bitmap.Height, TextureWrapMode.Repeat), size);
            mask.Texture.Write(0, 0, bitmap);
        }

        return mask;
    }
}
