/*
 * Supplies the poses and clips for standing and moving that MonsterAnimation assigns to monsters
 * and companion. Each moving clip names a landed and an airborne pose and passes them to the
 * private Gait, which adds the stride, bounce and squash common to them. Idle instead lays waves
 * over a nearly still loop. Static members are set in textual order, so Lean, Pump and the arm
 * poses must stay above the clips.
 */
namespace Halvorn.Content;

/// <summary>How monsters stand and get about.</summary>
internal static class MonsterGaits
{
    // Habits: what each kind of monster sways by while it stands.
    public static readonly Pose Heave =
        Pose.Rest.MoveBoth("Arm", y: 0.035f).TurnBoth("Forearm", -10f).Turn("Tail", yaw: 9f);
    /// <summary>
    /// The head hangs from the body and rolls against it: 5 - 8 leaves it tilted by only 3 degrees.
    /// </summary>
    public static readonly Pose Wobble = Pose.Rest.Turn("Body", roll: 5f).Turn("Head", roll: -8f).Turn("Tail", roll: 6f);
    public static readonly Pose Fidget =
        Pose.Rest.Turn("Body", yaw: 8f).Stride("Forearm", 20f).Turn("Tail", yaw: 28f).Turn("Head", roll: 5f);
    public static readonly Pose Flutter =
        Pose.Rest.Scale("Tail", 0.82f, 1f, 1.3f).Turn("Head", roll: 4f).TurnBoth("Arm", roll: 7f);

    public static readonly Pose ClawsOut =
        Pose.Rest.TurnBoth("Arm", -55f, 0f, 12f).TurnBoth("Forearm", -25f).Scale("Mouth", 1f, 1.2f, 1f);
    public static readonly Pose Gripping = Pose.Rest.TurnBoth("Arm", -50f, -22f).TurnBoth("Forearm", -20f, 0f, -20f);

    // The head is thrown back against the lean, which keeps the face in view from above.
    private static readonly Pose Lean = Pose.Rest.Turn("Body", 9f).Turn("Head", -19f);
    /// <summary>
    /// The arm stride has the opposite sign to the leg stride in Gait, so each arm swings against
    /// the leg on its own side.
    /// </summary>
    private static readonly Pose Pump = Pose.Rest.Stride("Arm", -48f).TurnBoth("Forearm", -28f);

    public static Clip Stomp { get; } = Gait(
        0.52f,
        Lean + Pump.Turn("Body", yaw: 13f, roll: 4f).Turn("Head", yaw: -10f),
        Lean.TurnBoth("Arm", roll: 14f),
        0.13f);

    public static Clip Waddle { get; } = Gait(
        0.46f,
        Lean + (Pump * 0.5f).Turn("Figure", roll: 8f).Turn("Head", roll: -9f),
        Lean.TurnBoth("Arm", roll: 38f),
        0.11f);

    public static Clip Skip { get; } =
        Gait(0.44f, Lean + (Pump * 1.25f).Turn("Body", 6f, 10f).Turn("Head", -5f, -8f), Lean.Turn("Tail", 22f), 0.2f);

    public static Clip Flit { get; } = Gait(
        0.54f,
        Lean.TurnBoth("Arm", 30f, 0f, 14f).Turn("Body", yaw: 7f),
        Lean.TurnBoth("Arm", 36f, 0f, 32f).Scale("Tail", 0.6f, 1f, 1.7f),
        0.22f);

    /// <summary>
    /// The shortest cycle here and the highest bounce, for the light, hasty run of the companion.
    /// </summary>
    public static Clip Scamper { get; } =
        Gait(0.34f, Lean + Pump * 1.3f, Lean.TurnBoth("Arm", roll: 50f).Turn("Tail", -20f), 0.34f);

    public static Clip Charge { get; } =
        Gait(0.42f, Lean * 2f + ClawsOut.Stride("Arm", -24f).Turn("Body", yaw: 12f), Lean * 2f + ClawsOut, 0.2f);

    /// <summary>
    /// Has no arm stride, unlike Charge: swinging the arms in turn would pull the hands apart on
    /// the weapon.
    /// </summary>
    public static Clip ArmedCharge { get; } = Gait(0.42f, Gripping.Turn("Head", -10f), Gripping.Turn("Head", -6f), 0.14f);

    /// <summary>Breathes, glances about and blinks once.</summary>
    public static Clip Idle(Pose habit, float seconds)
    {
        var open = Pose.Rest.Turn("Head", -7f);
        // Only one of the 28 equal poses has its eyes shut, which keeps the blink brief: spread
        // evenly over a 4 s loop, each pose has about 0.14 s. Fewer poses would make it slower.
        var poses = Enumerable.Repeat(open, 28).ToArray();
        poses[19] = open.Scale("Eyes", 1f, 0.12f, 1f);
        return Clip.Loop(seconds, poses)
            .Wave(Pose.Rest.Squash("Body", 0.035f).TurnBoth("Arm", roll: -4f), 2f)
            .Wave(Pose.Rest.Turn("Head", 3f).Scale("Mouth", 1f, 1.06f, 1f), 2f, 0.15f)
            .Wave(Pose.Rest.Turn("Head", yaw: 9f))
            .Wave(habit, 2f, 0.3f);
    }

    /// <summary>
    /// Moves the hips, which carry legs and body alike, so the whole monster bounces and "Figure"
    /// stays free for a gait's own roll. For Stomp the hips go from -0.04 to 0.13. Lifting LegR
    /// alone keeps the feet from leaving the ground as a pair.
    /// </summary>
    private static Clip Gait(float seconds, Pose landed, Pose airborne, float bounce) => Clip.Gait(
        seconds,
        landed.Stride("Leg", 46f).Move("Hips", y: -0.04f).Squash("Figure", 0.07f).Turn("Tail", yaw: 16f),
        airborne.Move("Hips", y: bounce).Move("LegR", y: 0.12f).Squash("Figure", -0.05f));
}
