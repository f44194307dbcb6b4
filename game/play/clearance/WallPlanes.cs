namespace Halvorn;

/// <summary>
/// The walls near a figure, each as one upright plane that the figure must keep in front of. Of a box, that is the
/// face that the figure needs to move least to clear; of any other shape, the plane through its point nearest the figure.
/// </summary>
public sealed class WallPlanes
{
    // A kitchen's counters and the walls round them.
    private const int Most = 16;

    // A wall that faces the eye less than this runs along the view: what stands above it is seen beside it.
    private const float Facing = 0.7f;

    private readonly Collider[] _near = new Collider[Most];
    private readonly Collider[] _from = new Collider[Most];
    private readonly WallPlane[] _planes = new WallPlane[Most];
    private readonly WallPlane[] _sights = new WallPlane[Most];
    private int _nearCount;

    public int Count { get; private set; }

    public ReadOnlySpan<WallPlane> All => _planes.AsSpan(0, Count);

    /// <summary>
    /// Of each low wall that the eye looks over from in front, the plane through the eye and the near edge of the
    /// wall's top. What lies past it is seen above that edge, as if beyond the wall. Its normal is scaled so that
    /// depths past it are how far the figure must step back to clear it.
    /// </summary>
    public ReadOnlySpan<WallPlane> Sights => _sights.AsSpan(0, SightCount);

    public int SightCount { get; private set; }

    /// <summary>Finds the walls within reach of a point, and returns whether there are any.</summary>
    public bool Find(Vector3 aWaist, float aReach, LayerMask aWalls)
    {
        (Count, SightCount) = (0, 0);
        _nearCount = Physics.Overlap(aWaist, aReach, aWalls, _near);
        return _nearCount > 0;
    }

    /// <summary>Chooses each wall's plane for a figure whose middle is at a point.</summary>
    public void Choose(Vector3 aWaist, DrawnBoxes aFigure, float aMargin)
    {
        (Count, SightCount) = (0, 0);
        for (var i = 0; i < _nearCount; i++)
        {
            if (_near[i].IsSolidScenery && PlaneOf(_near[i], aWaist, aFigure, aMargin) is { } plane)
            {
                (_from[Count], _planes[Count]) = (_near[i], plane);
                Count++;
            }
        }
    }

    /// <summary>Finds the sight planes of the chosen walls on some layers, which are drawn no higher than a height.</summary>
    public void ChooseSights(Vector3 aEye, LayerMask aLowWalls, float aHeight)
    {
        SightCount = 0;
        for (var i = 0; i < Count; i++)
        {
            var (wall, face) = (_from[i], _planes[i]);
            if (!aLowWalls.Contains(wall.Owner.Layer) || Vector3.Dot((aEye - face.Point).Flat.Normalized, face.Normal) < Facing)
            {
                continue;
            }

            var edge = face.Point with { Y = MathF.Min(aHeight, wall.Bounds.Max.Y) };
            var normal = Vector3.Cross(Vector3.Cross(Vector3.Up, face.Normal), aEye - edge);
            normal = normal.Y > 0f ? -normal : normal;
            if (normal.Flat.Length() > 0.01f)
            {
                _sights[SightCount++] = new WallPlane(edge, normal / normal.Flat.Length());
            }
        }
    }

    private static WallPlane? PlaneOf(Collider aWall, Vector3 aWaist, DrawnBoxes aFigure, float aMargin)
    {
        if (aWall is not BoxCollider box)
        {
            var nearest = aWall.ClosestPoint(aWaist);
            var away = (aWaist - nearest).Flat;
            return away.IsNearlyZero ? null : new WallPlane(nearest, Vector3.Normalize(away));
        }

        var (place, center) = (box.Transform, box.Transform.ToWorld(box.Center));
        var (across, along) = (place.Right.Flat.Normalized, place.Forward.Flat.Normalized);
        var (halfAcross, halfAlong) = (box.Size.X * place.Scale.X / 2f, box.Size.Z * place.Scale.Z / 2f);
        WallPlane? best = null;
        var least = float.MaxValue;
        Consider(across, halfAcross);
        Consider(-across, halfAcross);
        Consider(along, halfAlong);
        Consider(-along, halfAlong);
        return best;

        void Consider(Vector3 aNormal, float aHalf)
        {
            var face = new WallPlane(center + aNormal * aHalf, aNormal);
            if (aNormal.IsNearlyZero || Vector3.Dot(aWaist - face.Point, aNormal) <= 0f)
            {
                return;
            }

            var depth = aFigure.Deepest(new ReadOnlySpan<WallPlane>(in face), aMargin).Depth;
            (best, least) = depth < least ? (face, depth) : (best, least);
        }
    }
}
