/*
 * Builds the animator graph that People.Crewmate gives to the player's figure. Graph is assembled
 * once, on static initialisation, out of clips that the methods below make from BodyLanguage's
 * shared poses and steps. Stances follow IsMoving and IsRun, and movementMulti paces Walk and Run,
 * so whatever drives the figure must use exactly these names.
 */
using static Halvorn.Content.BodyLanguage;

namespace Halvorn.Content;

/// <summary>The player as a crewmate: pluckier than the crew, with every state that a player character is asked for.</summary>
internal static class CrewmateMotion
{
    /// <summary>
    /// Must stay above Graph: static fields are initialised in textual order, and Buff reads this
    /// pose while Graph is being built.
    /// </summary>
    private static readonly Pose Akimbo = Pose.Rest
        .TurnBoth("Arm", 8f, roll: 38f).TurnBoth("Forearm", -12f, roll: -88f).TurnBoth("Leg", roll: 7f).Turn("Body", -3f);

    public static readonly AnimatorGraph Graph = new AnimatorGraph()
        .Stance("Idle", Loiter(Akimbo))
        .Stance("Walk", Dash(0.42f, 14f), When.On("IsMoving")).PacedBy("movementMulti")
        .Stance("Run", Dash(0.32f, 26f).Plus(Shouting), When.On("IsMoving"), When.On("IsRun")).PacedBy("movementMulti")
        .Gesture("Attack", CrewMotion.Slap(), trigger: "Attack")
        .Gesture("React0", Flinch(ArmsUp * 0.5f))
        .Gesture("React1", Flinch(ArmsUp * 0.5f, side: -1f))
        .Action("Jump", Leap(Shouting, 0.3f))
        .Action("Buff", Buff())
        .Ending("Victory", Victory())
        .Ending("Lose", Sulk())
        .Ending("Death", Faint());

    private static Clip Dash(float seconds, float lean) => Steps(seconds, 56f, 0.11f).SwingingArms(58f)
        .Plus(Lean(lean).TurnBoth("Arm", roll: 16f).TurnBoth("Forearm", -70f).Turn("Cape", 42f))
        .Wave(Pose.Rest.Turn("Cape", 12f), cycles: 2f, phase: 0.3f)
        .Wave(Pose.Rest.Turn("Cape", roll: 9f));

    private static Clip Buff()
    {
        var flex = Shouting + Crouch(-0.14f).TurnBoth("Arm", roll: 72f).TurnBoth("Forearm", roll: 70f).Turn("Cape", 50f);
        // Two equal keys, at 0.5 s and 0.95 s, hold the flex for 0.45 s; the clip then ends in the
        // pose that Idle loiters in.
        return Clip.Once(1.2f, Akimbo)
            .Key(0.3f, EyesShut + Crouch(0.25f) + Lean(20f).TurnBoth("Forearm", -110f))
            .Key(0.5f, flex, Ease.OutBack).Key(0.95f, flex).Key(1.2f, Akimbo);
    }

    private static Clip Victory()
    {
        var cheer = Shouting + Airborne(0.5f).Squash("Hips", -0.1f)
            .Turn("ArmR", roll: 128f).Scale("ArmR", 1.35f).Turn("ArmL", roll: -40f).Turn("ForearmL", roll: 85f)
            .Turn("LegL", 45f).Turn("LegR", -25f).Turn("Body", roll: 10f).Turn("Cape", 35f);
        // Both sides are alike here, so this pose joins the cheer to its mirror image, and as
        // first and last key it closes the loop without a jump.
        var gather = Shouting + EyesShut + Crouch(0.22f).TurnBoth("Arm", roll: 25f).TurnBoth("Forearm", -100f)
            .Turn("Cape", 60f);
        return Clip.Loop(1.2f, gather)
            .Key(0.3f, cheer, Ease.OutCubic).Key(0.6f, gather, Ease.InCubic)
            .Key(0.9f, cheer.Mirrored, Ease.OutCubic).Key(1.2f, gather, Ease.InCubic);
    }

    private static Clip Sulk() => Clip
        .Loop(2f, Crouch(0.08f).Turn("Body", 14f).Turn("Head", 10f).TurnBoth("Arm", -16f, roll: -6f)
            .Turn("Mouth", roll: 179f).Scale("Eyes", 1f, 0.6f, 1f))
        .Wave(Pose.Rest.Turn("Head", yaw: 20f).Stride("Arm", 6f), cycles: 2f)
        .Wave(Pose.Rest.Squash("Body", 0.04f));

    private static Clip Faint()
    {
        var flat = EyesShut + Shouting
            + Pose.Rest.Turn("Hips", -84f).Move("Hips", y: -0.2f).Turn("Head", 22f).TurnBoth("Arm", roll: 70f)
                .TurnBoth("Leg", roll: 20f);
        // Rises ease out and falls ease in, as a thrown body moves: up by 0.22 s, down by 0.48 s,
        // a small bounce at 0.62 s and flat at 0.85 s.
        return Clip.Once(0.9f, Terrified)
            .Key(0.22f, Terrified + ArmsUp + Airborne(0.45f).Turn("Hips", -35f), Ease.OutQuad)
            .Key(0.48f, flat.TurnBoth("Leg", -20f), Ease.InQuad)
            .Key(0.62f, flat + Airborne(0.1f).TurnBoth("Leg", -65f), Ease.OutQuad)
            .Key(0.85f, flat, Ease.InQuad);
    }
}
