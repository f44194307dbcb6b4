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

    /// <summary>The first free point on a circle round the agent, beginning with the one straight away from a threat.</summary>
    public static Vector3 FindEscape(this NavAgent aAgent, Vector3 aThreat, float aRange)
    {
        var position = aAgent.Transform.Position;
        var away = Rotations.Look((position - aThreat).Flat).Rotate(Vector3.Forward) * aRange;
        for (var i = 0; i < EscapeProbes; i++)
        {
            if (!aAgent.IsCutOff(position + Rotations.Yaw(360f / EscapeProbes * i).Rotate(away), out var end))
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
