/*
 * Holds the upgrade screen's rows, tabs and side panels and gathers their clicks into its own
 * events. It decides nothing itself: the controller listens, then calls back to switch tabs, fill
 * texts or set the loading state. The view's fade and the right panel's slide are separate calls.
 */
namespace Halvorn;

/// <summary>The upgrade tab: the character's title and skill, and a panel with one row for each stat.</summary>
public sealed class UpgradeView : UIElement
{
    public Widget rightContainer;
    public Widget leftContainer;
    public Label lblTitle;
    public Label lblDescription;
    public UIButtonTrigger btnNext;
    public UIButtonTrigger btnPrev;
    public SkillItem skillItem;
    public UpgradeTab[] tabs;
    public UpgradeAbilityItem[] stats;
    public float animationTime = 0.25f;
    public Vector3 hiddenRightPanelPos;

    /// <summary>Where a button is pressed, from its badge: at its lower left, off the stat's value and the prices.</summary>
    public Vector3 pressOffset = new(-19f, -10f, 0f);

    public event Action<UpgradeKind>? EventUpgrade;
    public event Action? EventNext;
    public event Action? EventPrev;
    public event Action<int>? EventTabClick;

    public void Show() => FadeIn(animationTime);

    public void Hide() => FadeOut(animationTime);

    public void ShowRightPanel(bool aVisible)
    {
        var (from, to) = aVisible ? (hiddenRightPanelPos, Vector3.Zero) : (Vector3.Zero, hiddenRightPanelPos);
        // Also switched on before hiding, so that the slide out can be seen.
        rightContainer.Active = true;
        rightContainer.FadeTo(aVisible ? 1f : 0f, animationTime, from: aVisible ? 0f : 1f);
        // Deactivates the panel only after it has slid out; on showing, this simply leaves it
        // active.
        rightContainer.MoveTo(to, animationTime, from).OnComplete(() => rightContainer.Active = aVisible);
    }

    public void ShowLeftPanel(bool aVisible) => leftContainer.Active = aVisible;

    /// <summary>
    /// Visits all tabs, so the one with this id opens and the others close. An id that no tab has
    /// closes them all, and GetActiveTabID then gives -1.
    /// </summary>
    public void SetActiveTab(int aId) => Array.ForEach(tabs, aTab => aTab.Activate(aTab.id == aId, true));

    public UpgradeTab? GetTab(int aId) => Array.Find(tabs, aTab => aTab.id == aId);

    public int GetActiveTabID() => Array.Find(tabs, aTab => aTab.IsActive)?.id ?? -1;

    /// <summary>
    /// Null if no row has this kind; callers have to allow for it.
    /// </summary>
    public UpgradeAbilityItem? GetUpgradeItem(UpgradeKind aKind) => Array.Find(stats, aItem => aItem.kind == aKind);

    /// <summary>
    /// With aForce false, only rows now offering a video change; a row priced in coins keeps the
    /// state it had, even if that was loading.
    /// </summary>
    public void SetUpgradeButtonsLoadingState(bool aIsLoading, bool aForce)
    {
        foreach (var item in stats.Where(aItem => aForce || aItem.ForFree))
        {
            item.bntUpgrade.IsLoading = aIsLoading;
        }
    }

    public void SetTitle(string aTitle) => lblTitle.Text = aTitle;

    public void SetDescription(string aText) => lblDescription.Text = aText;

    public void SetSkinIcon(string aSpriteName) => skillItem.SetIcon(aSpriteName);

    protected override void OnCreate()
    {
        Relay(btnNext, () => EventNext?.Invoke());
        Relay(btnPrev, () => EventPrev?.Invoke());
        // Each row's event already carries its kind, so one event serves all rows and the listener
        // looks the row up again with GetUpgradeItem.
        Array.ForEach(stats, aItem => aItem.EventAbilityUpgrade += aKind => Raise(() => EventUpgrade?.Invoke(aKind)));
        Array.ForEach(tabs, aTab => aTab.EventTabClicked += aId => Raise(() => EventTabClick?.Invoke(aId)));
    }
}
