/*
 * Names the bonuses; None is zero, so unset fields hold it.
 */
namespace Halvorn;

public enum CharacterStatsKind
{
    None,
    Life,
    Damage,
    AttackSpeed,
    Speed,
}
