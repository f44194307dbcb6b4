/*
 * Sorts skins by kind; one with no kind set reads as None.
 */
namespace Halvorn;

public enum SkinType
{
    None,
    Simple,
    Roulette,
    Unlockable,
    Vip,
}
