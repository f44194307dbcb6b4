namespace Halvorn.Content;

/// <summary>The sets of body parts. Every monster has each of them in all four slots.</summary>
public static class BodySets
{
    public const string Bare = "WornOrmund";
    public const string Event = "Festive";

    private static readonly OrderedDictionary<string, MonsterOutfit> Outfits = new()
    {
        [Bare] = new MonsterOutfit(),
        ["Pirate"] = new PirateOutfit(),
        ["Knight"] = new KnightOutfit(),
        ["Chef"] = new ChefOutfit(),
        ["Robot"] = new RobotOutfit(),
        ["Wizard"] = new WizardOutfit(),
        [Event] = new FestiveOutfit(),
    };

    public static IReadOnlyList<string> Names { get; } = [.. Outfits.Keys];

    internal static MonsterOutfit OutfitOf(string set) => Outfits[set];
}
