/*
 * Carries the unlock in progress as plain fields that can change without touching its
 * ScriptableUnlock asset. CopyFrom loads an item, BecomePlaceholder marks the end of the list, and
 * HasUpdate tells the two apart by iconName alone. Neither method sets unlockStep, so the steps
 * already made are the caller's to manage.
 */
namespace Halvorn;

/// <summary>A working copy of the item that the selected character is earning.</summary>
public sealed class ScriptableTempUnlockData
{
    private const string PlaceholderIcon = "companion";

    public bool IsForceUnlocked;
    public string unlockName = "";
    public Template? unlockPreview;
    public float unlockCost;
    public string unlockSpriteName = "";
    public string unlockDataName = "";
    public int unlockRarity;
    public string iconName = "";
    public int unlockSteps;
    public int unlockStep;
    public UnlockKind unlockKind;

    /// <summary>False for the placeholder that stands past the last item.</summary>
    public bool HasUpdate() => iconName != PlaceholderIcon;

    internal void CopyFrom(ScriptableUnlock aItem)
    {
        (unlockName, unlockDataName) = (aItem.unlockName, aItem.unlockDataName);
        (unlockSteps, unlockKind) = (aItem.unlcokSteps, aItem.unlockKind);
        (unlockPreview, unlockCost, unlockRarity) = (aItem.unlockPreview, aItem.unlockCost, aItem.unlockRarity);
        iconName = unlockSpriteName = aItem.unlockSpriteName;
        IsForceUnlocked = aItem.IsForceUnlocked;
    }

    /// <summary>
    /// Only these four fields change; cost, rarity, kind and data name keep the last item's values,
    /// so check HasUpdate before reading them.
    /// </summary>
    internal void BecomePlaceholder() =>
        (unlockSteps, unlockName, iconName, unlockPreview) = (6, "Next unlock: Companion", PlaceholderIcon, null);
}
