namespace Halvorn.Content;

/// <summary>Poses and motions that all people have in common.</summary>
internal static class BodyLanguage
{
    public static readonly Pose Relaxed = Pose.Rest.TurnBoth("Arm", pitch: 4f, roll: 8f).TurnBoth("Forearm", pitch: -18f);

    public static readonly Pose Shouting = Pose.Rest.Scale("Mouth", 1.5f, 2.2f, 1f);

    /// <summary>Wide eyes, and the grin turned upside down and wide open.</summary>
    public static readonly Pose Terrified =
        Pose.Rest.Scale("Eyes", 1.14f).Turn("Mouth", roll: 179f).Scale("Mouth", 1.4f, 2.4f, 1f);

    public static readonly Pose EyesShut = Pose.Rest.Scale("Eyes", 1f, 0.2f, 1f);

    public static readonly Pose ArmsUp = Pose.Rest.TurnBoth("Arm", roll: 108f).TurnBoth("Forearm", roll: 22f)
        .Scale("ArmR", 1.2f).Scale("ArmL", 1.2f);

    /// <summary>Sinks toward the floor with the feet staying on it; a negative amount stretches.</summary>
    public static Pose Crouch(float amount) =>
        Pose.Rest.Squash("Hips", amount).Move("Hips", y: -PersonModel.HipHeight * amount);

    public static Pose Airborne(float height) => Pose.Rest.Move("Hips", y: height);

    /// <summary>Leans the trunk forward while the face stays up.</summary>
    public static Pose Lean(float degrees) => Pose.Rest.Turn("Body", degrees).Turn("Head", -degrees);

    /// <summary>Breathes, blinks and glances to either side.</summary>
    public static Clip Loiter(Pose stand, float seconds = 4.4f)
    {
        var glance = Pose.Rest.Turn("Head", yaw: 30f, roll: -5f).Turn("Body", yaw: 8f, roll: 2f);
        return Clip.Loop(4.4f, stand)
            .Key(0.5f, stand).Key(0.57f, stand + EyesShut).Key(0.68f, stand)
            .Key(1.2f, stand).Key(1.5f, stand + glance, Ease.OutBack).Key(2.2f, stand + glance)
            .Key(2.35f, stand + EyesShut).Key(2.65f, stand + glance.Mirrored, Ease.OutBack)
            .Key(3.4f, stand + glance.Mirrored)
            .Key(3.8f, stand)
            .Wave(Pose.Rest.Squash("Body", 0.035f).TurnBoth("Arm", roll: -3f), cycles: 3f)
            .Wave(Pose.Rest.Turn("Head", 2.5f).Turn("Cape", 4f), cycles: 3f, phase: -0.15f)
            .Lasting(seconds);
    }

    /// <summary>Two bouncing steps of the legs, hips and head, with the right leg forward at the start.</summary>
    public static Clip Steps(float seconds, float stride, float bounce, float waddle = 4f) => Clip.Gait(
        seconds,
        Crouch(bounce * 0.5f).Stride("Leg", -stride).Turn("Head", bounce * 30f),
        Airborne(bounce).Squash("Hips", -bounce * 0.4f).Move("LegL", y: 0.09f, z: 0.03f)
            .Turn("Hips", roll: -waddle).Turn("Head", -bounce * 20f, roll: waddle * 1.4f));

    /// <summary>Swings the arms and shoulders against the legs of <see cref="Steps"/>.</summary>
    public static Clip SwingingArms(this Clip steps, float degrees) => steps.Wave(
        Pose.Rest.Stride("Arm", degrees).Stride("Forearm", degrees * 0.25f).Turn("Body", yaw: degrees / 5f)
            .Turn("Head", yaw: -degrees / 6f),
        phase: 0.25f);

    /// <summary>Snaps the trunk and head back, toward the right or the left, and recovers.</summary>
    public static Clip Flinch(Pose stand, float side = 1f)
    {
        var struck = stand + EyesShut + Shouting
            + Pose.Rest.Turn("Body", -24f, side * 18f, side * -8f).Turn("Head", -16f, side * 14f).Squash("Head", 0.18f);
        return Clip.Once(0.36f, stand)
            .Key(0.06f, struck, Ease.OutQuad)
            .Key(0.22f, stand.Turn("Body", 9f).Turn("Head", 10f).Squash("Head", -0.06f))
            .Key(0.36f, stand);
    }

    /// <summary>Half a second from take-off to a squashed landing; the game moves the body along.</summary>
    public static Clip Leap(Pose face, float height) => Clip.Once(0.62f, face + Crouch(0.3f))
        .Key(0.1f, face + ArmsUp + Crouch(-0.25f) + Airborne(height * 0.7f), Ease.OutQuad)
        .Key(0.25f, face + ArmsUp + Airborne(height).TurnBoth("Leg", -35f, roll: 38f).Turn("Cape", 70f), Ease.OutQuad)
        .Key(0.46f, face + ArmsUp + Lean(20f).Stride("Leg", 25f).Turn("Cape", 110f), Ease.InQuad)
        .Key(0.52f, face + Crouch(0.32f) + Lean(20f).TurnBoth("Arm", roll: 60f), Ease.OutQuad)
        .Key(0.62f, face + Relaxed);
}
