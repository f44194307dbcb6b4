namespace Halvorn;

/// <summary>A ring of points. All who walk it share one place in it.</summary>
public sealed class PatrolPath : Component
{
    public Transform[] patrolPoints;

    public int PointIndex { get; set => field = value % patrolPoints.Length; }

    public Transform GetNextPoint() => Advance(1);

    /// <summary>Goes less than half way round, and perhaps not at all.</summary>
    public Transform GetNextRandomPoint() => Advance(Rng.Range(0, patrolPoints.Length / 2));

    private Transform Advance(int aSteps)
    {
        PointIndex += aSteps;
        return patrolPoints[PointIndex];
    }
}
