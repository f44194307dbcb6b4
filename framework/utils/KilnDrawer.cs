/*
 * Collects debug lines during a frame and hands them to the renderer as stretched copies of one
 * rod mesh. Shape, Circle and Curve all break down into calls of Line, which does nothing outside
 * developer mode. Line passes on to a Sketch held by the engine's Slot state, and Sketch uses the
 * frame number to tell current lines from old ones.
 */
namespace Kilnworks.Utils;

/// <summary>Draws lines into the world for one frame, as an aid to debugging. It shows only in developer mode.</summary>
public static class KilnDrawer
{
    private const int CurveSteps = 24;

    public static void Line(Vector3 aFrom, Vector3 aTo, Color aColor)
    {
        if (App.IsDev)
        {
            Engine.State<Slot>().Sketch.Add(aFrom, aTo, aColor);
        }
    }

    /// <summary>A closed outline through the corners.</summary>
    public static void Shape(ReadOnlySpan<Vector3> aCorners, Color aColor)
    {
        for (var i = 0; i < aCorners.Length; i++)
        {
            // The modulo joins the last corner back to the first: with 4 corners, index 3 connects
            // to 0.
            Line(aCorners[i], aCorners[(i + 1) % aCorners.Length], aColor);
        }
    }

    /// <summary>A level circle.</summary>
    public static void Circle(Vector3 aCenter, float aRadius, Color aColor) =>
        Curve(aT => aCenter + Rotations.Yaw(aT * 360f).Rotate(Vector3.Forward) * aRadius, aColor);

    /// <summary>The path of a point while its parameter goes from 0 to 1.</summary>
    public static void Curve(Func<float, Vector3> aPointAt, Color aColor)
    {
        // The counter is a float so that i / CurveSteps is not an integer division, which would
        // give 0 at every step. A circle gets 24 chords of 15 degrees.
        for (var i = 0f; i < CurveSteps; i++)
        {
            Line(aPointAt(i / CurveSteps), aPointAt((i + 1f) / CurveSteps), aColor);
        }
    }

    private sealed class Slot
    {
        public Sketch Sketch { get; } = Scenes.Boot.Root.Child(nameof(KilnDrawer)).Add<Sketch>();
    }

    private sealed class Sketch : Renderer
    {
        private static readonly Mesh Rod = new MeshBuilder().Box(new(0f, 0f, 0.5f), new(0.03f, 0.03f, 1f)).Build();

        private readonly List<MeshDraw> _lines = [];
        private int _frame;

        public void Add(Vector3 aFrom, Vector3 aTo, Color aColor)
        {
            // The first line of a new frame throws away those of the frame before, so nothing else
            // has to clear the list.
            if (_frame != Clock.Frame)
            {
                _frame = Clock.Frame;
                _lines.Clear();
            }

            // The rod runs from 0 to 1 along z, so the order matters: stretch it to the line's
            // length, turn it toward the end, then move it to the start.
            var placement = Matrix4x4.CreateScale(1f, 1f, Vector3.Distance(aFrom, aTo))
                * Matrix4x4.CreateFromQuaternion(Rotations.Look(aTo - aFrom))
                * Matrix4x4.CreateTranslation(aFrom);
            _lines.Add(new MeshDraw(Rod, placement, Material.Unlit) { Color = aColor });
        }

        public override void Submit(List<MeshDraw> aDraws, in Viewpoint aViewpoint)
        {
            // Without this check, lines of an earlier frame would stay visible whenever the
            // current frame adds none.
            if (_frame == Clock.Frame)
            {
                aDraws.AddRange(_lines);
            }
        }
    }
}
