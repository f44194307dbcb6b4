namespace Halvorn.Platform;

/// <summary>A shape that physics knows of: solid, or a trigger that only notices what is in it.</summary>
public abstract class Collider : Component
{
    private Vector3 _center;
    private bool _isTrigger;
    private bool _isAnnounced;
    private bool _isStale;
    private Volume _volume;
    private PhysicsWorld? _world;
    private Action? _onMoved;

    /// <summary>The shape's middle in the object's own space.</summary>
    public Vector3 Center
    {
        get => _center;
        set => Reshape(ref _center, value);
    }

    public bool IsTrigger
    {
        get => _isTrigger;
        set => Reshape(ref _isTrigger, value);
    }

    public int Layer => Owner.Layer;

    /// <summary>The body on this object or the nearest above it, as of when the collider was switched on.</summary>
    public Body? Body { get; private set; }

    /// <summary>Whether this is a fixed obstacle: switched on, no trigger, and no part of a body.</summary>
    public bool IsSolidScenery => IsRunning && !_isTrigger && Body is null;

    /// <summary>The smallest box along the world's axes that holds the shape.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>Whether the collider stops moving things and does not give way to them.</summary>
    internal bool IsObstacle => !_isTrigger && Body is not { IsTumbling: true };

    /// <summary>New each time the collider is switched on, so that its earlier contacts are forgotten; 0 while off.</summary>
    internal long Ticket { get; private set; }

    /// <summary>The collider's place in the <see cref="ColliderIndex"/>.</summary>
    internal int Slot { get; set; }

    /// <summary>The shape in the world, as of the index's last update.</summary>
    internal ref readonly Volume Volume => ref _volume;

    /// <summary>The point of the shape nearest to a point in the world; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point) => (_isStale || Ticket == 0 ? Measure() : _volume).ClosestPoint(point);

    internal void Remeasure()
    {
        _volume = Measure();
        _isStale = false;
    }

    internal void FindBody()
    {
        if (Ticket != 0)
        {
            Leave();
            Join();
        }
    }

    protected override void OnEnable()
    {
        _world = Engine.State<PhysicsWorld>();
        Ticket = _world.NextTicket();
        Transform.Invalidated += _onMoved ??= MarkStale;
        _isStale = true;
        _world.Colliders.Add(this);
        Join();
    }

    protected override void OnDisable()
    {
        Leave();
        Ticket = 0;
        Transform.Invalidated -= _onMoved;
        _world!.Colliders.Remove(this);
    }

    /// <summary>The half size of the shape's core and the radius around it, under a scale that is nowhere negative.</summary>
    private protected abstract (Vector3 HalfSize, float Radius) Dimensions(Vector3 scale);

    private protected void Reshape<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (Ticket == 0 || field.Equals(value))
        {
            field = value;
            return;
        }

        Leave();
        field = value;
        MarkStale();
        Join();
    }

    private Volume Measure()
    {
        var (halfSize, radius) = Dimensions(Vector3.Abs(Transform.Scale));
        return new Volume(Transform.ToWorld(_center), Transform.Rotation, halfSize, radius);
    }

    private void MarkStale()
    {
        if (!_isStale)
        {
            _isStale = true;
            _world!.Colliders.MarkStale(this);
        }
    }

    private void Join()
    {
        Body = GetInParents<Body>();
        _world!.Join(this);
        _isAnnounced = IsSolidScenery;
        if (_isAnnounced)
        {
            _world.SceneryChanged?.Invoke(this, true);
        }
    }

    private void Leave()
    {
        _world!.Leave(this);
        if (_isAnnounced)
        {
            _world.SceneryChanged?.Invoke(this, false);
        }
    }
}
