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
    private const int MostWalls = 8;

    /// <summary>The least share of its speed with which a character rounds a box's corner that it walks straight into.</summary>
    private const float CornerShare = 0.9f;

    /// <summary>How far, as a sine, a normal may lean from a box's face and still count as that face's.</summary>
    private const float FaceLean = 0.05f;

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
            velocity = Slide(volume.Moved(offset), obstacles, velocity, Clock.PhysicsStep / strides);
            offset += velocity * (Clock.PhysicsStep / strides);
            // What stays put has the last word: squeezed between it and something on the move, such as a guard who
            // walks on regardless, a character stays out of walls and floors and is left in the mover instead.
            foreach (var fixedOnly in (ReadOnlySpan<bool>)[false, true])
            {
                for (var push = 0; push < PushesPerStride; push++)
                {
                    // Leaving the deepest first also clears the edge of the tile next to it, which would push
                    // backwards.
                    var (normal, depth, obstacle) = Deepest(volume.Moved(offset), obstacles, fixedOnly);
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

    /// <summary>
    /// Turns a walk into what it touches along the surfaces instead. A push at a slant keeps most of its speed, as a
    /// thumb expects, where taking away only what points into the surface would nearly stop a steep one. A corner is
    /// rounded even when met head-on; only where no way along every surface is left, in an inner corner, does it stop.
    /// Someone round, such as a guard, still stands in the way of a walk straight at them.
    /// </summary>
    private static Vector3 Slide(in Volume volume, Span<Collider> obstacles, Vector3 velocity, float seconds)
    {
        var flat = velocity.Flat;
        var speed = flat.Length();
        if (speed < 1e-4f)
        {
            return velocity;
        }

        Span<(Vector3 Normal, bool IsCorner, int Obstacle, float Depth)> walls = stackalloc (Vector3, bool, int, float)[MostWalls];
        var count = 0;
        for (var i = 0; i < obstacles.Length && count < MostWalls; i++)
        {
            var (normal, depth) = volume.WayOutOf(obstacles[i].Volume);
            var way = normal.Flat.Normalized;
            if (depth > -TouchingGap && MathF.Abs(normal.Y) < GroundNormal && Vector3.Dot(flat, way) < 0f)
            {
                walls[count++] = (way, IsCorner(obstacles[i].Volume, way), i, depth);
            }
        }

        if (count == 0)
        {
            return velocity;
        }

        var (best, bestGain) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var (normal, isCorner, _, _) in walls[..count])
        {
            var along = flat - normal * Vector3.Dot(flat, normal);
            var share = along.Length() / speed;
            var heading = share > 1e-3f ? along / (share * speed) : isCorner ? Vector3.Cross(normal, Vector3.Up) : Vector3.Zero;
            var slide = heading * speed * MathF.Max(MathF.Sqrt(share), isCorner ? CornerShare : 0f);
            var gain = Vector3.Dot(slide, flat);
            if (gain > bestGain && IsClear(volume.Moved(slide * seconds), obstacles, walls[..count]))
            {
                (best, bestGain) = (slide, gain);
            }
        }

        return best with { Y = velocity.Y };
    }

    /// <summary>
    /// Whether a slide goes no deeper into anything touched. The seam between two boxes in a line has an edge that
    /// leans back, which a slide along them passes without touching.
    /// </summary>
    private static bool IsClear(
        in Volume moved, Span<Collider> obstacles, ReadOnlySpan<(Vector3 Normal, bool IsCorner, int Obstacle, float Depth)> walls)
    {
        foreach (var (_, _, obstacle, depth) in walls)
        {
            if (moved.WayOutOf(obstacles[obstacle].Volume).Depth > MathF.Max(depth, 0f) + AllowedDepth)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a level normal comes off the upright edge of a box, rather than off one of its faces.</summary>
    private static bool IsCorner(in Volume obstacle, Vector3 normal)
    {
        var local = Vector3.Transform(normal, Quaternion.Conjugate(obstacle.Rotation));
        return obstacle.Radius == 0f && MathF.Min(MathF.Abs(local.X), MathF.Abs(local.Z)) > FaceLean;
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

    private static (Vector3 Normal, float Depth, Collider? Obstacle) Deepest(
        in Volume volume, Span<Collider> obstacles, bool fixedOnly)
    {
        (Vector3 Normal, float Depth, Collider? Obstacle) deepest = (default, AllowedDepth, null);
        foreach (var obstacle in obstacles)
        {
            if (fixedOnly && obstacle.Body is not null)
            {
                continue;
            }

            var (normal, depth) = volume.WayOutOf(obstacle.Volume);
            if (depth > deepest.Depth)
            {
                deepest = (normal, depth, obstacle);
            }
        }

        return deepest;
    }
}
