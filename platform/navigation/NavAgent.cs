namespace Halvorn.Platform;

/// <summary>Walks its object over the <see cref="NavSurface"/>. Something else may move the transform in between.</summary>
public sealed class NavAgent : Component
{
    private const float Braking = 14f;
    private const float SlowestArrival = 0.6f;
    private const float PatienceSeconds = 0.3f;
    private const float JamSeconds = 1f;
    private const float SqueezeSeconds = 1f;

    private readonly NavRoute _route = new();
    private NavWorld _world;
    private float _pace;
    private float _heldUpSeconds;
    private float _secondsSinceHeadway;
    private float _squeezeSecondsLeft;
    private Vector2 _lastHeadway;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 720f;

    /// <summary>The agent has arrived when this much of its path is left.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The room that it keeps from other agents.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>Of two agents that meet, the one with the higher number gives way more.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Holds the agent where it is, keeping its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether the agent turns its object toward where it walks.</summary>
    public bool Turns { get; set; } = true;

    /// <summary>Whether it walks right into a shelter that is its destination, and out of one that it stands in.</summary>
    public bool EntersShelters { get; set; }

    /// <summary>Exactly zero while the agent is not walking.</summary>
    public Vector3 Velocity
    {
        get;
        set => (field, _pace) = (value, value.Length());
    }

    public Vector3 Destination { get; private set; }
    public bool HasPath => _route.Corners.Count > 0;

    /// <summary>True while a search is queued. The agent follows its old path meanwhile.</summary>
    public bool IsPathPending { get; private set; }

    public PathStatus PathStatus => _route.Status;

    /// <summary>The length of the path that is left; 0 without a path.</summary>
    public float RemainingDistance => _route.LengthFrom(Place);

    public bool IsOnSurface => IsRunning && _world.Surface is not null;

    internal Vector2 Place
    {
        get => NavSurface.ToGround(Transform.Position);
        private set => Transform.Position = new Vector3(value.X, Transform.Position.Y, value.Y);
    }

    internal bool IsWalking => _pace > 0f;

    /// <summary>True for a moment after it has been walking on the spot.</summary>
    internal bool IsSqueezing => _squeezeSecondsLeft > 0f;

    private NavGrid Grid => _world.Surface!.Grid;
    private Passage Surroundings => EntersShelters && Grid.IsShelter(Place) ? new Passage(Place) : default;

    /// <summary>Heads for the walkable point nearest to the destination. Cheap enough to call every frame.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (IsOnSurface)
        {
            Destination = destination;
            if (!Plan(null))
            {
                QueueSearch();
            }
        }
    }

    public void ClearPath()
    {
        _route.Clear();
        IsPathPending = false;
        Velocity = Vector3.Zero;
    }

    /// <summary>Shifts the agent, as far as the walkable ground goes.</summary>
    public void Move(Vector3 offset)
    {
        if (IsOnSurface)
        {
            Place = Grid.Slide(Place, NavSurface.ToGround(offset), Surroundings);
        }
    }

    /// <summary>Whether a straight walk to the target is cut off; either way, <paramref name="end"/> is where it ends.</summary>
    public bool IsCutOff(Vector3 target, out Vector3 end)
    {
        var (from, to) = (Place, NavSurface.ToGround(target));
        var share = _world.Surface is null ? 0f : Grid.ClearShare(from, to, Surroundings);
        var isCutOff = share < 1f || !Grid.IsOpen(to, default);
        var reached = share < 1f ? Vector2.Lerp(from, to, share * 0.999f) : to;
        end = new Vector3(reached.X, Transform.Position.Y, reached.Y);
        return isCutOff;
    }

    internal bool Plan(PathFinder? finder)
    {
        var isPlanned = _route.Plan(Grid, finder, Place, NavSurface.ToGround(Destination), EntersShelters);
        IsPathPending &= !isPlanned;
        return isPlanned;
    }

    internal void Advance(float seconds)
    {
        TrackHeadway(seconds);
        var left = RemainingDistance - StoppingDistance;
        if (!HasPath || IsStopped || Speed <= 0f || left <= 0.01f)
        {
            Velocity = Vector3.Zero;
            if (left <= 0.01f && !IsStopped)
            {
                _route.Clear();
            }

            return;
        }

        var from = Place;
        var toCorner = _route.NextCorner(Grid, from) - from;
        var pace = MathF.Min(MathF.Min(Speed, _pace + Acceleration * seconds), SlowestArrival + MathF.Sqrt(2f * Braking * left));
        var step = toCorner.Normalized * MathF.Min(pace * seconds, MathF.Min(left, toCorner.Length()));

        // An agent that was put down on closed ground walks straight out of it.
        Place = Grid.IsOpen(from, _route.Passage) ? Grid.Slide(from, step, _route.Passage) : from + step;
        Velocity = new Vector3(toCorner.X, 0f, toCorner.Y).Normalized * pace;
        if (Turns && !Velocity.IsNearlyZero)
        {
            Transform.Rotation = Transform.Rotation.Approach(Rotations.Look(Velocity), TurnSpeed * seconds);
        }

        _heldUpSeconds = Vector2.Distance(from, Place) < step.Length() * 0.5f ? _heldUpSeconds + seconds : 0f;
        if (_heldUpSeconds > PatienceSeconds || _route.IsWorthRetrying(Grid))
        {
            _heldUpSeconds = 0f;
            QueueSearch();
        }
    }

    protected override void OnCreate() => _world = Engine.State<NavWorld>();

    protected override void OnEnable()
    {
        _world.Add(this);
        if (_world.Surface is { } surface)
        {
            var place = Grid.Nearest(Place, Surroundings) ?? Place;
            Transform.Position = surface.ToWorld(place);
        }
    }

    protected override void OnDisable()
    {
        _world.Remove(this);
        ClearPath();
    }

    private void TrackHeadway(float seconds)
    {
        _secondsSinceHeadway += seconds;
        var isJammed = _secondsSinceHeadway > JamSeconds;
        _squeezeSecondsLeft = isJammed ? SqueezeSeconds : _squeezeSecondsLeft - seconds;

        // Being pushed backwards is no headway.
        var gained = Vector2.Dot(Place - _lastHeadway, NavSurface.ToGround(Velocity).Normalized);
        if (isJammed || !IsWalking || gained > Radius / 2f)
        {
            (_lastHeadway, _secondsSinceHeadway) = (Place, 0f);
        }
    }

    private void QueueSearch()
    {
        if (!IsPathPending)
        {
            IsPathPending = true;
            _world.QueueSearch(this);
        }
    }
}
