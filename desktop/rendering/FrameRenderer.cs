using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>Turns draw lists into pixels. What it keeps on the graphics card goes with the window's context.</summary>
public sealed class FrameRenderer
{
    private const float InterfaceDepth = 8000f;
    private const float InterfaceOutline = 4.5f;

    /// <summary>What fills the window beside the picture.</summary>
    internal static readonly Color BarColor = Color.Hex(0x17132A);

    private readonly GL _gl;
    private readonly RenderTarget _samples;
    private readonly RenderTarget _capture;
    private readonly MeshPainter _meshes;
    private readonly SpriteRasterizer _rasterizer;
    private readonly BackdropPainter _backdrop;
    private readonly InterfacePainter _interface;
    private PixelRect _picture;

    // The first of the interface's runs after its last model, which is drawn once the samples are resolved.
    private int _flatRuns;

    /// <param name="window">The window whose context draws.</param>
    /// <param name="isPaired">True if each picture is handed on whole, and read while the next one is drawn.</param>
    public FrameRenderer(Window window, bool isPaired = false)
    {
        _gl = window.Gl;
        _samples = new RenderTarget(_gl, isMultisampled: true, colorBuffers: isPaired ? 2 : 1);
        _capture = new RenderTarget(_gl, isMultisampled: false);
        _meshes = new MeshPainter(_gl);
        _rasterizer = new SpriteRasterizer(_gl, _meshes);
        _backdrop = new BackdropPainter(_gl, _rasterizer);
        _interface = new InterfacePainter(_gl, _rasterizer);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// Draws a frame's models and sets them going; <see cref="ShowLast"/> puts the frame into the window. What is drawn
    /// meanwhile by <see cref="Capture"/> takes its place.
    /// </summary>
    public void Draw(DrawList list, PixelRect picture)
    {
        _picture = picture;
        DrawModels(list, picture.Width, picture.Height);
        _gl.Flush();
    }

    /// <summary>What holds the frame's drawing back while the one before it is shown.</summary>
    internal FlushGate? Gate
    {
        set => _meshes.Gate = value;
    }

    /// <summary>
    /// Draws the whole frame, the interface too, into the next of the paired sample buffers, which it returns. The
    /// buffer drawn before keeps its picture until this is called again.
    /// </summary>
    /// <summary>Which of the paired sample buffers <see cref="DrawWhole"/> draws into next.</summary>
    internal int NextSamples => _samples.NextTurn;

    internal RenderTarget DrawWhole(DrawList list, int width, int height)
    {
        _samples.Turn();
        DrawModels(list, width, height);
        DrawFlatRuns(new PixelRect(0, 0, width, height));
        return _samples;
    }

    /// <summary>Puts the frame drawn last into the window, with bars beside the picture.</summary>
    public void ShowLast()
    {
        if (_picture.X > 0)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.ClearColor(BarColor.R, BarColor.G, BarColor.B, 1f);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        Finish(0, _picture);
    }

    /// <summary>Draws off screen, at any size.</summary>
    public Bitmap Capture(DrawList list, int width, int height)
    {
        DrawModels(list, width, height);
        _capture.Bind(width, height);
        Finish(_capture.Handle, new PixelRect(0, 0, width, height));
        return _capture.Read();
    }

    /// <summary>One sprite of the running game's catalog alone, on a clear square.</summary>
    public Bitmap DrawSprite(string name, int side) =>
        _rasterizer.Find(name) is { } art
            ? _rasterizer.Rasterize(art, new Vector2(side))
            : throw new ArgumentException($"There is no sprite named \"{name}\".", nameof(name));

    private static SurfaceProperties? FindBackdrop(DrawList list)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(list.World))
        {
            if (draw.Material.Shading == Shading.Backdrop)
            {
                return draw.Properties;
            }
        }

        return null;
    }

    // The world, and the interface up to its last model, on the samples.
    private void DrawModels(DrawList list, int width, int height)
    {
        var pixelsPerUnit = height / DrawList.InterfaceHeight;
        var size = new Vector2(width, height) / pixelsPerUnit;

        // New sprites are made first, since a model's icon is drawn on a target of its own.
        var backdrop = FindBackdrop(list);
        _interface.Prepare(list, size, pixelsPerUnit);
        if (backdrop is not null)
        {
            _backdrop.Prepare(backdrop, pixelsPerUnit);
        }

        _samples.Bind(width, height);
        _samples.Clear(list.Background.WithAlpha(1f));
        if (backdrop is not null)
        {
            _backdrop.Draw(backdrop, size, pixelsPerUnit);
        }

        _gl.DepthRange(0.5, 1.0);
        _meshes.Draw(CollectionsMarshal.AsSpan(list.World), Lens.ForWorld(list.Viewpoint, size.X / size.Y));
        _flatRuns = DrawThroughLastModel(list, size, new PixelRect(0, 0, width, height));
        _gl.Disable(EnableCap.ScissorTest);
        _meshes.EndFrame();
    }

    // Sprites and letters have soft edges of their own: once no model is left to draw, samples are only a cost.
    private void Finish(uint framebuffer, PixelRect picture)
    {
        _samples.ResolveInto(framebuffer, picture.X, picture.Y);
        DrawFlatRuns(picture);
    }

    // The interface's runs after its last model.
    private void DrawFlatRuns(PixelRect picture)
    {
        for (var next = _flatRuns; next < _interface.Runs.Count; next++)
        {
            _interface.Draw(_interface.Runs[next], picture);
        }

        _gl.Disable(EnableCap.ScissorTest);
    }

    // Each group of models gets a slice of depth in front of all before it, which saves clearing the depth between them.
    private int DrawThroughLastModel(DrawList list, Vector2 size, PixelRect picture)
    {
        var lens = Lens.Flat(new Vector3(size, InterfaceDepth), InterfaceOutline);
        var slice = 0.5 / Math.Max(1, _interface.ModelRuns);
        var next = 0;
        for (var left = _interface.ModelRuns; left > 0; next++)
        {
            var run = _interface.Runs[next];
            if (!run.IsModels)
            {
                _interface.Draw(run, picture);
                continue;
            }

            _interface.Clip(run.Clip, picture);
            _gl.DepthRange(slice * (left - 1), slice * left);
            _meshes.Draw(CollectionsMarshal.AsSpan(list.InterfaceMeshes)[run.Range], lens);
            left--;
        }

        return next;
    }
}
