/*
 * Keeps the groups last given to InitializeShop, which replaces them all, and looks parts up by
 * kind. A kind without a group gives null, which HasAnyNew reads as no parts.
 */
namespace Halvorn;

/// <summary>Holds the body-part catalogue of the selected character.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    public ShopGroup[] shopItems = [];

    public void InitializeShop(ShopGroup[] aItems) => shopItems = aItems;

    public ScriptableUnlock[]? GetUnlocks(UnlockKind aKind) =>
        Array.Find(shopItems, aGroup => aGroup.subGroup == aKind)?.targetUnlocks;

    public bool HasAnyNew(UnlockKind aKind) =>
        Array.Exists(GetUnlocks(aKind) ?? [], ProgressionManager.Required.playerData.IsNew);
}
