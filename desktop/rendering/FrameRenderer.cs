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
    private PixelRect _frame;
    private bool _hasBars;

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
    /// <param name="windowWidth">What the bars beside the picture fill, for what is drawn in them.</param>
    public void Draw(DrawList list, PixelRect picture, int windowWidth)
    {
        (_frame, _hasBars) = (FrameOf(list, picture, windowWidth), picture.X > 0);
        DrawModels(list, _frame, picture);
        _gl.Flush();
    }

    /// <summary>What holds the frame's drawing back while the one before it is shown.</summary>
    internal FlushGate? Gate
    {
        set => _meshes.Gate = value;
    }

    /// <summary>Which of the paired sample buffers <see cref="DrawWhole"/> draws into next.</summary>
    internal int NextSamples => _samples.NextTurn;

    /// <summary>
    /// Draws the whole frame, the interface too, into the next of the paired sample buffers, which it returns. The
    /// buffer drawn before keeps its picture until this is called again.
    /// </summary>
    /// <param name="frame">Where in the window the buffer's picture goes.</param>
    internal RenderTarget DrawWhole(DrawList list, PixelRect picture, int windowWidth, out PixelRect frame)
    {
        _samples.Turn();
        frame = FrameOf(list, picture, windowWidth);
        DrawModels(list, frame, picture);
        DrawFlatRuns(frame with { X = 0, Y = 0 });
        return _samples;
    }

    /// <summary>Puts the frame drawn last into the window, with bars beside the picture.</summary>
    public void ShowLast()
    {
        if (_hasBars)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.ClearColor(BarColor.R, BarColor.G, BarColor.B, 1f);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        Finish(0, _frame);
    }

    /// <summary>Draws off screen, at any size.</summary>
    public Bitmap Capture(DrawList list, int width, int height)
    {
        var whole = new PixelRect(0, 0, width, height);
        DrawModels(list, whole, whole);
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

    /// <summary>
    /// The picture, or the whole row of the window while something that reaches into the bars lies there, such as the
    /// stick under a finger beside the picture. It is as wide on both sides, so that the interface keeps its centre.
    /// </summary>
    private static PixelRect FrameOf(DrawList list, PixelRect picture, int windowWidth)
    {
        var halfPicture = picture.Width / 2f / (picture.Height / DrawList.InterfaceHeight);
        return picture.X > 0 && 2 * picture.X + picture.Width <= windowWidth && InterfacePainter.ReachesBars(list, halfPicture)
            ? picture with { X = 0, Width = 2 * picture.X + picture.Width }
            : picture;
    }

    // The world, and the interface up to its last model, on the samples, which hold the frame.
    private void DrawModels(DrawList list, PixelRect frame, PixelRect picture)
    {
        var pixelsPerUnit = picture.Height / DrawList.InterfaceHeight;
        var size = new Vector2(picture.Width, picture.Height) / pixelsPerUnit;
        var frameSize = new Vector2(frame.Width, frame.Height) / pixelsPerUnit;

        // New sprites are made first, since a model's icon is drawn on a target of its own.
        var backdrop = FindBackdrop(list);
        _interface.Prepare(list, frameSize, size, pixelsPerUnit);
        if (backdrop is not null)
        {
            _backdrop.Prepare(backdrop, pixelsPerUnit);
        }

        _samples.Bind(frame.Width, frame.Height);
        var inFrame = picture with { X = picture.X - frame.X, Y = picture.Y - frame.Y };
        if (inFrame != frame with { X = 0, Y = 0 })
        {
            _samples.Clear(BarColor);
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor(inFrame.X, inFrame.Y, (uint)inFrame.Width, (uint)inFrame.Height);
            _gl.Viewport(inFrame.X, inFrame.Y, (uint)inFrame.Width, (uint)inFrame.Height);
        }

        _samples.Clear(list.Background.WithAlpha(1f));
        if (backdrop is not null)
        {
            _backdrop.Draw(backdrop, size, pixelsPerUnit);
        }

        _gl.DepthRange(0.5, 1.0);
        _meshes.Draw(CollectionsMarshal.AsSpan(list.World), Lens.ForWorld(list.Viewpoint, size.X / size.Y));
        _gl.Viewport(0, 0, (uint)frame.Width, (uint)frame.Height);
        _flatRuns = DrawThroughLastModel(list, frameSize, frame with { X = 0, Y = 0 });
        _gl.Disable(EnableCap.ScissorTest);
        _meshes.EndFrame();
    }

    // Sprites and letters have soft edges of their own: once no model is left to draw, samples are only a cost.
    private void Finish(uint framebuffer, PixelRect frame)
    {
        _samples.ResolveInto(framebuffer, frame.X, frame.Y);
        DrawFlatRuns(frame);
    }

    // The interface's runs after its last model.
    private void DrawFlatRuns(PixelRect frame)
    {
        for (var next = _flatRuns; next < _interface.Runs.Count; next++)
        {
            _interface.Draw(_interface.Runs[next], frame);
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
