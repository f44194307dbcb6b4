/*
 * Turns a map into a tree of scene objects under one root. Still meshes are drawn without
 * colliders and solids are colliders without a picture, while props and doors have both. Stand
 * places each solid, prop and door and gives it its layer, which decides what blocks bodies and
 * what blocks paths. Prepare may run first to make the costly meshes; Build works without it but
 * then makes them itself.
 */
namespace Halvorn.Content;

/// <summary>All that is seen and solid in a level. It holds no game rules: the scene adds those to its props and doors.</summary>
public sealed record Scenery(
    SceneObject Root, NavSurface Surface, IReadOnlyList<BreakableProp> Props, IReadOnlyList<SlidingDoor> Doors)
{
    // Taller than the walls look, so that nothing thrown or jumping leaves the level.
    private const float SolidWallHeight = 3f;
    private const float GroundMargin = 40f;

    // Far enough ahead for a door to be open when a running monster gets there.
    private const float DoorReach = 2.2f;

    /// <summary>Makes a level's meshes ahead of its first build. It touches no scene, so any thread may do it.</summary>
    public static void Prepare(LevelMap map)
    {
        // The result is dropped here, and Build asks for it again with the same map.
        StillMeshes.Of(map);
        foreach (var placement in map.Placements.Where(each => each.Piece.Role != PieceRole.Fixed))
        {
            // Reading the property is what makes the shards, and the piece's mesh before them,
            // since they are cut from it. Both belong to the piece, so further placements of it
            // cost nothing.
            _ = placement.Piece.Shards;
            _ = placement.Piece.Role == PieceRole.HidingSpot ? placement.Piece.Glow : null;
        }
    }

    /// <param name="parent">An object at the world's origin.</param>
    public static Scenery Build(SceneObject parent, LevelMap map)
    {
        var root = parent.Child("Scenery");
        root.Add(new OpenGround(map.Setting.Outdoors.Ground));
        AddStillMeshes(root.Child("Still"), StillMeshes.Of(map));
        AddSolids(root.Child("Solids"), map);
        var (propHolder, doorHolder) = (root.Child("Props"), root.Child("Doors"));
        List<BreakableProp> props =
            [.. map.Placements.Where(each => each.Piece.Role != PieceRole.Fixed).Select(each => AddProp(propHolder, each))];
        List<SlidingDoor> doors = [.. map.Doors.Select(door => AddDoor(doorHolder, door, map.Setting.Walls))];
        // Walls, props and fixed furniture block paths. Door leaves are on the Default layer and
        // door triggers on Sensor, both absent here, so a shut door does not cut a path. The
        // shelter tag must be the one that AddProp gives to hiding spots.
        var surface = root.Add(new NavSurface
        {
            Area = map.Area,
            Obstacles = LayerMask.Of(
                nameof(GameLayers.Wall), nameof(GameLayers.DestructableProp), nameof(GameLayers.NonInteractiveProps)),
            ShelterTag = HideObject.Tag,
        });
        return new Scenery(root, surface, props, doors);
    }

    private static void AddStillMeshes(SceneObject holder, StillMeshes meshes)
    {
        foreach (var mesh in meshes.Standing)
        {
            holder.Child("Standing").Add(new MeshRenderer { Mesh = mesh, CastsShadow = true });
        }

        foreach (var mesh in meshes.Flat)
        {
            holder.Child("Flat").Add(new MeshRenderer { Mesh = mesh, Material = Material.Unlit });
        }
    }

    private static void AddSolids(SceneObject holder, LevelMap map)
    {
        var area = map.Area;
        // One unit thick with its middle at -0.5, so its top lies at y = 0. The margin is shared
        // by both sides and reaches 20 units beyond each edge.
        Stand(holder, "Ground", GameLayers.Ground, new(area.Center.X, -0.5f, area.Center.Y), 0f)
            .Add(new BoxCollider { Size = new(area.Size.X + GroundMargin, 1f, area.Size.Y + GroundMargin) });

        foreach (var (center, size) in SolidWalls.Footprints(map.Grid))
        {
            // Only the length and width of the footprint are used. Its height is replaced, and the
            // box is raised by half of the new one to stand on the ground.
            Stand(holder, "Wall", GameLayers.Wall, center + Vector3.Up * SolidWallHeight / 2f, 0f)
                .Add(new BoxCollider { Size = size with { Y = SolidWallHeight } });
        }

        foreach (var (piece, position, yaw) in map.Placements.Where(each => each.Piece.Role == PieceRole.Fixed))
        {
            Stand(holder, piece.Name, GameLayers.NonInteractiveProps, position, yaw).Add(BoxAround(piece.Mesh));
        }
    }

    private static BreakableProp AddProp(SceneObject holder, Placement placement)
    {
        var (piece, position, yaw) = placement;
        var isSpot = piece.Role == PieceRole.HidingSpot;
        // Partitions share the layer of the solid walls although they break, so whatever tests for
        // walls meets both.
        var layer = piece.Role == PieceRole.Partition ? GameLayers.Wall : GameLayers.DestructableProp;
        var root = Stand(holder, piece.Name, layer, position, yaw);
        root.Tag = isSpot ? HideObject.Tag : "";
        root.Add(BoxAround(piece.Mesh));

        // The outline is how a player tells a hiding spot from other furniture.
        var model = root.Child("Model");
        model.Add(new MeshRenderer { Mesh = piece.Mesh, CastsShadow = true, Outline = isSpot ? Palette.Ink : Color.Clear });

        // The bits are made along with the prop but stay inactive, so they neither fall nor show
        // until their parent is switched on.
        var shards = root.Child("Shards");
        (shards.Active, shards.Layer) = (false, GameLayers.Debris);
        foreach (var shard in piece.Shards)
        {
            // Shard positions are in the model's own coordinates, so as children of the root they
            // start inside the prop and turn with it.
            var bit = shards.Child("Shard", shard.Position);
            bit.Transform.LocalAngles = shard.Angles;
            bit.Add(new Body { Mass = 0.5f, Bounce = 0.25f });
            bit.Add(BoxAround(shard.Mesh));
            bit.Add(new MeshRenderer { Mesh = shard.Mesh, CastsShadow = true });
        }

        return new BreakableProp(root, model, shards, piece);
    }

    private static SlidingDoor AddDoor(SceneObject holder, Stretch doorway, WallStyle style)
    {
        var root = Stand(holder, "Door", GameLayers.Sensor, doorway.Center, doorway.Yaw);
        // The box stands on the ground, 2 high, and spans the doorway in x. In z it reaches
        // DoorReach to both sides, 4.4 in all, so a door senses from either room.
        root.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = new(doorway.Length, 2f, 2f * DoorReach) });
        return new SlidingDoor(root, Leaf("Left", -1f), Leaf("Right", 1f));

        DoorLeaf Leaf(string name, float side)
        {
            // On this layer a leaf stops bodies, while paths still lead through the doorway.
            var width = doorway.Length / 2f;
            // Both sides use the same model, which reaches toward +x. The left one is turned by
            // half a circle to reach toward -x.
            var leaf = Stand(root, name, GameLayers.Default, Vector3.Zero, side > 0f ? 0f : 180f);
            // The model is one unit wide, so a doorway of 3 cells stretches each leaf to 1.5. The
            // collider is on the same object and is stretched with it.
            leaf.Transform.LocalScale = new Vector3(width, 1f, 1f);
            leaf.Add(new MeshRenderer { Mesh = style.DoorLeaf.Value, CastsShadow = true });
            leaf.Add(BoxAround(style.DoorLeaf.Value));
            // Positions are in the door's space, so the leaf's own turn does not affect them. An
            // open leaf of 1.5 moves by 1.4 and leaves 0.1 showing in the doorway.
            return new DoorLeaf(leaf.Transform, Vector3.Zero, Vector3.Right * side * (width - 0.1f));
        }
    }

    private static SceneObject Stand(SceneObject holder, string name, int layer, Vector3 position, float yaw)
    {
        var thing = holder.Child(name, position);
        (thing.Layer, thing.Transform.LocalRotation) = (layer, Rotations.Yaw(yaw));
        return thing;
    }

    /// <summary>
    /// The bounds are in the mesh's own space, so the box turns with the object that carries it.
    /// </summary>
    private static BoxCollider BoxAround(Mesh mesh) => new() { Center = mesh.Center, Size = mesh.Size };
}
