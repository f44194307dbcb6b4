/*
 * Builds the four graphs that People.Police gives to guards and bosses. Guard holds the states
 * they share and takes the idle, run and attack clips and the ready pose; Clubber fills it in for
 * the two clubs. Attacks end in the ready pose that Walk and Idle are built on, so the figure
 * settles back smoothly. The poses must stay above the graphs, since static fields are initialised
 * in textual order.
 */
using static Halvorn.Content.BodyLanguage;

namespace Halvorn.Content;

/// <summary>
/// Guards and brawling bosses. Their damage lands as the attack starts, so they run with the blow already wound up, and
/// the attack itself is quick.
/// </summary>
internal static class GuardMotion
{
    private static readonly Pose OnHip = Pose.Rest.Turn("ArmL", 8f, roll: -38f).Turn("ForearmL", -12f, roll: 88f);
    private static readonly Pose ClubReady =
        Pose.Rest.Turn("ArmR", -10f, 48f, 8f).Turn("ForearmR", -60f).Turn("HandR", 20f);
    private static readonly Pose ClubRaised = Pose.Rest.Turn("ArmR", -105f, 70f).Turn("ForearmR", -30f).Turn("HandR", 65f);
    private static readonly Pose FistsUp = Pose.Rest.TurnBoth("Arm", -25f, roll: 22f).TurnBoth("Forearm", -85f, -15f);
    /// <summary>
    /// Moves just the Grip joint: Marksman makes the right arm reach for it after the clips have
    /// posed the body, so turning ArmR here would be no use.
    /// </summary>
    private static readonly Pose PistolUp = Pose.Rest.Move("Grip", 0.3f, 0.06f, -0.06f).Turn("Grip", -30f, 42f);

    public static readonly AnimatorGraph Baton = Clubber(0.44f, 0.1f);
    public static readonly AnimatorGraph Mallet = Clubber(0.62f, 0.08f);

    public static readonly AnimatorGraph Boxer = Guard(
        Clip.Gait(0.9f, Crouch(0.07f).Turn("Body", yaw: 8f, roll: 4f).Stride("Arm", 10f), Airborne(0.05f)).Plus(FistsUp),
        Steps(0.6f, 40f, 0.08f, waddle: 8f).SwingingArms(26f).Plus(FistsUp + Lean(12f)),
        OneTwo(), FistsUp);

    /// <summary>
    /// The pistol has no foregrip, so Marksman leaves the left arm to these clips, which rest it on
    /// the hip or swing it.
    /// </summary>
    public static readonly AnimatorGraph Pistol = Guard(
        Loiter(OnHip + PistolUp),
        Steps(0.44f, 50f, 0.09f).Plus(PistolUp + Lean(10f).Turn("ForearmL", -70f))
            .Wave(Pose.Rest.Turn("ArmL", -50f), phase: 0.25f),
        QuickDraw(), OnHip + PistolUp);

    /// <summary>
    /// Walk has no condition and serves as the fallback. The 0.04 s fade lets the attack cut in
    /// almost at once.
    /// </summary>
    private static AnimatorGraph Guard(Clip idle, Clip run, Clip attack, Pose ready) => new AnimatorGraph()
        .Stance("Walk", Steps(0.75f, 30f, 0.05f, waddle: 6f).Plus(ready))
        .Stance("Idle", idle, When.On("IsIdle"))
        .Stance("Run", run, When.On("IsRunning"))
        .Gesture("Attack", attack, trigger: "Attack", fade: 0.04f)
        .Gesture("React0", Flinch(Pose.Rest))
        .Action("Jump", Leap(Shouting, 0.5f));

    private static AnimatorGraph Clubber(float strideSeconds, float bounce) => Guard(
        Loiter(OnHip + ClubReady).Wave(Pose.Rest.Turn("HandR", 14f).Turn("ForearmR", 6f), cycles: 6f),
        Steps(strideSeconds, 48f, bounce, waddle: 6f)
            .Plus(Shouting + ClubRaised + Lean(12f).Turn("ForearmL", -70f).Turn("ArmL", roll: -14f).Turn("Cape", 25f))
            .Wave(Pose.Rest.Turn("ArmL", -50f).Turn("Body", yaw: 8f).Turn("Cape", roll: 7f), phase: 0.25f)
            .Wave(Pose.Rest.Turn("ForearmR", 14f).Turn("HandR", 16f), cycles: 2f),
        Smash(), OnHip + ClubReady);

    private static Clip Smash()
    {
        var blow = Shouting + Lean(26f).Turn("Body", yaw: -26f).Turn("Head", yaw: 20f).Squash("Body", 0.12f)
            .Turn("ArmR", -85f, 8f).Turn("HandR", 75f).Turn("ArmL", 45f, roll: -35f);
        // Winds back a little past ClubRaised, the pose of the run, strikes between 0.08 s and
        // 0.16 s, and takes the last 0.25 s (0.3 to 0.55) to return to the ready pose.
        return Clip.Once(0.55f, ClubRaised)
            .Key(0.08f, ClubRaised.Turn("Body", -16f, 26f).Squash("Body", -0.12f).Turn("ArmR", -25f)
                .Turn("ArmL", -50f), Ease.OutQuad)
            .Key(0.16f, blow, Ease.InQuad)
            .Key(0.3f, blow.Turn("HandR", -10f).Squash("Body", -0.1f))
            .Key(0.55f, OnHip + ClubReady);
    }

    private static Clip OneTwo()
    {
        var jab = Shouting + FistsUp + Lean(16f).Turn("Body", yaw: -38f).Turn("Head", yaw: 30f)
            .Turn("ArmR", -70f, 5f, -10f).Turn("ForearmR", 80f, 15f).Scale("ArmR", 1.3f);
        // Pairs of equal keys hold the punches, from 0.16 s to 0.22 s and from 0.34 s to 0.42 s;
        // Mirrored makes the second punch out of the first.
        return Clip.Once(0.62f, FistsUp)
            .Key(0.07f, FistsUp.Turn("Body", -8f, 28f).Turn("ArmR", 45f), Ease.OutQuad)
            .Key(0.16f, jab, Ease.OutBack).Key(0.22f, jab)
            .Key(0.34f, jab.Mirrored, Ease.OutBack).Key(0.42f, jab.Mirrored)
            .Key(0.62f, FistsUp);
    }

    /// <summary>
    /// Starts aimed instead of raising the gun: the first two keys hold the aim for 0.05 s, so
    /// Guard's 0.04 s fade is over before the recoil begins.
    /// </summary>
    private static Clip QuickDraw() => Clip.Once(0.6f, OnHip + BotMotion.PistolAimed)
        .Key(0.05f, OnHip + BotMotion.PistolAimed)
        .Key(0.11f, OnHip + BotMotion.PistolAimed + BotMotion.Recoil + EyesShut, Ease.OutQuad)
        .Key(0.35f, OnHip + BotMotion.PistolAimed)
        .Key(0.6f, OnHip + PistolUp);
}
