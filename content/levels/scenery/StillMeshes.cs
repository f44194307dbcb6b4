using System.Runtime.CompilerServices;

namespace Halvorn.Content;

/// <summary>Everything of a level that never moves or breaks, merged once and shared by every visit.</summary>
/// <param name="Flat">Floors and roads.</param>
/// <param name="Standing">What casts a shadow.</param>
internal sealed record StillMeshes(List<Mesh> Flat, List<Mesh> Standing)
{
    private static readonly ConditionalWeakTable<LevelMap, StillMeshes> Merged = [];

    public static StillMeshes Of(LevelMap map) => Merged.GetValue(map, Merge);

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
        return new StillMeshes([.. flat.Build(), Surroundings.Paving(map)], standing.Build());
    }
}
