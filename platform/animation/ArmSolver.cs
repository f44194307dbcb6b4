namespace Halvorn.Platform;

/// <summary>Bends an arm so that its hand comes to a point, or as near as it can.</summary>
internal static class ArmSolver
{
    /// <summary>An arm without an elbow just points. The elbow goes toward <paramref name="bend"/>.</summary>
    public static void Reach(Transform shoulder, Transform? elbow, Transform hand, Vector3 target, Vector3 bend)
    {
        var origin = shoulder.Position;
        if (elbow is not null)
        {
            var upper = Vector3.Distance(origin, elbow.Position);
            var lower = Vector3.Distance(elbow.Position, hand.Position);
            var distance = MathF.Max(Vector3.Distance(origin, target), 1e-4f);
            var direction = (target - origin).Normalized;
            var along = Math.Clamp((distance * distance + upper * upper - lower * lower) / (2f * distance), -upper, upper);
            var aside = (bend - direction * Vector3.Dot(bend, direction)).Normalized;
            Aim(shoulder, elbow, origin + direction * along + aside * MathF.Sqrt(upper * upper - along * along));
        }

        Aim(elbow ?? shoulder, hand, target);
    }

    // Worked out in the parent's space, where a squashed body cannot bend the result.
    private static void Aim(Transform joint, Transform tip, Vector3 target)
    {
        var parent = joint.Parent!;
        var from = parent.ToLocal(tip.Position) - joint.LocalPosition;
        var to = parent.ToLocal(target) - joint.LocalPosition;
        joint.LocalRotation = Quaternion.Normalize(Rotations.Between(from, to) * joint.LocalRotation);
    }
}
