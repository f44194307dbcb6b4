namespace Halvorn.Platform;

/// <summary>
/// Moves a character: it slides along what is in its way and stands still on the ground. A general solver would leave
/// it trembling, and catch it on the seams between tiles.
/// </summary>
internal static class UprightMotion
{
    /// <summary>A surface whose normal points up at least this much is ground.</summary>
    private const float GroundNormal = 0.8f;
    private const float TouchingGap = 0.02f;
    private const float AllowedDepth = 1e-4f;
    private const int PushesPerStride = 4;

    /// <summary>Returns how far the collider gets in one step, and takes from the velocity what was blocked.</summary>
    public static Vector3 Step(PhysicsWorld world, Collider collider, ref Vector3 velocity, out bool isGrounded)
    {
        world.Colliders.Update();
        var volume = collider.Volume;
        var distance = velocity.Length() * Clock.PhysicsStep;
        var obstacles = Obstacles(world, collider, volume.Bounds.Grown(distance + volume.InnerRadius));
        var strides = 1 + (int)(distance / MathF.Max(volume.InnerRadius * 0.5f, 0.05f));
        var offset = Vector3.Zero;
        isGrounded = false;
        for (var stride = 0; stride < strides; stride++)
        {
            offset += velocity * (Clock.PhysicsStep / strides);
            for (var push = 0; push < PushesPerStride; push++)
            {
                // Leaving the deepest first also clears the edge of the tile next to it, which would push backwards.
                var (normal, depth, obstacle) = Deepest(volume.Moved(offset), obstacles);
                if (obstacle is null)
                {
                    break;
                }

                var way = WayOut(normal);
                offset += way * (depth / Vector3.Dot(way, normal));
                velocity -= way * MathF.Min(0f, Vector3.Dot(velocity, way));
                isGrounded |= way.Y > 0f;
                world.Contacts.Add(collider, obstacle);
            }
        }

        foreach (var obstacle in obstacles)
        {
            if (volume.Moved(offset).WayOutOf(obstacle.Volume) is { Depth: > -TouchingGap } touch)
            {
                world.Contacts.Add(collider, obstacle);
                isGrounded |= touch.Normal.Y >= GroundNormal && touch.Depth >= -AllowedDepth;
            }
        }

        velocity.Y = isGrounded ? MathF.Max(0f, velocity.Y) : velocity.Y;
        return offset;
    }

    /// <summary>Ground lifts straight up and walls push level, so that nobody slips off the one or climbs the other.</summary>
    private static Vector3 WayOut(Vector3 normal) =>
        MathF.Abs(normal.Y) >= GroundNormal ? Vector3.Up * MathF.Sign(normal.Y) : normal.Flat.Normalized;

    private static Span<Collider> Obstacles(PhysicsWorld world, Collider collider, in Bounds reach)
    {
        var near = world.Near(reach, world.Matrix[collider.Layer]);
        var count = 0;
        foreach (var other in near)
        {
            if (!other.IsObstacle || other.Body == collider.Body)
            {
                continue;
            }

            if (IsStandingIn(collider.Volume, other.Volume))
            {
                world.Contacts.Add(collider, other);
            }
            else
            {
                near[count++] = other;
            }
        }

        return near[..count];
    }

    /// <summary>
    /// Who has been put right inside a prop may walk out of it. Being pushed out could end on top of it, or beyond the
    /// wall behind it.
    /// </summary>
    private static bool IsStandingIn(in Volume character, in Volume obstacle) =>
        obstacle.Center.Y > character.Bounds.Min.Y && character.WayOutOf(obstacle).Depth >= character.InnerRadius;

    private static (Vector3 Normal, float Depth, Collider? Obstacle) Deepest(in Volume volume, Span<Collider> obstacles)
    {
        (Vector3 Normal, float Depth, Collider? Obstacle) deepest = (default, AllowedDepth, null);
        foreach (var obstacle in obstacles)
        {
            var (normal, depth) = volume.WayOutOf(obstacle.Volume);
            if (depth > deepest.Depth)
            {
                deepest = (normal, depth, obstacle);
            }
        }

        return deepest;
    }
}
