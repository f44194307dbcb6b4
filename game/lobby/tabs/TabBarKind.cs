/*
 * Tells the tabs apart; Play, as the first value, is the default.
 */
namespace Halvorn;

public enum TabBarKind
{
    Play,
    Upgrade,
    Character,
    Shop,
    ComingSoon,
}
