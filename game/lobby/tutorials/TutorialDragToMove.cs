namespace Halvorn;

/// <summary>A hand that steers from waypoint to waypoint, round and round.</summary>
public sealed class TutorialDragToMove : UIElement
{
    public Transform handPivot;
    public float maxVelocity = 12f;
    public float maxForce = 12f;
    public float maxSpeed = 12f;
    public float arriveDistance = 50f;
    public float mass = 2f;

    /// <summary>Siblings of the hand.</summary>
    public Transform[] wayPoints = [];

    private int _index;
    private Vector3 _velocity;

    protected override void OnUpdate()
    {
        if (wayPoints.Length == 0)
        {
            return;
        }

        var point = wayPoints[_index].LocalPosition;
        var desired = (point - handPivot.LocalPosition).Normalized * maxVelocity;
        var steering = Cap(desired - _velocity, maxForce) / mass;
        _velocity = Cap(_velocity + steering * Clock.Delta, maxSpeed);
        handPivot.LocalPosition += _velocity * Clock.Delta;
        if (Vector3.Distance(handPivot.LocalPosition, point) <= arriveDistance)
        {
            _index = (_index + 1) % wayPoints.Length;
        }
    }

    // Each component on its own, and only from above.
    private static Vector3 Cap(Vector3 aVector, float aMax) => Vector3.Min(aVector, new Vector3(aMax));
}
