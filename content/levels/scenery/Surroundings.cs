/*
 * Builds the two roads of a level and scatters growth, benches and traffic around it, for
 * StillMeshes to merge. Paving returns both roads as one mesh, while Dress adds the rest to the
 * chunks it is handed. Both take the road centres from Roads, so a change there moves the asphalt,
 * the cars and the strips kept free of plants together.
 */
namespace Halvorn.Content;

/// <summary>Dresses the ground beyond the outer walls: a road at each end, and things that grow.</summary>
internal static class Surroundings
{
    private const float RoadLength = 300f;
    private const float RoadWidth = 5f;
    private const float RoadDistance = FloorLayer.PavementWidth + RoadWidth / 2f;
    private const float CrossingWidth = 3f;
    private const int RoadReach = 36;
    private const int Spacing = 3;
    private const int Beside = 15;
    private const int Beyond = 30;

    private static readonly Color Asphalt = Color.Hex(0x7D7CA6);

    public static Mesh Paving(LevelMap map)
    {
        var mesh = new MeshBuilder();
        foreach (var z in Roads(map))
        {
            // The patches overlap, so each layer lies a little higher than the one before. The
            // asphalt at 0.005 blanks out the lane dashes at 0 where the crossing's stripes go.
            mesh.Patch(Paints.Silver, new(0f, -0.025f, z), RoadLength, RoadWidth + 0.6f)
                .Patch(Asphalt, new(0f, -0.015f, z), RoadLength, RoadWidth)
                .Row(RoadReach, Vector3.Right * 2.4f, _ => mesh.Patch(Paints.Cream, new(0f, 0f, z), 1.2f, 0.18f))
                .Patch(Asphalt, new(0f, 0.005f, z), CrossingWidth + 1f, 0.3f)
                .Row(5, Vector3.Forward * 0.95f, _ => mesh.Patch(Paints.Silver, new(0f, 0.01f, z), CrossingWidth, 0.5f));
        }

        return mesh.Build();
    }

    public static void Dress(LevelMap map, Chunks flat, Chunks standing)
    {
        var (grid, outdoors, roads) = (map.Grid, map.Setting.Outdoors, Roads(map));
        // With 20 columns the block is 50 / 3 + 1 = 17 plots wide, which land on columns -15 to
        // 33.
        var plots = new Cell(0, 0).Block((grid.Columns + 2 * Beside) / Spacing + 1, (grid.Rows + Beyond + Beside) / Spacing);
        foreach (var cell in plots.Select(plot => plot * Spacing - new Cell(Beside, Beyond)))
        {
            var place = grid.CenterOf(cell) + new Vector3(cell.Noise(1) - 0.5f, 0f, cell.Noise(2) - 0.5f) * 1.5f;
            if (roads.Any(z => MathF.Abs(place.Z - z) < RoadWidth / 2f + 1.2f)
                || grid.IsBuiltNear(cell, FloorLayer.PavementWidth))
            {
                continue;
            }

            var shade = outdoors.Ground.Darker(0.045f);
            // A disc of radius 1.5 that lies 3.7 from a road's centre reaches in to 2.2, while the
            // silver edge ends at 2.8. At -0.03 it stays under that edge.
            flat.Near(place).Disc(shade, place with { Y = -0.03f }, 0.6f + cell.Noise(3) * 0.9f);
            if (cell.Noise(4) < 0.62f)
            {
                standing.Put(place, Pick(outdoors.Growth, cell), cell.Noise(6) * 360f, 0.8f + cell.Noise(7) * 0.4f);
            }
        }

        var pavement = map.Area.Min.Y - 1.1f;
        standing.Put(new Vector3(-3f, 0f, pavement), Landscape.Bench.Value, 180f);
        standing.Put(new Vector3(2.6f, 0f, pavement - 0.3f), Landscape.Hydrant.Value);
        standing.Put(new Vector3(6f, 0f, pavement), Landscape.Bench.Value, 180f);

        // The middle slot is the crossing.
        foreach (var slot in new Cell(-3, 0).Block(7, roads.Length).Where(slot => slot.Column != 0))
        {
            // The bit test gives 1 for odd columns below zero too, where % would give -1 and a
            // lane of -3.
            var lane = (slot.Column & 1) * 2 - 1;
            var along = slot.Column * 5.5f + slot.Noise(grid.Rows) * 2f - 1f;
            var place = new Vector3(along, 0f, roads[slot.Row] + lane * RoadWidth / 4f);
            // Slots start at column -3, so adding 3 keeps the index from going negative.
            standing.Put(place, outdoors.Traffic[(slot.Column + 3 + slot.Row) % outdoors.Traffic.Length].Value, lane * -90f);
        }
    }

    private static float[] Roads(LevelMap map) => [map.Area.Min.Y - RoadDistance, map.Area.Max.Y + RoadDistance];

    private static Mesh Pick(Lazy<Mesh>[] models, Cell cell) => models[(int)(cell.Noise(5) * models.Length)].Value;
}
