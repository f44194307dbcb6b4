/*
 * Builds the one animation graph that the crew use, from walking and idling to panic, crawling and
 * cowering. Most clips add a fixed pose to a shared gait or loop from BodyLanguage and then lay
 * waves over it. Private methods make the clips while the Graph field is initialised.
 */
using static Halvorn.Content.BodyLanguage;

namespace Halvorn.Content;

/// <summary>The crew stroll, panic and crawl.</summary>
internal static class CrewMotion
{
    /// <summary>
    /// Must stay above Graph, whose initialiser reads it through Crawl. The head turns back 62 of
    /// the trunk's 72 degrees, so the face ends up just 10 below level.
    /// </summary>
    private static readonly Pose OnAllFours = Terrified + Pose.Rest
        .Move("Hips", y: -0.1f, z: -0.25f).Turn("Body", 72f).Turn("Head", -62f).Move("Head", y: 0.04f)
        .TurnBoth("Arm", -85f, roll: 6f).TurnBoth("Leg", 52f, roll: 10f);

    /// <summary>
    /// IsIdle does double duty: it selects Idle among the stances and, for a crawling person,
    /// switches between Crawl and Cower.
    /// </summary>
    public static readonly AnimatorGraph Graph = new AnimatorGraph()
        .Stance("Walk", Steps(0.62f, 34f, 0.07f).SwingingArms(34f).Plus(Relaxed + Lean(4f)))
        .Stance("Idle", Loiter(Relaxed), When.On("IsIdle"))
        .Stance("Run", Panic(), When.On("IsRunning"))
        .Gesture("Alarm", Alarm())
        .Gesture("Attack", Slap(), trigger: "Attack")
        .Gesture("React0", Flinch(ArmsUp * 0.6f))
        .Action("Jump", Leap(Terrified, 0.9f))
        .Hold("Crawl", Crawl())
        .Hold("Cower", Cower())
        .Transition("Crawl", "Cower", When.On("IsIdle"))
        .Transition("Cower", "Crawl", When.Off("IsIdle"));

    /// <summary>
    /// Winds up until 0.12, then turns the trunk 62 degrees in 0.08 seconds to carry the right arm
    /// across. Starting and ending on Relaxed lets it blend cleanly.
    /// </summary>
    public static Clip Slap() => Clip.Once(0.42f, Relaxed)
        .Key(0.12f, Relaxed.Turn("Body", -8f, 30f).Turn("ArmR", 30f, roll: 80f))
        .Key(0.2f, Relaxed + EyesShut + Pose.Rest.Turn("Body", 14f, -32f).Turn("ArmR", yaw: -95f, roll: 75f), Ease.OutBack)
        .Key(0.42f, Relaxed);

    /// <summary>
    /// The forearms trail the arms by a fifth of a cycle, which makes the flailing look loose.
    /// </summary>
    private static Clip Panic() => Steps(0.4f, 58f, 0.13f, waddle: 6f)
        .Plus(Terrified + ArmsUp + Pose.Rest.Turn("Hips", 8f).Turn("Body", -10f))
        .Wave(Pose.Rest.Turn("ArmR", 24f, roll: 22f).Turn("ArmL", -24f, roll: 22f).Turn("Head", yaw: 12f))
        .Wave(Pose.Rest.Turn("ForearmR", roll: 34f).Turn("ForearmL", roll: 34f), phase: -0.2f)
        .Wave(Pose.Rest.Scale("Mouth", 1f, 1.35f, 1f), cycles: 2f);

    private static Clip Alarm()
    {
        var yell = Terrified + Pose.Rest.Turn("Body", -8f).Turn("ArmR", roll: 115f).Scale("ArmR", 1.3f)
            .Turn("ArmL", -70f, 25f).Turn("ForearmL", -60f);
        // The head starts enlarged and settles by 0.25. Head turns of one and a half cycles suit a
        // clip that plays once; a loop would jump at the seam.
        return Clip.Once(1.1f, yell.Scale("Head", 1.25f)).Key(0.25f, yell)
            .Wave(Pose.Rest.Turn("ArmR", roll: 16f).Turn("ForearmR", roll: 35f).Scale("Mouth", 1f, 1.8f, 1f), cycles: 4f)
            .Wave(Pose.Rest.Turn("Head", yaw: 35f), cycles: 1.5f);
    }

    /// <summary>
    /// Arms and legs stride with opposite signs, so diagonal limbs move together.
    /// </summary>
    private static Clip Crawl() => Clip.Gait(
            0.46f,
            Pose.Rest.Stride("Arm", 36f).Stride("Leg", -24f).Turn("Hips", yaw: 9f).Turn("Head", roll: 7f),
            Airborne(0.045f).Turn("ForearmR", -40f).Turn("Head", -5f))
        .Plus(OnAllFours);

    /// <summary>
    /// Four cycles in a half-second loop make eight shivers a second.
    /// </summary>
    private static Clip Cower() => Clip
        .Loop(0.5f, Terrified + Crouch(0.24f) + Lean(18f).TurnBoth("Arm", -105f, 8f).TurnBoth("Forearm", -55f))
        .Wave(Pose.Rest.Turn("Body", roll: 2.5f).Turn("Head", yaw: 4f), cycles: 4f);
}
