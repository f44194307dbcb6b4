/*
 * Finds sprites by name, tells their size and draws them into bitmaps. SVG art is parsed once and
 * replayed as a picture at the wanted scale; a model is drawn through the mesh painter into a
 * multisampled target, resolved into a plain one and read back. Drawing an icon changes the bound
 * target and the depth range, so sprites have to be made before a frame's own drawing starts.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Svg.Skia;

namespace Halvorn.Desktop;

/// <summary>Turns the catalog's drawings and models into pixels.</summary>
internal sealed class SpriteRasterizer(GL gl, MeshPainter meshes)
{
    private const float IconSize = 256f;
    private const float IconOutline = 0.026f;

    private static readonly Color IconInk = Color.Hex(0x2A2348);

    /// <summary>
    /// Keyed weakly by the art, so a parsed drawing does not keep its art alive.
    /// </summary>
    private readonly ConditionalWeakTable<SvgArt, SKSvg> _drawings = [];
    private readonly HashSet<string> _missing = [];
    private readonly RenderTarget _samples = new(gl, isMultisampled: true);
    private readonly RenderTarget _icon = new(gl, isMultisampled: false);

    /// <summary>The first drawing is slow to read; this pays for it ahead, and may run on any thread.</summary>
    public static void WarmUp()
    {
        // Touches a gradient, a rounded rectangle, a curve and a stroke, so that the code behind
        // each has run once.
        using var svg = SKSvg.CreateFromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
              <linearGradient id="g"><stop offset="0" stop-color="#fff"/></linearGradient>
              <rect width="8" height="8" rx="2" fill="url(#g)"/><path d="M0 0Q4 0 8 8" stroke="#000"/>
            </svg>
            """);
    }

    /// <summary>Null for no name and, with one error in the log, for an unknown one.</summary>
    public SpriteArt? Find(string name)
    {
        var art = name is "" ? null : Assets.Find<SpriteArt>(name);
        if (art is null && name is not "" && _missing.Add(name))
        {
            Log.Error($"There is no sprite named \"{name}\".");
        }

        return art;
    }

    /// <summary>The sprite's own size, in interface units.</summary>
    public Vector2 SizeOf(SpriteArt art) =>
        art is SvgArt svg && PictureOf(svg) is { CullRect: { IsEmpty: false } bounds }
            ? new Vector2(bounds.Width, bounds.Height)
            : new Vector2(IconSize);

    public Bitmap Rasterize(SpriteArt art, Vector2 pixels)
    {
        // At least one pixel each way, even for a sprite that rounds to nothing.
        var (width, height) = (Math.Max(1, Maths.Round(pixels.X)), Math.Max(1, Maths.Round(pixels.Y)));
        if (art is ModelArt model)
        {
            return DrawIcon(model, width);
        }

        var bitmap = new Bitmap(width, height);
        // Without a picture the new bitmap is returned as it is, and SizeOf falls back to the icon
        // size.
        if (PictureOf((SvgArt)art) is { } picture)
        {
            var scale = new Vector2(width, height) / SizeOf(art);
            bitmap.Paint(canvas => canvas.DrawPicture(picture, SKMatrix.CreateScale(scale.X, scale.Y)));
        }

        return bitmap;
    }

    private static SKSvg Read(SvgArt art)
    {
        var svg = new SKSvg();
        // The SKSvg is kept whether or not the reading gave a picture, so a bad drawing is not
        // parsed again at each use.
        Log.Guard(() => svg.FromSvg(art.Svg));
        return svg;
    }

    private SKPicture? PictureOf(SvgArt art) => _drawings.GetValue(art, Read).Picture;

    private Bitmap DrawIcon(ModelArt art, int side)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotations.Euler(art.Angles));
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in art.Mesh.Vertices)
        {
            // The bounds are taken after the turn, since turning changes how wide and high the
            // model looks.
            var point = Vector3.Transform(vertex.Position, turn);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        // The larger extent fills 1 - 3 * 0.026 = 0.922 of the frame. That leaves 0.039 on each
        // side, room for an outline of 0.026 and a little air.
        var frame = MathF.Max(max.X - min.X, max.Y - min.Y) / (1f - 3f * IconOutline);
        var placed = new MeshDraw(art.Mesh, turn * Matrix4x4.CreateTranslation(-(min + max) / 2f), Material.Lit);
        _icon.Bind(side, side);
        _samples.Bind(side, side);
        _samples.Clear(Color.Clear);
        // The frame's drawing leaves the depth range at a slice, so the whole range is set again
        // here.
        gl.DepthRange(0.0, 1.0);
        meshes.Draw(
            [placed with { Outline = IconInk }], Lens.Flat(new(frame, frame, max.Z - min.Z + frame), frame * IconOutline));
        // Multisampled pixels are resolved into the plain target first, and read from there.
        _samples.ResolveInto(_icon.Handle);
        return _icon.Read();
    }
}
