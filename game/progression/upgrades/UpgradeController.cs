/*
 * Fills the upgrade screen from the player's data and turns clicks on its rows into sales. A click
 * runs OnUpgrade, which hands UpgradeRules.Sell the price the row showed; a completed sale comes
 * back through Refresh, which redraws every row. Show does the first Refresh without animation,
 * and that sets the levels from which later ones animate.
 */
namespace Halvorn;

/// <summary>The lobby's tab on which the four stats are raised.</summary>
public sealed class UpgradeController : ScreenController<UpgradeView>
{
    private Action<UpgradeKind>? _onUpgrade;
    /// <summary>
    /// Read once in Show and kept until the next one; it decides whether a click on health at level
    /// 1 is free.
    /// </summary>
    private bool _isTutorialActive;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventNext += () => A.Log("ON NEXT");
        View.EventPrev += () => A.Log("ON PREV");
        View.EventTabClick += View.SetActiveTab;
        View.EventUpgrade += OnUpgrade;
    }

    public override void Show()
    {
        _isTutorialActive = Menu.Of<TutorialController>().IsActive;
        View.SetActiveTab(0);
        View.ShowRightPanel(true);
        View.ShowLeftPanel(false);
        Refresh(aAnimate: false);
        CheckVideoState();
        View.Show();
    }

    public override void Hide() => View.Hide();

    /// <summary>Sets the callback of the next click on any upgrade, whatever comes of that click; null clears it.</summary>
    public UpgradeController OnUpgradeHandler(Action<UpgradeKind>? aCallback)
    {
        _onUpgrade = aCallback;
        return this;
    }

    /// <summary>
    /// Where the button is pressed, also while its panel is still sliding in: beside its coin or video badge, clear of
    /// its price.
    /// </summary>
    public Vector3 GetUpgradeButtonPosition(UpgradeKind aKind) =>
        (View.GetUpgradeItem(aKind) ?? View.stats[0]).sprCoins.Transform.Position + View.pressOffset - View.rightContainer.Position;

    public UpgradeController ShowLeftPanel(bool aVisible)
    {
        View.ShowLeftPanel(aVisible);
        return this;
    }

    /// <summary>
    /// Speed and health come from the character's stats without the body part bonus. Other kinds
    /// are worked out from the level alone: level 3 shows 5 * 3 + 10 = 25.
    /// </summary>
    private static int ShownValue(UpgradeKind aKind) => aKind switch
    {
        UpgradeKind.Speed => CharactersFacade.GetPlayerStatsDataWithoutBodyPartBonus().speed,
        UpgradeKind.HP => CharactersFacade.GetPlayerStatsDataWithoutBodyPartBonus().hitPoints,
        _ => 5 * UpgradeRules.LevelOf(aKind) + 10,
    };

    private void OnUpgrade(UpgradeKind aKind)
    {
        _onUpgrade?.Invoke(aKind);
        // Cleared after the call, so a callback registered from within the running one is cleared
        // as well.
        _onUpgrade = null;
        if (View.GetUpgradeItem(aKind) is { } item)
        {
            // The price is taken before the sale changes level and turn, so the player pays what
            // the button offered. Refresh runs only if the level was granted, CheckVideoState only
            // after a video.
            UpgradeRules.Sell(aKind, item.PriceAtClick(_isTutorialActive), () => Refresh(aAnimate: true), CheckVideoState);
        }
    }

    /// <summary>
    /// Forced, so the loading state reaches all rows, not just those now offered for a video.
    /// </summary>
    private void CheckVideoState() =>
        RewardedOffer.WaitForAd(View, aIsLoading => View.SetUpgradeButtonsLoadingState(aIsLoading, true));

    private void Refresh(bool aAnimate)
    {
        var player = ProgressionManager.Required.playerData;
        View.SetTitle(CharactersFacade.GetCurrentTitle());
        View.SetSkinIcon(player.skillStringName);
        View.SetDescription($"[FFD20B]{player.skillName}[-]: {player.skillInfo}");
        foreach (var item in View.stats)
        {
            var level = UpgradeRules.LevelOf(item.kind);
            // Asks for animation even on the first fill; SetValue itself ignores a value that has
            // not changed.
            item.SetValue(ShownValue(item.kind), true);
            if (aAnimate)
            {
                item.SetLevel(level);
            }
            else
            {
                item.SetLevels(level, UpgradeRules.MaxUpgradeLevel);
            }

            // Button and maximum sign exclude each other: at level 29 the button is there, at 30
            // the sign takes its place.
            item.ShowButton(level < UpgradeRules.MaxUpgradeLevel);
            item.ShowMax(level >= UpgradeRules.MaxUpgradeLevel);
            item.ShowOffer();
        }
    }
}
