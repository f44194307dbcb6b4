/*
 * Runs one part's tile in the submenu: its picture, its price or bonus, and its click.
 * InitializeItem binds the part's data and must come first, since the properties and the redrawing
 * read dataRef. Ownership and the new mark live in Preferences, and the part put on lives in the
 * player data, so a rebuilt tile shows the same state. A click pays if it must, saves ownership,
 * puts the part on, and then lets the sibling tiles recheck which one is selected.
 */
using System.Globalization;

namespace Halvorn;

/// <summary>One part in the submenu: a click buys it if need be, and puts it on.</summary>
public sealed class ButtonUnlockItem : Component
{
    private const float FxSeconds = 3f;
    /// <summary>
    /// A price that marks a part as not for sale: a click on it does nothing until it is owned.
    /// </summary>
    private const float EarnedByPlay = -1f;

    public Template selectFx;
    public UIButtonTrigger btnUnlock;
    public Sprite itemBackground;
    public Sprite itemIcon;
    public Sprite spr_new;
    public Sprite locked;
    public Sprite Selected;
    public Label costValue;
    public Label statValue;
    public Label unlockLabel;
    public Label itemName;
    public UnlockItemVisual[] ulockKinds = [];
    public MoneySystem moneySystem;
    public TutorialTarget? tutTarget;
    public ScriptableUnlock? dataRef;

    public bool IsUnlockable => dataRef!.unlockCost == EarnedByPlay;
    /// <summary>
    /// A stored 1, also the default for a key never written, means not owned, and 0 means owned; a
    /// part that costs 0 counts as owned whatever is stored.
    /// </summary>
    public bool NotOwned => dataRef!.unlockCost != 0f && Preferences.GetInt(OwnershipKey, 1) == 1;
    public bool IsNew => IsUnlockable && !NotOwned && Preferences.GetInt(Player.NewMarkKey(dataRef!.unlockName)) == 1;

    private static ScriptablePlayer Player => ProgressionManager.Required.playerData;
    private string OwnershipKey => Player.OwnershipKey(dataRef!.unlockName);

    public static bool IsSelected(ScriptableUnlock aUnlock) => aUnlock.unlockDataName == aUnlock.unlockKind switch
    {
        UnlockKind.Head => Player.head,
        UnlockKind.Torso => Player.torso,
        UnlockKind.Legs => Player.legs,
        UnlockKind.Arms => Player.arms,
        _ => null,
    };

    /// <summary>
    /// Adds a click handler on each call, so call it once per instance.
    /// </summary>
    public void InitializeItem(ScriptableUnlock aData)
    {
        dataRef = aData;
        btnUnlock.EventClick += SelectHandler;
        if (tutTarget is not null && aData.unlockKind == UnlockKind.Head && SaveBoxLoader.Load().displayLevelIndex == 2
            && aData.unlockDataName == ProgressionManager.Required.GetTutorialUnlockName())
        {
            tutTarget.AssignButton(btnUnlock);
            TutorialManager.Required.AddStep(tutTarget);
        }

        (itemName.Text, itemIcon.SpriteName) = (aData.unlockName, aData.unlockSpriteName);
        itemBackground.SpriteName = GetBackgroundName(aData.unlockRarity);
        costValue.Text = aData.unlockCost.ToString("G7", CultureInfo.InvariantCulture);
        if (aData.unlockDataName == ScriptablePlayer.BareParts)
        {
            Preferences.SetInt(OwnershipKey, 1);
        }

        SelectedCheck();
        Redraw();
    }

    /// <summary>
    /// Find returns a default struct when no rarity matches; its name is null, so the fallback is
    /// used.
    /// </summary>
    public string GetBackgroundName(int aRarity) =>
        Array.Find(ulockKinds, aKind => aKind.targetRarity == aRarity).backgroundSpriteName ?? "broken_3";

    public bool SelectedCheck()
    {
        Selected.Active = IsSelected(dataRef!);
        if (Selected.Active)
        {
            GetInParents<UnlockSubmenu>()?.statItems.UpdateStatsVisuals(dataRef!.statValue, dataRef.statType);
        }

        return Selected.Active;
    }

    /// <summary>
    /// A value of 0.15 with StatType.Str gives "+15 DAMAGE".
    /// </summary>
    public void UpdateStatsVisuals(ScriptableUnlock aUnlock) =>
        statValue.Text = StatItems.Bonus(aUnlock.statValue) + WordFor(aUnlock.statType);

    private static string WordFor(StatType aStat) => aStat switch
    {
        StatType.Str => " DAMAGE",
        StatType.Hp => " LIFE",
        StatType.AtkSpd => " ATTACK SPEED",
        _ => " SPEED",
    };

    private void Redraw()
    {
        // An unowned part shows the lock if it is earned by play, or its price if it is sold; an
        // owned one shows its bonus.
        locked.Active = unlockLabel.Active = IsUnlockable && NotOwned;
        (costValue.Active, statValue.Active, spr_new.Active) = (!IsUnlockable && NotOwned, !NotOwned, IsNew);
        UpdateStatsVisuals(dataRef!);
    }

    private void SelectHandler()
    {
        var data = dataRef!;
        if (NotOwned)
        {
            if (IsUnlockable || !moneySystem.MoneyCheck(data.unlockCost))
            {
                return;
            }

            moneySystem.SpendMoney(data.unlockCost);
            selectFx.Instantiate(Transform).Destroy(FxSeconds);
        }

        Preferences.SetInt(OwnershipKey, 0);
        Preferences.SetInt(Player.NewMarkKey(data.unlockName), 0);
        // Must precede the loop over the siblings, whose SelectedCheck compares with the part
        // stored here.
        Player.SetBodyPart(data.unlockKind, data.unlockDataName);
        IntroStageController.Instance?.previewPlayer.IfAlive()?.GetInChildren<BodyPartSystem>()?.InitializeBodyParts();
        Transform.Parent!.Owner.GetAllInChildren<ButtonUnlockItem>().ForEach(aItem => aItem.SelectedCheck());
        Redraw();
    }
}
