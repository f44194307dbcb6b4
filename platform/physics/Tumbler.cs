using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Halvorn.Platform;

/// <summary>Keeps a tumbling <see cref="Body"/> and its counterpart in the solver in step with each other.</summary>
internal sealed class Tumbler
{
    /// <summary>In radians a second; anything faster is a blur, and digs its corners into the ground.</summary>
    private const float FastestSpin = 20f;

    /// <summary>Sweeping a body costs more than all the rest of its step, and a slower one passes through nothing.</summary>
    private const float SweptSpeed = 5f;

    private readonly Body _body;
    private readonly Transform _transform;

    /// <summary>From the transform to the centre of mass, along the transform's axes.</summary>
    private Vector3 _toCenter;
    private Vector3 _scale;
    private (Vector3, Quaternion) _localPose;
    private (Vector3, Quaternion) _worldPose;
    private (Vector3, Vector3) _motion;

    public Tumbler(World world, Body body, List<Collider> solids)
    {
        (_body, _transform) = (body, body.Transform);
        Shapes = [.. solids.Select(static solid => new SolverShape(solid))];
        Rigid = world.CreateRigidBody();
        (Rigid.Friction, Rigid.Restitution) = (body.Friction, body.Bounce);
        (Rigid.Damping, Rigid.DeactivationTime) = ((0.004f, 0.03f), TimeSpan.FromSeconds(0.4));
        Rigid.DeactivationThreshold = (0.9f, 0.3f);
        Fit();
        Place();
        Rigid.AddShapes(Shapes, MassInertiaUpdateMode.Preserve);

        // Thin limbs with their true inertia would shiver at their joints.
        var inertia = Shapes.Aggregate(Vector3.Zero, static (sum, shape) => sum + shape.Inertia) / Shapes.Length;
        inertia = Vector3.Max(inertia, new Vector3(body.IsBone ? 0.04f : 0.002f)) * body.Mass;
        Rigid.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, body.Mass);
    }

    public RigidBody Rigid { get; }
    public SolverShape[] Shapes { get; }

    private (Vector3, Quaternion) LocalPose => (_transform.LocalPosition, _transform.LocalRotation);
    private (Vector3, Quaternion) WorldPose => (_transform.Position, _transform.Rotation);

    /// <summary>Tells the solver what the game has changed, and returns whether the body will move.</summary>
    public bool BeforeStep()
    {
        var isResized = _scale != _transform.Scale;
        if (isResized)
        {
            Fit();
        }

        // A ragdoll goes along when its owner is dragged; anything else has come loose from its parent.
        var isMoved = isResized || _localPose != LocalPose || (_body.IsBone && _worldPose != WorldPose);
        if (isMoved)
        {
            Place();
        }

        var torque = _body.TakeTorque();
        var isPushed = _motion != (_body.Velocity, _body.Spin) || torque != default
            || Rigid.AffectedByGravity != _body.HasGravity;
        if (isMoved || isPushed)
        {
            var spin = _body.Spin + (Vector3)JVector.Transform(torque * Clock.PhysicsStep, Rigid.Data.InverseInertiaWorld);
            (Rigid.Velocity, Rigid.AngularVelocity) = (_body.Velocity, Vector3.Zero.Approach(spin, FastestSpin));
            Rigid.AffectedByGravity = _body.HasGravity;
            Rigid.SetActivationState(true);
        }

        Rigid.EnableCcd = _body.Velocity.LengthSquared() > SweptSpeed * SweptSpeed;
        return isMoved || isPushed || Rigid.IsActive;
    }

    public void AfterStep()
    {
        if (Rigid.IsActive || _worldPose != WorldPose)
        {
            Quaternion rotation = Rigid.Orientation;
            (_transform.Position, _transform.Rotation) = ((Vector3)Rigid.Position - rotation.Rotate(_toCenter), rotation);
            (_localPose, _worldPose) = (LocalPose, WorldPose);
        }

        _motion = Rigid.IsActive ? (Rigid.Velocity, Rigid.AngularVelocity) : default;
        (_body.Velocity, _body.Spin) = _motion;
    }

    private void Fit()
    {
        var center = Vector3.Zero;
        foreach (var shape in Shapes)
        {
            center += shape.Collider.Volume.Center / Shapes.Length;
        }

        foreach (var shape in Shapes)
        {
            shape.Fit(center, _transform.Rotation);
        }

        _toCenter = Quaternion.Conjugate(_transform.Rotation).Rotate(center - _transform.Position);
        _scale = _transform.Scale;
    }

    private void Place()
    {
        Rigid.Position = _transform.Position + _transform.Rotation.Rotate(_toCenter);
        Rigid.Orientation = Quaternion.Normalize(_transform.Rotation);
        (_localPose, _worldPose) = (LocalPose, WorldPose);
    }
}
