/*
 * Turns a draw list into runs of quads and models that are drawn in list order. Prepare must come
 * first in a frame: it stores the sizes, gathers the runs, rasterising what the atlas lacks, and
 * uploads the quads. Draw then takes one quad run at a time, while runs of models are only
 * recorded here. Coordinates have their origin at the centre of the frame.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>Gathers the interface's sprites and letters into as few draws as its clips and models allow.</summary>
internal sealed class InterfacePainter
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly Atlas _atlas;
    private readonly QuadBatch _batch;
    private readonly SpriteQuads _sprites;
    private readonly TextQuads _text;
    /// <summary>
    /// In interface units, like the picture's size below. Prepare sets both, and Clip and Draw
    /// divide by this one.
    /// </summary>
    private Vector2 _size;
    private Vector2 _pictureSize;

    public InterfacePainter(GL gl, SpriteRasterizer rasterizer)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, Shaders.QuadVertex, Shaders.QuadFragment);
        _atlas = new Atlas(gl);
        _batch = new QuadBatch(gl);
        _sprites = new SpriteQuads(_batch, _atlas, rasterizer);
        _text = new TextQuads(_batch, _atlas);
    }

    public List<InterfaceRun> Runs { get; } = [];
    public int ModelRuns { get; private set; }

    /// <summary>Lays the frame out in <see cref="Runs"/>, and rasterises what has not been seen before.</summary>
    /// <param name="size">The frame's, about the same centre as the picture's.</param>
    public void Prepare(DrawList list, Vector2 size, Vector2 pictureSize, float pixelsPerUnit)
    {
        (_size, _pictureSize, _sprites.ScreenDensity) = (size, pictureSize, pixelsPerUnit);
        Gather(list, pixelsPerUnit);

        // A full atlas is emptied of what earlier screens left in it; if this frame alone fills it, it grows.
        for (var grow = false; _atlas.IsFull && _atlas.Restart(grow); grow = true)
        {
            // Gathered anew because the restart moved everything in the atlas, so quads laid out
            // before it point at the wrong texels. If the atlas cannot grow, the loop ends and the
            // last gathering stands.
            Gather(list, pixelsPerUnit);
        }

        _batch.Upload();
    }

    public void Draw(InterfaceRun run, PixelRect picture)
    {
        Clip(run.Clip, picture);
        _atlas.Bind();
        // The first two factors bring centred units to the range -1 to 1: in a frame 400 wide, x =
        // 200 gives 1. The others bring texels to 0 to 1.
        _program.Use(new Vector4(2f / _size.X, 2f / _size.Y, 1f / _atlas.Side, 1f / _atlas.Side));
        _batch.Draw(run.Range);
    }

    public void Clip(Rect clip, PixelRect frame)
    {
        var pixels = new Vector2(frame.Width, frame.Height);
        // Edges are rounded, not the extent, so clips that share an edge leave no gap. With a
        // frame 400 units and 800 pixels wide, x = -100 becomes (-0.25 + 0.5) * 800 = 200.
        var min = Vector2.Round((clip.Min / _size + new Vector2(0.5f)) * pixels);
        var extent = Vector2.Round((clip.Max / _size + new Vector2(0.5f)) * pixels) - min;
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(frame.X + (int)min.X, frame.Y + (int)min.Y, (uint)extent.X, (uint)extent.Y);
    }

    /// <summary>Whether something seen is drawn beyond the picture's sides, which lie this far from its centre.</summary>
    public static bool ReachesBars(DrawList list, float halfWidth)
    {
        // Practically endless upwards and downwards, so that only the sides count.
        var beside = new Rect(new Vector2(-halfWidth, -1e6f), new Vector2(halfWidth, 1e6f));
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(list.Interface))
        {
            // The pattern with var always matches and only names the box. The single | binds
            // tighter than &&, so either corner outside is enough.
            if (draw is { ReachesBars: true, Color.A: > 0f } && ReachOf(draw) is var box && !beside.Contains(box.Min) | !beside.Contains(box.Max))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Touches(in InterfaceDraw draw, Rect clip) => !ReachOf(draw).Intersect(clip).IsEmpty;

    private static Rect ReachOf(in InterfaceDraw draw)
    {
        // Abs allows for negative sizes. The text size is added on each side as a margin for
        // letters that leave their box.
        var (matrix, half) = (draw.Matrix, Vector2.Abs(draw.Size) / 2f + new Vector2(draw.Text.Size));
        // The upright box around the transformed one. A 40 by 20 sprite turned by 90 degrees has
        // half sizes (20, 10) and reaches (10, 20), so its box is 20 by 40.
        var reach = Vector2.Abs(matrix.X) * half.X + Vector2.Abs(matrix.Y) * half.Y;
        return Rect.Around(matrix.Translation, reach * 2f);
    }

    private void Gather(DrawList list, float pixelsPerUnit)
    {
        // Starts from nothing, since Prepare may gather several times for one frame.
        Runs.Clear();
        ModelRuns = 0;
        _batch.Clear();
        var (frame, picture) = (Rect.Around(Vector2.Zero, _size), Rect.Around(Vector2.Zero, _pictureSize));
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(list.Interface))
        {
            var clip = draw.Clip.Intersect(draw.ReachesBars ? frame : picture);
            if (draw.Kind == InterfaceDrawKind.Meshes)
            {
                AddModels(draw.Meshes, list.InterfaceMeshes.Count, clip);
            }
            else if (draw.Color.A > 0f && Touches(draw, clip))
            {
                AddQuads(draw, clip, pixelsPerUnit * Density.Zoom(draw.Matrix));
            }
        }
    }

    private void AddModels(Range meshes, int meshCount, Rect clip)
    {
        // The range may count from the end, so its length is known only with the mesh count.
        if (!clip.IsEmpty && meshes.GetOffsetAndLength(meshCount).Length > 0)
        {
            Runs.Add(new InterfaceRun(IsModels: true, meshes, clip));
            ModelRuns++;
        }
    }

    private void AddQuads(in InterfaceDraw draw, Rect clip, float pixelsPerUnit)
    {
        var start = _batch.Count;
        _batch.Matrix = draw.Matrix;
        if (draw.Kind == InterfaceDrawKind.Text)
        {
            _text.Add(draw, pixelsPerUnit);
        }
        else
        {
            _sprites.Add(draw, pixelsPerUnit);
        }

        // Only the last run may be extended, and only under the same clip; joining an earlier one
        // would change what covers what. Quads are appended in order, so a run 0..6 followed by
        // four more becomes 0..10.
        if (Runs is [.., { IsModels: false } last] && last.Clip == clip)
        {
            Runs[^1] = last with { Range = last.Range.Start.._batch.Count };
        }
        else
        {
            Runs.Add(new InterfaceRun(IsModels: false, start.._batch.Count, clip));
        }
    }
}
