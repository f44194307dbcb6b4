namespace Halvorn.Platform;

/// <summary>
/// The walkable ground of a level: a flat area at this object's height, less the solid scenery that stands on it. It
/// follows that scenery as it comes and goes.
/// </summary>
public sealed class NavSurface : Component
{
    private readonly Dictionary<Collider, (List<int> Cells, bool IsShelter)> _obstacles = [];

    /// <summary>The ground's extent in the world's x and z.</summary>
    public Rect Area { get; init; }

    /// <summary>The layers whose solid scenery is walked around.</summary>
    public LayerMask Obstacles { get; init; }

    /// <summary>Obstacles with this tag are shelters, which some agents walk into.</summary>
    public string? ShelterTag { get; init; }

    /// <summary>How far paths keep from obstacles.</summary>
    public float Clearance { get; init; } = 0.45f;

    /// <summary>The surface of the loaded level.</summary>
    public static NavSurface? Current => Engine.State<NavWorld>().Surface;

    internal NavGrid Grid { get; private set; }
    internal PathFinder Finder { get; private set; }

    /// <summary>The walkable point nearest to a point, if there is one within the distance.</summary>
    public Vector3? Sample(Vector3 point, float maxDistance) =>
        Grid.Nearest(ToGround(point), default, maxDistance) is { } nearest ? ToWorld(nearest) : null;

    /// <summary>Searches a way at once, and fills the list with its corners after the start.</summary>
    public PathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        var route = new NavRoute();
        route.Plan(Grid, Finder, ToGround(from), ToGround(to), entersShelters: false);
        corners.Clear();
        corners.AddRange(route.Corners.Select(ToWorld));
        return route.Status;
    }

    internal static Vector2 ToGround(Vector3 point) => new(point.X, point.Z);

    internal Vector3 ToWorld(Vector2 point) => new(point.X, Transform.Position.Y, point.Y);

    protected override void OnCreate()
    {
        Grid = new NavGrid(Area);
        Finder = new PathFinder(Grid);
        Engine.State<NavWorld>().Surface = this;
        Physics.SceneryChanged += Follow;
        foreach (var collider in Physics.Colliders.Where(collider => collider.IsSolidScenery))
        {
            Follow(collider, isSolid: true);
        }
    }

    protected override void OnDestroy()
    {
        Physics.SceneryChanged -= Follow;
        if (Current == this)
        {
            Engine.State<NavWorld>().Surface = null;
        }
    }

    private void Follow(Collider collider, bool isSolid)
    {
        if (_obstacles.Remove(collider, out var old))
        {
            Grid.Count(old.Cells, old.IsShelter, -1);
        }

        if (isSolid && Obstacles.Contains(collider.Layer))
        {
            var (cells, isShelter) = _obstacles[collider] = (CellsNear(collider), collider.Owner.Tag == ShelterTag);
            Grid.Count(cells, isShelter, 1);
        }
    }

    private List<int> CellsNear(Collider collider)
    {
        var bounds = collider.Bounds.Grown(Clearance);
        return Grid.CellsWhere(new Rect(ToGround(bounds.Min), ToGround(bounds.Max)), cell =>
        {
            var point = new Vector3(cell.X, bounds.Center.Y, cell.Y);
            return Vector3.DistanceSquared(collider.ClosestPoint(point), point) < Clearance * Clearance;
        });
    }
}
