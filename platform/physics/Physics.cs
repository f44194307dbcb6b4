namespace Halvorn.Platform;

/// <summary>Questions about the colliders that are switched on, triggers included, where they are at this moment.</summary>
public static class Physics
{
    /// <summary>Twice the real thing, at which figures of this size would seem to float.</summary>
    public static readonly Vector3 Gravity = new(0f, -20f, 0f);

    /// <summary>
    /// A collider has become solid scenery (true) or has ceased to be (false). A change of size raises both, the first
    /// while the old shape still holds; a move raises neither.
    /// </summary>
    public static event Action<Collider, bool> SceneryChanged
    {
        add => World.SceneryChanged += value;
        remove => World.SceneryChanged -= value;
    }

    /// <summary>Every collider that is switched on.</summary>
    public static IReadOnlyList<Collider> Colliders => World.Colliders.All;

    private static PhysicsWorld World => Engine.State<PhysicsWorld>();

    /// <summary>The colliders that touch a sphere.</summary>
    public static Collider[] Overlap(Vector3 center, float radius, LayerMask layers) => [.. Touching(center, radius, layers)];

    /// <summary>Fills a buffer with the colliders that touch a sphere, as far as they fit, and returns their number.</summary>
    public static int Overlap(Vector3 center, float radius, LayerMask layers, Span<Collider> buffer)
    {
        var found = Touching(center, radius, layers);
        var count = Math.Min(found.Length, buffer.Length);
        found[..count].CopyTo(buffer);
        return count;
    }

    /// <summary>Finds the first collider along a ray, passing over any that the ray starts in.</summary>
    public static bool Ray(Vector3 origin, Vector3 direction, float length, LayerMask layers, out RayHit hit)
    {
        hit = default;
        if (direction.IsNearlyZero)
        {
            return false;
        }

        direction = Vector3.Normalize(direction);
        length = MathF.Min(length, float.MaxValue);
        foreach (var collider in World.Near(new Bounds(origin, origin).Swept(direction * length), layers))
        {
            var distance = collider.Volume.RayDistance(origin, direction);
            if (distance <= length)
            {
                length = distance;
                hit = new RayHit(collider, origin + direction * distance, distance);
            }
        }

        return hit.Collider is not null;
    }

    private static Span<Collider> Touching(Vector3 center, float radius, LayerMask layers)
    {
        var sphere = Volume.Sphere(center, radius);
        var near = World.Near(sphere.Bounds, layers);
        var count = 0;
        foreach (var collider in near)
        {
            if (sphere.Overlaps(collider.Volume))
            {
                near[count++] = collider;
            }
        }

        return near[..count];
    }
}
