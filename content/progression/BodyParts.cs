namespace Halvorn.Content;

/// <summary>What the body parts give and cost. A won level pays about 400 coins, and an upgrade adds 5 points.</summary>
internal static class BodyParts
{
    private const int NotForSale = -1;

    // Titles are part of the stored keys: they must differ from each other and from the names of the kinds.
    private static readonly Set[] Sets =
    [
        new(BodySets.Bare, Rarity: 0, Points: 0, Cost: 0, ["Bare Head", "Bare Belly", "Bare Arms", "Bare Feet"]),
        new("Pirate", Rarity: 1, Points: 6, NotForSale, ["Pirate Hat", "Pirate Coat", "Pirate Hook", "Pirate Legs"])
        {
            Wins = [1, 2, 2, 2],
        },
        new("Chef", Rarity: 1, Points: 10, Cost: 500, ["Chef's Hat", "Apron", "Chef's Mitts", "Chef's Clogs"]),
        new("Knight", Rarity: 2, Points: 16, NotForSale, ["Helmet", "Breastplate", "Gauntlets", "Greaves"]) { Wins = [3, 3, 3, 3] },
        new("Robot", Rarity: 3, Points: 24, Cost: 1400, ["Robo Head", "Robo Core", "Robo Claws", "Robo Legs"]),
        new("Wizard", Rarity: 4, Points: 36, Cost: 3000, ["Wizard Hat", "Star Robe", "Spell Hands", "Magic Shoes"]),
        new(BodySets.Event, Rarity: 4, Points: 44, NotForSale, ["Party Hat", "Party Suit", "Party Gloves", "Party Shoes"]),
    ];

    // In the order of OutfitSlot. The event hands out its part by position. Speed is only for show, so legs come cheaper.
    private static readonly Slot[] Slots =
    [
        new(OutfitSlot.Head, UnlockKind.Head, StatType.Hp, EventIndex: 5, Price: 1f),
        new(OutfitSlot.Torso, UnlockKind.Torso, StatType.Hp, EventIndex: 6, Price: 1f),
        new(OutfitSlot.Arms, UnlockKind.Arms, StatType.Str, EventIndex: 6, Price: 1.2f),
        new(OutfitSlot.Legs, UnlockKind.Legs, StatType.Spd, EventIndex: 5, Price: 0.6f),
    ];

    public static void Register(Catalog catalog, MonsterKind kind)
    {
        foreach (var slot in Enum.GetValues<OutfitSlot>())
        {
            catalog.AddTemplate(PreviewPath(kind, slot), root => Monsters.BuildPartPreviews(root, kind, slot));
        }
    }

    public static ShopGroup[] Catalogue(MonsterKind kind, MonsterTalent talent) => Array.ConvertAll(Slots, slot =>
    {
        var sets = Sets.Where(set => set.Name != BodySets.Event).ToList();
        sets.Insert(slot.EventIndex, Sets.Single(set => set.Name == BodySets.Event));
        return new ShopGroup { subGroup = slot.Kind, targetUnlocks = [.. sets.Select(set => Part(kind, talent, slot, set))] };
    });

    /// <summary>The parts that wins unlock: one set after the other, each from the head down.</summary>
    public static ScriptableUnlock[] EarnedByPlay(ShopGroup[] catalogue) =>
    [
        .. catalogue.SelectMany(group => group.targetUnlocks).Where(part => part.unlcokSteps > 0).OrderBy(part => part.unlockRarity),
    ];

    private static string PreviewPath(MonsterKind kind, OutfitSlot slot) => $"Characters/Parts/{kind}{slot}";

    private static ScriptableUnlock Part(MonsterKind kind, MonsterTalent talent, Slot slot, Set set)
    {
        var factor = slot.Stat switch
        {
            StatType.Hp => talent.Life,
            StatType.Str => talent.Arms,
            _ => talent.Legs,
        };
        return new ScriptableUnlock
        {
            Name = $"{kind}{set.Name}{slot.Kind}",
            unlockName = set.Titles[(int)slot.Outfit],
            unlockDataName = set.Name,
            unlockKind = slot.Kind,
            unlockRarity = set.Rarity,
            unlockSpriteName = Monsters.IconOf(kind, slot.Outfit, set.Name),
            unlockPreview = Assets.Get<Template>(PreviewPath(kind, slot.Outfit)),
            unlcokSteps = set.Wins?[(int)slot.Outfit] ?? 0,
            unlockCost = set.Cost > 0 ? 10f * MathF.Round(set.Cost * slot.Price * talent.Price / 10f) : set.Cost,
            isEventItem = set.Name == BodySets.Event,
            statType = slot.Stat,
            statValue = MathF.Round(set.Points * factor) / 100f,
        };
    }

    private sealed record Set(string Name, int Rarity, int Points, int Cost, string[] Titles)
    {
        /// <summary>For a set that is earned by play, the wins that each slot takes.</summary>
        public int[]? Wins { get; init; }
    }

    private sealed record Slot(OutfitSlot Outfit, UnlockKind Kind, StatType Stat, int EventIndex, float Price);
}
