namespace Halvorn.Content;

/// <summary>A colouring that any monster can wear. The default has no influence: each monster keeps its own.</summary>
public sealed record MonsterSkin(string Id, string Title, int Rarity, Coat Colors, float Influence = 1f)
{
    public static readonly MonsterSkin Default = new("Default", "Classic", 1, new Ormund().Coat, 0f);

    public static readonly IReadOnlyList<MonsterSkin> Others =
    [
        new("DeepBlue", "Deep Blue", 1, Coat.Hex(0x2F6FE4, 0xA8E6FF, 0x1B3591, 0xE9FBFF)),
        new("Bubblegum", "Bubblegum", 1, Coat.Hex(0xFF8FC7, 0xFFF0F7, 0xD1408F, 0x8FF0E4)),
        new("Toxic", "Toxic", 2, Coat.Hex(0xA6E62E, 0xF4FFB0, 0x6A2FB8, 0xD98BFF)),
        new("Lagoon", "Lagoon", 2, Coat.Hex(0x1FC9B8, 0xFFF1C9, 0x0E6B85, 0xFF8A6B)),
        new("Frost", "Frost", 3, Coat.Hex(0xE8F4FF, 0x9AD8FA, 0x5A8FDB, 0x5FE6F2)),
        new("Magma", "Magma", 3, Coat.Hex(0xE0303C, 0xFFB13D, 0x5C1630, 0xFFE45C)),
        new("Midnight", "Midnight", 4, Coat.Hex(0x463C7E, 0x8D7BEA, 0x22E0C8, 0xFF6BD6)),
        new("Golden", "Golden", 5, Coat.Hex(0xFFC21F, 0xFFF3B8, 0xC46F10, 0xFFFFFF)),
    ];

    /// <summary>The one colour that stands for the skin, as on its paint can.</summary>
    public Color Tint => Colors.Hide;
}
