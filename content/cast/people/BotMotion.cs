/*
 * Assembles the animation graphs of the shooter bots, one for the pistol and one for the shotgun.
 * Each graph supplies a carry, an aim and a load pose plus a kick strength, and Bot turns these
 * into the same states, triggers and transitions. Clips are made by adding those poses to the
 * shared motions of BodyLanguage. Firing and reloading report back through events placed on the
 * clips, so their times must stay in step with the poses.
 */
using static Halvorn.Content.BodyLanguage;

namespace Halvorn.Content;

/// <summary>Shooter bots: stalk, march, fire on the clip's events, and reload.</summary>
internal static class BotMotion
{
    /// <summary>
    /// The trunk turns one way and the head the same amount back, so the face stays on the target.
    /// </summary>
    public static readonly Pose PistolAimed =
        Pose.Rest.Turn("Body", yaw: -28f).Turn("Head", yaw: 28f, roll: -6f).Move("Grip", 0.1f, 0.06f, 0.24f);
    public static readonly Pose Recoil =
        Pose.Rest.Move("Grip", y: 0.08f, z: -0.12f).Turn("Grip", -30f).Turn("Body", -10f).Turn("Head", -8f);

    /// <summary>
    /// This and the poses around it must stay above the graphs: static fields are initialised in
    /// textual order, and Bot reads Braced and Recoil while the graphs are being built.
    /// </summary>
    private static readonly Pose Bladed = Pose.Rest.Turn("Body", yaw: 34f).Turn("Head", yaw: -34f);
    private static readonly Pose Braced = Crouch(0.06f).TurnBoth("Leg", roll: 12f).Stride("Leg", 14f);

    public static readonly AnimatorGraph Pistol = Bot(
        carry: Pose.Rest.Move("Grip", 0.28f, 0.04f, -0.04f).Turn("Grip", -28f, 36f).Turn("ArmL", roll: -14f)
            .Turn("ForearmL", -50f),
        aim: PistolAimed.Turn("ArmL", 25f, roll: -40f).Turn("ForearmL", -40f),
        load: Pose.Rest.Move("Grip", 0.04f, -0.1f, 0.1f).Turn("Grip", -18f, -35f).Turn("ArmL", -45f, 45f)
            .Turn("ForearmL", -35f),
        kick: 1f);

    /// <summary>
    /// Aims with the opposite shoulder to the pistol, since Bladed turns the trunk by +34 instead
    /// of -28.
    /// </summary>
    public static readonly AnimatorGraph Shotgun = Bot(
        carry: Pose.Rest.Move("Grip", 0.06f, -0.1f, 0.02f).Turn("Grip", -22f, -52f),
        aim: Bladed.Move("Grip", y: 0.02f),
        load: Bladed * 0.5f + Pose.Rest.Move("Grip", 0.04f, -0.14f, 0.06f).Turn("Grip", -24f, -40f),
        kick: 1.3f);

    /// <summary>
    /// PacedBy applies to the state declared just before it. Shoot returns to Aim, which leaves for
    /// March once the bot moves, and Reload returns to Idle. The names under Accepts drive no
    /// trigger or transition here.
    /// </summary>
    private static AnimatorGraph Bot(Pose carry, Pose aim, Pose load, float kick) => new AnimatorGraph()
        .Stance("Idle", Loiter(carry))
        .Stance("March", March(carry), When.On("IsMoving")).PacedBy("Speed", normal: 2.2f)
        .Hold("Targeting", Loiter(aim + Braced), trigger: "IsTargeting")
        .Hold("Stalk", Steps(0.9f, 26f, 0.03f).Plus(aim + Crouch(0.05f)).Wave(Pose.Rest.Turn("Grip", yaw: 7f)))
        .PacedBy("Speed", normal: 0.7f)
        .Hold("Holding", Clip.Loop(1f, carry), trigger: "IsHolding")
        .Hold("Aim", Clip.Loop(1.2f, aim + Braced).Wave(Pose.Rest.Squash("Body", 0.02f).Turn("Grip", 2f)))
        .Action("Shoot", Shoot(aim + Braced, kick), trigger: "IsShooting", next: "Aim")
        .Action("Reload", Reload(carry, load), trigger: "IsReloading", next: "Idle", fade: 0.18f)
        .Gesture("React0", Flinch(Pose.Rest), trigger: "GetHit")
        .Transition("Targeting", "Stalk", When.On("IsMoving"))
        .Transition("Stalk", "Targeting", When.Off("IsMoving"))
        .Transition("Holding", "March", When.On("IsMoving"))
        .Transition("Holding", "Aim", When.Off("IsMoving"))
        .Transition("Aim", "March", When.On("IsMoving"))
        .Accepts("IsIdle", "IsRunning", "Attack");

    /// <summary>
    /// The wave runs a quarter cycle off the steps, like SwingingArms, so grip and trunk sway with
    /// the stride.
    /// </summary>
    private static Clip March(Pose carry) => Steps(0.56f, 42f, 0.08f, waddle: 6f)
        .Plus(carry + Lean(6f))
        .Wave(Pose.Rest.Move("Grip", x: 0.03f).Turn("Body", yaw: 7f).Turn("ArmL", -30f), phase: 0.25f);

    /// <summary>
    /// Crouches and squints by 0.22 and holds that until 0.3, so the Shoot event at 0.28 falls on a
    /// steady aim just before the recoil, which peaks at 0.37. Kick multiplies the whole recoil: at
    /// 1.3 the grip's 30 degrees become 39.
    /// </summary>
    private static Clip Shoot(Pose aim, float kick) => Clip.Once(0.85f, aim)
        .Key(0.22f, aim + Crouch(0.06f) + Lean(8f).Scale("Eyes", 1f, 0.5f, 1f))
        .Key(0.3f, aim + Crouch(0.06f) + Lean(8f).Scale("Eyes", 1f, 0.5f, 1f))
        .Event(0.28f, "Shoot")
        .Key(0.37f, aim + (Recoil + Pose.Rest.Move("Hips", z: -0.1f).Scale("Eyes", 1.1f, 1.4f, 1f)) * kick, Ease.OutCubic)
        .Key(0.7f, aim)
        .Event(0.8f, "ShootEnd");

    /// <summary>
    /// Ends on the carry pose, with which the Idle state also begins, so the return does not jump.
    /// </summary>
    private static Clip Reload(Pose carry, Pose load)
    {
        var study = load.Turn("Head", 14f, -8f);
        var shove = study + Crouch(0.06f).Move("Grip", y: 0.07f).Turn("Grip", -14f).Turn("ForearmL", -35f);
        var clip = Clip.Once(2.7f, study);
        // Three shoves at 0.5, 1 and 1.5 seconds. The study key 0.12 earlier keeps each thrust
        // short: the second rises from 0.88 to 1.
        foreach (var time in (float[])[0.5f, 1f, 1.5f])
        {
            clip = clip.Key(time - 0.12f, study).Key(time, shove, Ease.OutBack);
        }

        // The head comes up, the gun is jerked at 2.05, and ReloadComplete fires at 2.3 as the
        // weapon drops back to the carry pose.
        return clip
            .Key(1.85f, load)
            .Key(2.05f, load + Crouch(-0.07f).Move("Grip", y: 0.1f, z: 0.08f).Turn("Grip", -25f), Ease.OutBack)
            .Key(2.3f, carry + Crouch(0.08f), Ease.InQuad)
            .Event(2.3f, "ReloadComplete")
            .Key(2.7f, carry);
    }
}
