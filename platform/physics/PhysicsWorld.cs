using System.Runtime.InteropServices;

namespace Halvorn.Platform;

/// <summary>One run's colliders and bodies, and the order of things in a physics step.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Body> _bodies = [];
    private readonly List<Collider> _triggers = [];
    private readonly List<Collider> _near = [];
    private readonly List<(int Stride, Collider Collider)> _passed = [];
    private Solver? _solver;
    private long _tickets;

    public Action<Collider, bool>? SceneryChanged { get; set; }
    public ColliderIndex Colliders { get; } = new();
    public ContactLog Contacts { get; } = new();
    public CollisionMatrix Matrix { get; } = Engine.Current.Catalog.Collisions;
    public Solver Solver => _solver ??= Engine.State<Solver>();

    public long NextTicket() => ++_tickets;

    public void Add(Body body) => _bodies.Add(body);

    public void Remove(Body body) => _bodies.Remove(body);

    public void Join(Collider collider)
    {
        if (collider.IsTrigger)
        {
            _triggers.Add(collider);
        }
        else
        {
            collider.Body?.Attach(collider);
        }
    }

    public void Leave(Collider collider)
    {
        if (collider.IsTrigger)
        {
            _triggers.Remove(collider);
        }
        else
        {
            collider.Body?.Detach(collider);
            _solver?.Forget(collider);
        }
    }

    /// <summary>The colliders that may touch a box. The answer holds until the next call.</summary>
    public Span<Collider> Near(in Bounds bounds, LayerMask layers)
    {
        Colliders.Gather(bounds, layers, _near);
        return CollectionsMarshal.AsSpan(_near);
    }

    /// <summary>Puts the bodies back where they really are, before the game's own physics-step hooks see them.</summary>
    public void BeginStep()
    {
        foreach (var body in _bodies)
        {
            body.BeginStep();
        }
    }

    public void Step()
    {
        foreach (var body in _bodies)
        {
            body.Move();
        }

        _solver?.Step();
        foreach (var body in _bodies)
        {
            body.EndStep();
        }

        Colliders.Update();
        foreach (var trigger in _triggers)
        {
            FindVisitors(trigger);
        }

        Contacts.Report();
    }

    /// <summary>Places the bodies between their last two steps, for this frame's picture.</summary>
    public void Interpolate(float fraction)
    {
        foreach (var body in _bodies)
        {
            body.Interpolate(fraction);
        }
    }

    /// <summary>Notes what a trigger touches; along the path of a swept one, in the order in which it got there.</summary>
    private void FindVisitors(Collider trigger)
    {
        var volume = trigger.Volume;
        var back = -trigger.Body?.Sweep ?? Vector3.Zero;
        var strides = (int)MathF.Ceiling(back.Length() / MathF.Max(volume.InnerRadius, 0.05f));
        foreach (var other in Near(volume.Bounds.Swept(back), Matrix[trigger.Layer]))
        {
            if (other.Owner == trigger.Owner || (other.Body is not null && other.Body == trigger.Body))
            {
                continue;
            }

            var stride = strides;
            while (stride >= 0 && !volume.Moved(back * stride / Math.Max(1, strides)).Overlaps(other.Volume))
            {
                stride--;
            }

            if (stride >= 0)
            {
                _passed.Insert(CountPassedBy(stride), (stride, other));
            }
        }

        foreach (var (_, other) in _passed)
        {
            Contacts.Add(trigger, other);
        }

        _passed.Clear();
    }

    private int CountPassedBy(int stride)
    {
        var count = _passed.Count;
        while (count > 0 && _passed[count - 1].Stride < stride)
        {
            count--;
        }

        return count;
    }
}
