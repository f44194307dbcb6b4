namespace Halvorn.Content;

/// <summary>Everything of a level that never moves or breaks, merged once and shared by every visit while it is kept.</summary>
/// <param name="Flat">Floors and roads.</param>
/// <param name="Standing">What casts a shadow.</param>
internal sealed record StillMeshes(List<Mesh> Flat, List<Mesh> Standing)
{
    // The level being played and the one coming next. A map's meshes take some megabytes, and a player who has been
    // through every level would otherwise carry them all.
    private const int Kept = 2;

    // The map asked for last comes last. Each is merged once, by whichever thread asks first; the others wait for it.
    private static readonly List<(LevelMap Map, Lazy<StillMeshes> Meshes)> Recent = [];

    public static StillMeshes Of(LevelMap map)
    {
        Lazy<StillMeshes> meshes;
        lock (Recent)
        {
            var index = Recent.FindIndex(each => each.Map == map);
            meshes = index >= 0 ? Recent[index].Meshes : new(() => Merge(map));
            if (index >= 0)
            {
                Recent.RemoveAt(index);
            }

            Recent.Add((map, meshes));
            if (Recent.Count > Kept)
            {
                Recent.RemoveAt(0);
            }
        }

        return meshes.Value;
    }

    private static StillMeshes Merge(LevelMap map)
    {
        var (flat, standing) = (new Chunks(8f), new Chunks(5f));
        new FloorLayer(map).Lay(flat);
        SolidWalls.Model(map, flat, standing);
        foreach (var (piece, position, yaw) in map.Placements.Where(each => each.Piece.Role == PieceRole.Fixed))
        {
            standing.Put(position, piece.Mesh, yaw);
        }

        Surroundings.Dress(map, flat, standing);
        var meshes = new StillMeshes([.. flat.Build(), Surroundings.Paving(map)], standing.Build());

        // This frees the builders' buffers, and the meshes of the maps that have gone.
        Scraps.Collect();
        return meshes;
    }
}
