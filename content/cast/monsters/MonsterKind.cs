namespace Halvorn.Content;

/// <summary>The five monsters in roster order, then the three promo characters.</summary>
public enum MonsterKind
{
    Ormund,
    Snorrel,
    Vexley,
    Brakka,
    Orvelle,
    Cindrak,
    Murkle,
    Thornaby,
}
