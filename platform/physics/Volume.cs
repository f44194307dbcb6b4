namespace Halvorn.Platform;

/// <summary>
/// Every point within <see cref="Radius"/> of a core box. A box has no radius, a sphere's core is a point and a
/// capsule's a line along its own Y, so one set of tests serves all three.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const float Tiny = 1e-6f;
    private const int Bisections = 14;

    public Bounds Bounds
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            var reach = Vector4.Abs(axes.X) * HalfSize.X + Vector4.Abs(axes.Y) * HalfSize.Y
                + Vector4.Abs(axes.Z) * HalfSize.Z;
            return new Bounds(Center - reach.AsVector3(), Center + reach.AsVector3()).Grown(Radius);
        }
    }

    /// <summary>Half the volume's thickness where it is thinnest.</summary>
    public float InnerRadius => Radius + MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z));

    private bool IsBox => HalfSize.X > 0f || HalfSize.Z > 0f;

    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public Volume Moved(Vector3 offset) => this with { Center = Center + offset };

    public Vector3 ClosestPoint(Vector3 point)
    {
        var outside = Beyond(ToLocal(point - Center));
        var distance = outside.Length();
        return distance <= Radius ? point : point - Rotation.Rotate(outside * (1f - Radius / distance));
    }

    /// <summary>The point that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var corner = Center + Rotation.Rotate(Vector3.CopySign(HalfSize, ToLocal(direction)));
        return Radius > 0f && direction.Length() is > 0f and var length ? corner + direction * (Radius / length) : corner;
    }

    public bool Overlaps(in Volume other) => (IsBox, other.IsBox) switch
    {
        (true, true) => ShortestWayOut(other).Depth >= 0f,
        (true, false) => other.Overlaps(this),
        _ => GapFrom(other).LengthSquared() <= (Radius + other.Radius) * (Radius + other.Radius) + Tiny * Tiny,
    };

    /// <summary>
    /// The direction and distance that take this volume out of another; the depth is negative if they are apart.
    /// </summary>
    public (Vector3 Normal, float Depth) WayOutOf(in Volume other)
    {
        var gap = IsBox ? Vector3.Zero : GapFrom(other);
        var distance = gap.Length();
        return distance > 1e-4f ? (gap / distance, Radius + other.Radius - distance) : ShortestWayOut(other);
    }

    /// <summary>How far along a unit direction a ray enters: infinite if it misses, or starts inside.</summary>
    public float RayDistance(Vector3 origin, Vector3 direction)
    {
        (origin, direction) = (ToLocal(origin - Center), ToLocal(direction));
        if (Beyond(origin).LengthSquared() <= Radius * Radius)
        {
            return float.PositiveInfinity;
        }

        if (IsBox)
        {
            return RayToBox(origin, direction);
        }

        var ends = MathF.Min(RayToRound(origin - HalfSize, direction), RayToRound(origin + HalfSize, direction));
        var side = RayToRound(origin.Flat, direction.Flat);
        return side < ends && MathF.Abs(origin.Y + direction.Y * side) <= HalfSize.Y ? side : ends;
    }

    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>From the nearest point of the core to a local point.</summary>
    private Vector3 Beyond(Vector3 point) => point - Vector3.ClampNative(point, -HalfSize, HalfSize);

    /// <summary>The shortest vector from another volume's core to this one's, which must be a point or a line.</summary>
    private Vector3 GapFrom(in Volume other)
    {
        var point = other.ToLocal(Center - other.Center);
        if (HalfSize.Y > 0f)
        {
            var half = other.ToLocal(Rotation.Rotate(HalfSize));
            point += half * other.NearestAlong(point, half);
        }

        return other.Rotation.Rotate(other.Beyond(point));
    }

    /// <summary>Where, from -1 to 1, a local line comes nearest to the core. Distance has one valley along a line.</summary>
    private float NearestAlong(Vector3 middle, Vector3 half)
    {
        if (Vector3.Dot(Beyond(middle - half), half) >= 0f)
        {
            return -1f;
        }

        var (along, stride) = (0f, 0.5f);
        for (var i = 0; i < Bisections; i++, stride *= 0.5f)
        {
            var slope = Vector3.Dot(Beyond(middle + half * along), half);
            if (slope == 0f)
            {
                break;
            }

            along -= MathF.CopySign(stride, slope);
        }

        return along;
    }

    /// <summary>The least overlap of the two volumes' shadows on the axes that could separate their cores.</summary>
    private (Vector3 Normal, float Depth) ShortestWayOut(in Volume other)
    {
        var (mine, theirs) = (Matrix4x4.CreateFromQuaternion(Rotation), Matrix4x4.CreateFromQuaternion(other.Rotation));
        Span<Vector3> axes = stackalloc Vector3[15];
        for (var i = 0; i < 3; i++)
        {
            (axes[i], axes[3 + i]) = (theirs[i].AsVector3(), mine[i].AsVector3());
            for (var j = 0; j < 3; j++)
            {
                axes[6 + i * 3 + j] = Vector3.Cross(mine[i].AsVector3(), theirs[j].AsVector3()).Normalized;
            }
        }

        var best = (Normal: Vector3.Up, Depth: float.PositiveInfinity);
        foreach (var axis in axes)
        {
            var apart = Vector3.Dot(Center - other.Center, axis);
            var depth = ReachAlong(axis) + other.ReachAlong(axis) - MathF.Abs(apart);
            if (depth < best.Depth && axis != Vector3.Zero)
            {
                best = (apart < 0f ? -axis : axis, depth);
            }
        }

        return best;
    }

    private float ReachAlong(Vector3 axis) => Radius + Vector3.Dot(Vector3.Abs(ToLocal(axis)), HalfSize);

    private float RayToBox(Vector3 origin, Vector3 direction)
    {
        // A ray parallel to a face must not divide zero by zero.
        var heading = Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new Vector3(Tiny * Tiny)), direction);
        var (middle, half) = (-origin / heading, HalfSize / Vector3.Abs(heading));
        var (near, far) = (middle - half, middle + half);
        var enters = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        var leaves = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return enters >= 0f && enters <= leaves ? enters : float.PositiveInfinity;
    }

    /// <summary>Where a ray first comes within the radius of the origin.</summary>
    private float RayToRound(Vector3 origin, Vector3 direction)
    {
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(origin, direction));
        var discriminant = b * b - a * (origin.LengthSquared() - Radius * Radius);
        return a > Tiny && discriminant >= 0f && (-b - MathF.Sqrt(discriminant)) / a is >= 0f and var distance
            ? distance
            : float.PositiveInfinity;
    }
}
