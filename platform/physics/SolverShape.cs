using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Halvorn.Platform;

/// <summary>A collider's shape as the solver sees it, in the space of the solver's body.</summary>
internal sealed class SolverShape(Collider collider) : RigidBodyShape
{
    /// <summary>The solver cannot work with a shape that has shrunk to nothing.</summary>
    private const float SmallestRadius = 0.01f;

    private Volume _local;

    public Collider Collider { get; } = collider;

    /// <summary>The layer at the start of the tumble, so that a corpse's bones ignore what becomes of its owner.</summary>
    public int Layer { get; } = collider.Layer;

    /// <summary>The inertia about the body's axes for a mass of 1, taking the shape for the box around it.</summary>
    public Vector3 Inertia
    {
        get
        {
            var squares = _local.Bounds.Size * _local.Bounds.Size / 12f + _local.Center * _local.Center;
            return new Vector3(squares.X + squares.Y + squares.Z) - squares;
        }
    }

    /// <summary>Takes the collider's present shape, as seen from a body with the given pose.</summary>
    public void Fit(Vector3 position, Quaternion rotation)
    {
        var volume = Collider.Volume;
        var back = Quaternion.Conjugate(rotation);
        var radius = volume.Radius + MathF.Max(0f, SmallestRadius - volume.InnerRadius);
        _local = new Volume(back.Rotate(volume.Center - position), back * volume.Rotation, volume.HalfSize, radius);
    }

    public override void SupportMap(in JVector direction, out JVector result) => result = _local.Farthest(direction);

    public override void GetCenter(out JVector point) => point = _local.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        var center = (Vector3)position + rotation.Rotate(_local.Center);
        var bounds = (_local with { Center = center, Rotation = rotation * _local.Rotation }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
