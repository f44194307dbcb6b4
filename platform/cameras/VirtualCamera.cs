namespace Halvorn.Platform;

/// <summary>
/// One way of framing the scene. Of the running ones, the <see cref="CameraDirector"/> shows that with the highest
/// priority, and among equals the one enabled last. Without targets it keeps the pose of its transform.
/// </summary>
public sealed class VirtualCamera : Component
{
    private Anchor _follow;
    private Anchor _look;

    public Transform? Follow { get; set; }
    public Transform? LookAt { get; set; }

    /// <summary>From the followed target to the eye, in world axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>From the looked-at target to the middle of the picture, in world axes.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>The vertical opening, in degrees.</summary>
    public float FieldOfView { get; set; } = 50f;

    /// <summary>The seconds by which the camera trails a moving target.</summary>
    public float Lag { get; set; }

    /// <summary>How long the move from the previous picture to this one takes; 0 is a cut.</summary>
    public float BlendSeconds { get; set; } = 0.7f;

    public int Priority { get; set; }

    protected override void OnEnable() => Engine.State<Running>().Add(this);

    protected override void OnDisable() => Engine.State<Running>().Remove(this);

    internal static VirtualCamera? Foremost()
    {
        VirtualCamera? foremost = null;
        foreach (var camera in Engine.State<Running>())
        {
            foremost = camera.Priority < foremost?.Priority ? foremost : camera;
        }

        return foremost;
    }

    /// <summary>Makes the next pose sit right on the targets, with no lag to catch up.</summary>
    internal void Settle() => (_follow, _look) = (default, default);

    internal CameraPose Track(float delta)
    {
        var share = Lag > 0f ? 1f - MathF.Exp(-delta / Lag) : 1f;
        if (_follow.Chase(Follow, share))
        {
            Transform.Position = _follow.Point + FollowOffset;
        }

        if (_look.Chase(LookAt, share))
        {
            Transform.LookAt(_look.Point + LookOffset);
        }

        var rotation = Transform.Rotation;
        if (Get<CameraNoise>() is { IsRunning: true } noise)
        {
            rotation *= Rotations.Euler(noise.Angles);
        }

        return new CameraPose(Transform.Position, rotation, FieldOfView);
    }

    private struct Anchor
    {
        private Transform? _target;

        public Vector3 Point { get; private set; }

        /// <summary>Glides from one living target to the next, but jumps if the last is gone, as with its scene.</summary>
        public bool Chase(Transform? target, float share)
        {
            if (!target.IsAlive())
            {
                return false;
            }

            Point = _target.IsAlive() ? Vector3.Lerp(Point, target.Position, share) : target.Position;
            _target = target;
            return true;
        }
    }

    private sealed class Running : List<VirtualCamera>;
}
