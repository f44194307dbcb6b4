using Jitter2.Dynamics.Constraints;

namespace Halvorn.Platform;

/// <summary>
/// One stiff piece of a <see cref="Ragdoll"/>: a pill between two points in its joint's space. It hangs from the
/// nearest bone above it in the hierarchy. Limits are in degrees from the pose in which the puppet was built.
/// </summary>
public sealed class RagdollBone(Transform joint, Vector3 from, Vector3 to, float radius)
{
    private readonly Quaternion _rest = joint.LocalRotation;
    private CapsuleCollider? _collider;

    public Transform Joint { get; } = joint;

    /// <summary>The bone's share of the ragdoll's mass, relative to the others. Keep them within a factor of five.</summary>
    public float Weight { get; init; } = 1f;

    /// <summary>How far the bone may lean in any direction.</summary>
    public float Swing { get; init; } = 60f;

    /// <summary>How far the bone may turn about its own length, either way.</summary>
    public float Twist { get; init; } = 25f;

    internal Ragdoll Ragdoll { get; set; }
    internal Body? Body { get; private set; }

    internal Vector3 Middle => Joint.ToWorld((from + to) * 0.5f);

    /// <summary>From the joint out along the bone.</summary>
    private Vector3 Heading => (to - from).IsNearlyZero ? Vector3.Up : Vector3.Normalize(to - from);

    /// <summary>Knocks the ragdoll at this bone. It does nothing unless the ragdoll is limp.</summary>
    public void AddImpulse(Vector3 impulse) => Ragdoll.Knock(this, impulse);

    /// <summary>Puts the joint into the pose from which its limits count, and returns the one it had.</summary>
    internal Quaternion Straighten()
    {
        var pose = Joint.LocalRotation;
        Joint.LocalRotation = _rest;
        return pose;
    }

    internal void Loosen(float mass, int layer)
    {
        if (Body is null)
        {
            Body = Joint.Owner.Add(new Body { Mass = mass, Friction = 0.8f, IsBone = true });
            var shape = Joint.Owner.Child($"{Joint.Name} shape", (from + to) * 0.5f);
            shape.Transform.LocalRotation = Rotations.Between(Vector3.Up, Heading);
            _collider = shape.Add(new CapsuleCollider { Radius = radius, Height = Vector3.Distance(from, to) + radius * 2f });
        }

        _collider!.Owner.Layer = layer;
        (Body.Enabled, _collider.Enabled) = (true, true);
        (Body.Velocity, Body.Spin) = (default, default);
    }

    internal void Stiffen()
    {
        if (Body is not null)
        {
            (Body.Enabled, _collider!.Enabled) = (false, false);
        }
    }

    internal void HangFrom(RagdollBone parent)
    {
        if (parent.Body!.Tumble()?.Rigid is not { } above || Body!.Tumble()?.Rigid is not { } own)
        {
            return;
        }

        var world = own.World;
        world.CreateConstraint<BallSocket>(above, own).Initialize(Joint.Position);

        var heading = Joint.Rotation.Rotate(Heading);
        var swing = AngularLimit.FromDegree(0f, Math.Clamp(Swing, 1f, 170f));
        world.CreateConstraint<ConeLimit>(above, own).Initialize(heading, swing);
        world.CreateConstraint<TwistAngle>(above, own).Initialize(heading, heading, AngularLimit.FromDegree(-Twist, Twist));
    }
}
