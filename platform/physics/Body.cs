namespace Halvorn.Platform;

/// <summary>
/// Lets physics move its object, with the colliders on and below it. The game may still set the transform at any
/// time: the body goes on from there.
/// </summary>
public sealed class Body : Component
{
    /// <summary>How quickly an upright body stops on the ground once nothing sets its velocity any more.</summary>
    private const float Braking = 40f;

    private readonly List<Collider> _solids = [];
    private PhysicsWorld _world;
    private Interpolated<Vector3> _position;
    private Interpolated<Quaternion> _rotation;
    private Tumbler? _tumbler;
    private Vector3 _velocity;
    private Vector3 _spin;
    private Vector3 _torque;
    private Vector3? _sweepStart;
    private int _drivenUntilFrame;
    private bool _isKinematic;
    private bool _wasOnAtStepStart;

    /// <summary>A kinematic body moves only when the game moves it. It has no velocity and ignores every push.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            if (value)
            {
                (_velocity, _spin, _torque) = (default, default, default);
                StopTumbling();
            }
        }
    }

    /// <summary>Makes the body a character: never turned by physics, it slides along walls and ignores loose things.</summary>
    public bool IsUpright { get; init; }

    /// <summary>For projectiles: the body's triggers also meet what it passes within a physics step.</summary>
    public bool IsSwept { get; init; }

    /// <summary>Whether what happens in physics steps is smoothed over the frames between them.</summary>
    public bool IsInterpolated { get; init; } = true;

    public bool HasGravity { get; set; } = true;
    public float Mass { get; init; } = 1f;
    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its speed, 0..1, with which a tumbling body rebounds.</summary>
    public float Bounce { get; init; }

    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = _isKinematic ? default : value;
            _drivenUntilFrame = Clock.Frame + 1;
        }
    }

    /// <summary>The angular velocity, in radians a second about the world's axes.</summary>
    public Vector3 Spin
    {
        get => _spin;
        set => _spin = _isKinematic ? default : value;
    }

    internal bool IsBone { get; init; }
    internal bool IsTumbling => IsRunning && !_isKinematic && !IsUpright;

    /// <summary>How far a swept body has come in this step.</summary>
    internal Vector3 Sweep => Transform.Position - _sweepStart ?? Vector3.Zero;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.PhysicsStep);

    /// <summary>Twists for the length of one physics step.</summary>
    public void AddTorque(Vector3 torque) => _torque += _isKinematic ? default : torque;

    /// <summary>An impulse away from a blast, fading to nothing at its radius.</summary>
    /// <param name="lift">How far below its centre the blast seems to come from, which throws things upward.</param>
    public void AddExplosion(float impulse, Vector3 center, float radius, float lift = 0f)
    {
        var away = Transform.Position - center;
        AddImpulse((away + Vector3.Up * lift).Normalized * impulse * Maths.Clamp01(1f - away.Length() / radius));
    }

    internal void Attach(Collider solid)
    {
        _solids.Add(solid);
        StopTumbling();
    }

    internal void Detach(Collider solid)
    {
        _solids.Remove(solid);
        StopTumbling();
    }

    internal Vector3 TakeTorque()
    {
        var torque = _torque;
        _torque = default;
        return torque;
    }

    /// <summary>Enters the solver if the body belongs there. One with no solid collider just falls.</summary>
    internal Tumbler? Tumble()
    {
        if (_tumbler is null && IsTumbling && _solids.Count > 0)
        {
            _world.Colliders.Update();
            _tumbler = new Tumbler(_world.Solver.World, this, _solids);
            _world.Solver.Add(_tumbler);
        }

        return _tumbler;
    }

    internal void BeginStep()
    {
        Transform.LocalPosition = _position.BeginStep(Transform.LocalPosition);
        Transform.LocalRotation = _rotation.BeginStep(Transform.LocalRotation);
        _sweepStart = IsSwept ? Transform.Position : null;
        _wasOnAtStepStart = true;
    }

    internal void Move()
    {
        if (_isKinematic || Tumble() is not null)
        {
            return;
        }

        _velocity += HasGravity ? Physics.Gravity * Clock.PhysicsStep : default;
        if (_solids.Count == 0)
        {
            Transform.Position += _velocity * Clock.PhysicsStep;
            if (!IsUpright && !_spin.IsNearlyZero)
            {
                var turn = Quaternion.CreateFromAxisAngle(_spin.Normalized, _spin.Length() * Clock.PhysicsStep);
                Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
            }

            return;
        }

        Transform.Position += UprightMotion.Step(_world, _solids[0], ref _velocity, out var isGrounded);
        if (isGrounded && Clock.Frame > _drivenUntilFrame)
        {
            _velocity = _velocity.Approach(Vector3.Up * _velocity.Y, Braking * Clock.PhysicsStep);
        }
    }

    internal void EndStep()
    {
        // Something taken from a pool in mid-step must not glide in from where it was last used.
        _position.EndStep(Transform.LocalPosition, isLeap: !_wasOnAtStepStart);
        _rotation.EndStep(Transform.LocalRotation, isLeap: !_wasOnAtStepStart);
    }

    internal void Interpolate(float fraction)
    {
        if (IsInterpolated)
        {
            Transform.LocalPosition = _position.Show(Transform.LocalPosition, fraction, Vector3.Lerp);
            Transform.LocalRotation = _rotation.Show(Transform.LocalRotation, fraction, Quaternion.Slerp);
        }
    }

    protected override void OnCreate()
    {
        _world = Engine.State<PhysicsWorld>();
        GetAllInChildren<Collider>().ForEach(static collider => collider.FindBody());
    }

    protected override void OnEnable()
    {
        _position.Reset(Transform.LocalPosition);
        _rotation.Reset(Transform.LocalRotation);
        _world.Add(this);
    }

    protected override void OnDisable()
    {
        (_sweepStart, _wasOnAtStepStart) = (null, false);
        _world.Remove(this);
        StopTumbling();
    }

    private void StopTumbling()
    {
        if (_tumbler is not null)
        {
            _world.Solver.Remove(_tumbler);
            _tumbler = null;
        }
    }
}
