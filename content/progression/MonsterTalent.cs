namespace Halvorn.Content;

/// <summary>A monster's skill, and the factors that it puts on the bonuses and prices of its body parts.</summary>
internal sealed record MonsterTalent(string Title, string Description, string Icon)
{
    public float Life { get; init; } = 1f;
    public float Arms { get; init; } = 1f;
    public float Legs { get; init; } = 1f;
    public float Price { get; init; } = 1f;
}
