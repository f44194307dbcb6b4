/*
 * Defines the clips for attacks, reactions, jumps, shows of strength and endings, which
 * MonsterAnimation puts into its graphs. A few shared poses are added and scaled to make the keys,
 * and Swipe, Shout and Fallen make variants of one pose from a number. Poses address joints by
 * name, so the names must match the objects that MonsterAssembler creates. Static members are set
 * in textual order, so the shared poses must stay above the clips that use them.
 */
namespace Halvorn.Content;

/// <summary>What monsters do besides standing and walking.</summary>
internal static class MonsterActs
{
    private static readonly Pose Shut = Pose.Rest.Scale("Eyes", 1f, 0.15f, 1f);
    private static readonly Pose Gape = Pose.Rest.Scale("Mouth", 1f, 1.45f, 1f);
    private static readonly Pose Crouch = Pose.Rest.Squash("Figure", 0.2f).Turn("Body", 16f).TurnBoth("Arm", 30f, 0f, -8f);
    private static readonly Pose ArmsUp =
        Pose.Rest.TurnBoth("Arm", -15f, 0f, 100f).TurnBoth("Forearm", 20f, 0f, 35f).MoveBoth("Arm", 0.05f, 0.08f);
    private static readonly Pose Flex =
        Pose.Rest.TurnBoth("Arm", roll: 58f).TurnBoth("Forearm", 30f, 0f, 85f).MoveBoth("Arm", 0.06f);
    /// <summary>
    /// Built on Gape, so whatever adds Bellow opens the mouth as well. The negative squash
    /// stretches the figure.
    /// </summary>
    private static readonly Pose Bellow =
        Gape.Squash("Figure", -0.1f).Turn("Body", -7f).Turn("Head", -9f).Scale("Head", 1.1f).Turn("Tail", 20f);

    /// <summary>
    /// Winds up to a body yaw of 42 degrees, then strikes through to -44 in 0.09 s. The head turns
    /// the other way, which keeps the face near the target: 42 - 26 = 16 degrees before the blow
    /// and -44 + 30 = -14 at its end.
    /// </summary>
    public static Clip Attack { get; } = Clip.Once(0.56f)
        .Key(0.11f, Pose.Rest.Turn("Body", -12f, 42f).Turn("Head", -6f, -26f)
            .Turn("ArmR", 35f, 0f, 75f).Turn("ForearmR", -45f).Turn("ArmL", -45f))
        .Key(0.2f, Swipe(1f), Ease.OutBack)
        .Key(0.32f, Swipe(0.85f))
        .Key(0.56f, Pose.Rest);

    /// <summary>
    /// The second key swings slightly past rest the other way, from -20 to 6 degrees, so that the
    /// body rebounds before it settles.
    /// </summary>
    public static Clip Flinch { get; } = Clip.Once(0.36f)
        .Key(0.07f, (Shut + Gape).Turn("Body", -20f).Squash("Body", 0.12f)
            .Turn("Head", -14f).TurnBoth("Arm", -40f, 0f, 25f), Ease.OutBack)
        .Key(0.2f, Pose.Rest.Turn("Body", 6f).Squash("Body", -0.05f))
        .Key(0.36f, Pose.Rest);

    public static Clip Reel { get; } = Clip.Once(0.4f)
        .Key(0.07f, Gape.Scale("Eyes", 1.12f, 1.3f, 1f).Turn("Body", -8f, -26f, 14f)
            .Turn("Head", 0f, -20f, 14f).Turn("ArmR", roll: 55f), Ease.OutBack)
        .Key(0.22f, Pose.Rest.Turn("Body", 0f, 8f, -5f).Turn("Head", roll: -7f))
        .Key(0.4f, Pose.Rest);

    /// <summary>The pose alone: whoever plays it carries the model through the air, for about 0.6 s.</summary>
    public static Clip Jump { get; } = Clip.Once(0.9f, Crouch)
        .Key(0.14f, ArmsUp.Squash("Figure", -0.2f).TurnBoth("Leg", 25f))
        .Key(0.36f, (ArmsUp + Gape).TurnBoth("Leg", -55f, 0f, 18f).Turn("Body", -10f))
        .Key(0.54f, Gape.Squash("Figure", -0.12f).TurnBoth("Arm", -110f).Turn("Body", 10f))
        .Key(0.63f, (Crouch * 1.3f).TurnBoth("Arm", -85f))
        .Key(0.9f, Pose.Rest, Ease.OutBack);

    /// <summary>
    /// Swells twice, the second time larger (1.16 against 1.12). The key at 0.7 leaves out Bellow,
    /// so the mouth closes and the body shrinks in between; without it the two swells would run
    /// together.
    /// </summary>
    public static Clip Buff { get; } = Clip.Once(1.5f)
        .Key(0.25f, Crouch + Shut)
        .Key(0.45f, Flex + Bellow.Scale("Body", 1.12f), Ease.OutBack)
        .Key(0.7f, Flex.Squash("Figure", 0.08f).Turn("Body", yaw: -14f))
        .Key(0.9f, Flex + Bellow.Scale("Body", 1.16f).Turn("Body", yaw: 12f), Ease.OutBack)
        .Key(1.15f, Flex + Bellow.Scale("Body", 1.12f))
        .Key(1.5f, Pose.Rest);

    /// <summary>
    /// From 0.48 to 1.16 s only the shake differs between keys, so the arms and mouth hold while
    /// the head swings 0, 14, -14, 10, 0. The weak crouch then softens the return to rest.
    /// </summary>
    public static Clip Roar { get; } = Clip.Once(1.6f)
        .Key(0.28f, Crouch + Shut.TurnBoth("Forearm", -60f))
        .Key(0.48f, Shout(0f), Ease.OutBack)
        .Key(0.64f, Shout(14f))
        .Key(0.82f, Shout(-14f))
        .Key(1f, Shout(10f))
        .Key(1.16f, Shout(0f))
        .Key(1.38f, Crouch * 0.35f)
        .Key(1.6f, Pose.Rest);

    public static Clip Cheer { get; } = Clip.Gait(
        1.3f,
        (Flex * 0.6f).Squash("Figure", 0.16f),
        (ArmsUp + Bellow).Move("Figure", y: 0.42f).TurnBoth("Leg", roll: 22f).Turn("Body", roll: 8f),
        (Flex + Gape).Move("Figure", y: 0.26f).Turn("Body", yaw: 16f));

    public static Clip Jig { get; } = Clip.Gait(
        0.8f,
        Gape.Squash("Figure", 0.1f).Turn("Body", roll: 13f).Turn("Head", -8f, 0f, 9f)
            .Turn("ArmR", roll: 105f).Turn("ForearmL", -60f)
            .Turn("LegR", -30f, 0f, 42f).Move("Figure", x: -0.14f),
        Flex.Squash("Figure", -0.08f).Move("Figure", y: 0.24f).Turn("Head", -8f));

    /// <summary>
    /// Both poses lift the figure, by 0.42 and 0.16, so it hovers between them instead of landing
    /// as in Cheer and Jig.
    /// </summary>
    public static Clip Twirl { get; } = Clip.Gait(
            1.7f,
            ArmsUp.Move("Figure", 0.16f, 0.42f).Turn("Figure", 0f, 48f, -8f).Turn("LegL", 50f).Turn("Head", -10f, -24f),
            (Gape + Flex * 0.5f).Move("Figure", y: 0.16f).Squash("Figure", 0.05f).Turn("Head", -8f))
        .Wave(Pose.Rest.Scale("Tail", 0.75f, 1f, 1.4f), 6f);

    /// <summary>
    /// The loop has a single pose and would stand still without the two waves.
    /// </summary>
    public static Clip Sulk { get; } = Clip.Loop(
            2.2f, Pose.Rest.Turn("Body", 14f).Turn("Head", 12f).TurnBoth("Arm", -14f, 0f, -12f).TurnBoth("Forearm", 26f)
                .Scale("Eyes", 1f, 0.45f, 1f).Scale("Mouth", 0.9f, 0.9f, 1f).Squash("Figure", 0.08f).Turn("Tail", -24f))
        .Wave(Pose.Rest.Turn("Head", yaw: 18f).Stride("Arm", 7f), 2f)
        .Wave(Pose.Rest.Squash("Body", 0.04f));

    /// <summary>
    /// Has no key back to rest, unlike the other one-shot clips here, so the monster stays down. It
    /// lands at 0.72 s, bounces 0.22 up and lands again at 1.08; Ease.InQuad speeds up each drop
    /// like a fall.
    /// </summary>
    public static Clip Death { get; } = Clip.Once(1.3f)
        .Key(0.14f, (ArmsUp + Bellow).Move("Figure", y: 0.25f), Ease.OutBack)
        .Key(0.42f, (Gape + Flex * 0.6f).Turn("Figure", -14f, 24f, 10f).Turn("LegR", -50f))
        .Key(0.72f, Fallen(0f).Scale("Figure", 1.14f, 1.05f, 0.8f), Ease.InQuad)
        .Key(0.9f, Fallen(0.22f).TurnBoth("Leg", -50f))
        .Key(1.08f, Fallen(0f), Ease.InQuad);

    /// <summary>
    /// The factor applies to the whole chain, not just to its last call: at 0.85 the body yaw of
    /// -44 becomes -37.4.
    /// </summary>
    private static Pose Swipe(float force) => Gape.Turn("Body", 16f, -44f).Turn("Head", -20f, 30f).Move("Body", z: 0.14f)
        .Turn("ArmR", -80f, 0f, 25f).Turn("ForearmR", 18f).Scale("ForearmR", 1.5f).Turn("ArmL", 40f, 0f, -15f) * force;

    private static Pose Shout(float shake) =>
        (ArmsUp * 0.85f + Bellow).Turn("Head", 0f, shake, shake * 0.3f).TurnBoth("Leg", roll: 10f);

    /// <summary>
    /// Lays the figure on its back. It turns about the floor point between the feet, so the lift of
    /// 0.36 keeps the back from sinking into the ground, and the forward shift of 0.6 offsets the
    /// body's falling backward.
    /// </summary>
    private static Pose Fallen(float height) =>
        (Shut + Gape * 0.5f).Turn("Figure", -84f).Move("Figure", 0f, 0.36f + height, 0.6f)
        .TurnBoth("Arm", 20f, 0f, 48f).TurnBoth("Leg", -12f, 0f, 22f).Turn("Head", yaw: 22f);
}
