/*
 * Mirrors the game's colliders into a Jitter world and steps it. Each step refreshes the
 * colliders, lets every tumbler hand over what the game changed, adds static bodies for obstacles
 * near those that will move, moves known obstacles after their colliders, advances the world and
 * lets the tumblers copy the result back. While the world advances, it asks Filter which pairs may
 * meet and reports new touches through OnCollide.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Halvorn.Platform;

/// <summary>
/// The rigid-body simulation behind whatever tumbles. It is made when it is first needed, and learns of an obstacle
/// only when something comes near it, so that building a level costs it nothing.
/// </summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    private readonly PhysicsWorld _physics = Engine.State<PhysicsWorld>();
    private readonly List<Tumbler> _tumblers = [];
    /// <summary>
    /// The Volume is the one the body was last placed by; comparing it with the collider's present
    /// one shows whether the obstacle has changed.
    /// </summary>
    private readonly OrderedDictionary<Collider, (RigidBody Body, Volume Volume)> _obstacles = [];

    public Solver()
    {
        World = new World { Gravity = Physics.Gravity, SubstepCount = 2, SolverIterations = (5, 2), BroadPhaseFilter = this };
    }

    public World World { get; }

    public void Add(Tumbler tumbler)
    {
        // A collider that starts to tumble may already stand here as a static obstacle, and would
        // then collide with its own double.
        foreach (var shape in tumbler.Shapes)
        {
            Forget(shape.Collider);
        }

        _tumblers.Add(tumbler);
        tumbler.Rigid.BeginCollide += OnCollide;
    }

    public void Remove(Tumbler tumbler)
    {
        _tumblers.Remove(tumbler);
        tumbler.Rigid.BeginCollide -= OnCollide;
        World.Remove(tumbler.Rigid);
    }

    public void Forget(Collider obstacle)
    {
        if (_obstacles.Remove(obstacle, out var known))
        {
            World.Remove(known.Body);
        }
    }

    public void Step()
    {
        if (_tumblers.Count == 0)
        {
            return;
        }

        _physics.Colliders.Update();
        foreach (var tumbler in _tumblers)
        {
            if (tumbler.BeforeStep())
            {
                MeetObstacles(tumbler);
            }
        }

        FollowObstacles();
        World.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var tumbler in _tumblers)
        {
            tumbler.AfterStep();
        }
    }

    /// <summary>
    /// The casts hold only while every shape in this world is a SolverShape.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        _physics.Matrix[((SolverShape)proxyA).Layer].Contains(((SolverShape)proxyB).Layer);

    public void Dispose() => World.Dispose();

    private void OnCollide(Arbiter arbiter) => _physics.Contacts.Add(ColliderOf(arbiter.Body1), ColliderOf(arbiter.Body2));

    /// <summary>
    /// The first shape speaks for the whole body, so a hit on a tumbler's third shape is still
    /// reported under its first collider.
    /// </summary>
    private static Collider ColliderOf(RigidBody body) => ((SolverShape)body.Shapes[0]).Collider;

    private void MeetObstacles(Tumbler tumbler)
    {
        // Covers the way of one step plus a margin: at speed 10 and a step of 0.02, 0.2 + 0.2 =
        // 0.4.
        var reach = 0.2f + tumbler.Rigid.Velocity.Length() * Clock.PhysicsStep;
        foreach (var shape in tumbler.Shapes)
        {
            foreach (var other in _physics.Near(shape.Collider.Volume.Bounds.Grown(reach), _physics.Matrix[shape.Layer]))
            {
                if (other.IsObstacle && !_obstacles.ContainsKey(other))
                {
                    var body = World.CreateRigidBody();
                    (body.MotionType, body.Friction) = (MotionType.Static, 0f);
                    var obstacle = new SolverShape(other);
                    // Comes before AddShape, because the shape has no extent until Fit has run.
                    Place(body, obstacle);
                    body.AddShape(obstacle, MassInertiaUpdateMode.Preserve);
                    _obstacles.Add(other, (body, other.Volume));
                }
            }
        }
    }

    private void FollowObstacles()
    {
        for (var i = 0; i < _obstacles.Count; i++)
        {
            var (collider, (body, volume)) = _obstacles.GetAt(i);
            if (volume != collider.Volume)
            {
                Place(body, (SolverShape)body.Shapes[0]);
                _obstacles.SetAt(i, (body, collider.Volume));
            }
        }
    }

    private static void Place(RigidBody body, SolverShape shape)
    {
        var volume = shape.Collider.Volume;
        // Shape and body take the same pose, which leaves the shape centred and unturned within
        // its body.
        shape.Fit(volume.Center, volume.Rotation);
        (body.Position, body.Orientation) = (volume.Center, volume.Rotation);
    }
}
