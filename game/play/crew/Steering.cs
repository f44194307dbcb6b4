namespace Halvorn;

/// <summary>What all brains do alike with their agent.</summary>
public static class Steering
{
    /// <summary>How far outside its stopping distance an agent may come to rest.</summary>
    public const float ArrivalSlack = 0.05f;

    private const int EscapeProbes = 12;

    /// <summary>Whether the agent stands at the end of its way, or has none.</summary>
    public static bool HasArrived(this NavAgent aAgent) =>
        !aAgent.IsPathPending && aAgent.RemainingDistance <= aAgent.StoppingDistance
        && (!aAgent.HasPath || aAgent.Velocity.IsNearlyZero);

    /// <summary>Stops for good, and switches the character's sensor off.</summary>
    public static void Retire(this NavAgent aAgent)
    {
        (aAgent.Speed, aAgent.IsStopped, aAgent.Enabled) = (0f, true, false);
        aAgent.GetInChildren<Detector>()?.Owner.Active = false;
    }

    /// <summary>
    /// The first free point on the half circle round the agent that faces away from a threat, beginning with the one
    /// straight away from it. The threat is no obstacle, so a way toward it would lead past it or through it, and would
    /// leave the agent at the threat's back, drawn under it and out of its reach. With no way out the agent stays.
    /// </summary>
    public static Vector3 FindEscape(this NavAgent aAgent, Vector3 aThreat, float aRange)
    {
        var position = aAgent.Transform.Position;
        var away = Rotations.Look((position - aThreat).Flat).Rotate(Vector3.Forward) * aRange;
        for (var i = 0; i < EscapeProbes; i++)
        {
            var turn = 360f / EscapeProbes * i;
            if ((turn is <= 90f or >= 270f) && !aAgent.IsCutOff(position + Rotations.Yaw(turn).Rotate(away), out var end))
            {
                return end;
            }
        }

        Log.Info("NOWHERE TO RUN");
        return position;
    }

    /// <summary>Turns toward a point without tipping.</summary>
    public static void Face(this Transform aTransform, Vector3 aPoint) =>
        aTransform.LookAt(aPoint with { Y = aTransform.Position.Y });
}
