namespace Halvorn.Content;

/// <summary>A kind of place: what a map's floor signs and letters stand for. Capitals are hiding spots.</summary>
public sealed class Setting
{
    public required IReadOnlyDictionary<char, Flooring> Floors { get; init; }
    public required IReadOnlyDictionary<char, Piece> Pieces { get; init; }
    public required IReadOnlyList<CrewLook> Crew { get; init; }
    public required WallStyle Walls { get; init; }
    public required Outdoors Outdoors { get; init; }

    /// <summary>Models a rug or a floor marking of a size, around the origin.</summary>
    public required Action<MeshBuilder, Vector2> Rug { get; init; }

    public static Setting? Named(string name) => name switch
    {
        "office" => Office.Setting,
        "warehouse" => Warehouse.Setting,
        "laboratory" => Laboratory.Setting,
        "diner" => Diner.Setting,
        _ => null,
    };
}
