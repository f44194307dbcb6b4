/*
 * Lists the kinds of weapon, with None as the default value.
 */
namespace Halvorn;

public enum WeaponType
{
    None,
    Chainsaw,
    Minigun,
    Flamethrower,
    KestrunePack,
}
