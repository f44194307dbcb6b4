/*
 * Makes the paint can and connects its animation to the wrapper that the skin celebration holds.
 * The clip player has the drop under the wrapper's show clip and the sway under its idle clip.
 * Events in the drop carry the names of wrapper methods, and Build registers handlers under those
 * same names.
 */
namespace Halvorn.Content;

/// <summary>The can of the skin celebration: its model, its fall and its idle sway.</summary>
internal static class PaintCan
{
    /// <summary>
    /// Names both the child object that holds the mesh and the joint that the clips move, so the
    /// two must stay equal.
    /// </summary>
    private const string Joint = "Can";
    /// <summary>
    /// Shared by the landing pose and the landing event, so that the splash of sound comes as the
    /// can touches down.
    /// </summary>
    private const float Impact = 0.45f;

    /// <summary>
    /// Built on the first use, then shared by later cans.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(CreateModel);

    /// <summary>
    /// Falls from 3.4 up, stretched at impact, flattened to 0.66 at 0.55, then hops 0.2 and rests
    /// at 0.92. OnShow follows at 0.95, once the can is still.
    /// </summary>
    private static readonly Clip Drop = Clip.Once(1f, Pose.Rest.Move(Joint, y: 3.4f).Turn(Joint, yaw: -160f, roll: 20f))
        .Key(Impact, Pose.Rest.Scale(Joint, 0.88f, 1.2f, 0.88f), Ease.InQuad)
        .Key(0.55f, Pose.Rest.Scale(Joint, 1.25f, 0.66f, 1.25f), Ease.OutQuad)
        .Key(0.74f, Pose.Rest.Move(Joint, y: 0.2f).Scale(Joint, 0.94f, 1.1f, 0.94f), Ease.OutQuad)
        .Key(0.92f, Pose.Rest, Ease.InQuad)
        .Event(Impact, nameof(SkinPainterWrapper.OnLanding))
        .Event(0.95f, nameof(SkinPainterWrapper.OnShow));

    /// <summary>
    /// The squash runs twice in a loop, every 1.2, and whole cycles let the loop's ends meet.
    /// </summary>
    private static readonly Clip Sway = Clip.Loop(2.4f, Pose.Rest)
        .Wave(Pose.Rest.Turn(Joint, yaw: 22f, roll: 3f))
        .Wave(Pose.Rest.Squash(Joint, 0.03f), cycles: 2f);

    /// <summary>The can stands on the widget's position.</summary>
    public static SkinPainterWrapper Build(Widget place)
    {
        var can = place.ModelStand(0f, 0f, 360f).Owner.Child(Joint)
            .Add(new MeshRenderer { Mesh = Model.Value, Outline = Palette.Ink });
        can.Properties.SetFloat("_MaskInfluence", 1f);
        var clips = place.With(new ClipPlayer
        {
            Clips = { [SkinPainterWrapper.ShowClip] = Drop, [SkinPainterWrapper.IdleClip] = Sway },
        });
        var wrapper = place.With(new SkinPainterWrapper
        {
            rendererComponent = can,
            animationComponent = clips,
            fx = place.Owner.AddEffect(Vfx.UiPaintSplash, new(0f, 330f, 0f), playsOnEnable: false),
        });
        clips.On(nameof(wrapper.OnLanding), wrapper.OnLanding);
        // A second handler for the landing, beside the wrapper's own.
        clips.On(nameof(wrapper.OnLanding), place.Owner.AddSound(Sfx.BreakSoft).Play);
        clips.On(nameof(wrapper.OnShow), wrapper.OnShow);
        return wrapper;
    }

    private static Mesh CreateModel()
    {
        const float radius = 0.48f;
        var mesh = new MeshBuilder().Detail(28)
            .Paint(Color.Hex(0xDDE2F2)).Cylinder(default, Vector3.Up, radius)
            .Paint(Color.Hex(0xA9B0CF)).Torus(new(0f, 0.03f, 0f), radius, 0.04f).Torus(Vector3.Up, radius, 0.045f)
            .BothSides(side => side.Ball(new(radius + 0.02f, 0.86f, 0f), 0.07f))
            .At(new(0f, 0.86f, 0f), new(-110f, 0f, 0f), handle => handle.Torus(default, radius + 0.05f, 0.025f))
            .Paint(Color.White, PaintSlot.Tint)
            .Cylinder(new(0f, 0.16f, 0f), new(0f, 0.46f, 0f), radius + 0.012f)
            .Ball(Vector3.Up, new Vector3(radius + 0.02f, 0.12f, radius + 0.02f));
        // Drips run down from the rim's front at uneven angles and lengths. They come after the
        // tinted paint was chosen, so they take the skin's colour with the band and the top.
        foreach (var (yaw, length) in new[] { (-48f, 0.2f), (-22f, 0.36f), (4f, 0.16f), (30f, 0.28f), (56f, 0.14f) })
        {
            var lip = Rotations.Yaw(yaw).Rotate(new(0f, 1f, radius));
            mesh.Capsule(lip, lip - Vector3.Up * length, 0.085f, 0.06f);
        }

        return mesh.Build();
    }
}
