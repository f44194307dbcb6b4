/*
 * Builds the row of tabs from tabsConfiguration, slides it in and out, and passes clicks on. Init
 * has to run first, since it fills _items, through which tabs are lit, locked, marked and found. A
 * click reaches TabClickHandler, which raises EventTabClicked only while handlers are on. Locking
 * or marking a kind that is not in the row does nothing.
 */
namespace Halvorn;

public sealed class TabBarView : UIElement
{
    public Widget container;
    public Template itemPrefab;
    public float tabStepX = 158f;
    public float animationTime = 0.25f;
    public Vector3 hiddenPosition;
    public bool animateAlpha;
    public Curve animationCurve;

    /// <summary>From left to right.</summary>
    public TabBarConfiguration[] tabsConfiguration;

    private readonly List<TabBarItem> _items = [];
    private Action? _onShow;

    public event TabBarAction? EventTabClicked;

    /// <summary>Builds the tabs, in a centred row.</summary>
    public void Init()
    {
        foreach (var tab in tabsConfiguration)
        {
            var item = itemPrefab.Instantiate(container.Transform).Require<TabBarItem>();
            item.Owner.Name = tab.kind + "Tab";
            item.kind = tab.kind;
            item.ActivateTab(false, false);
            item.SetIcon(tab.spriteName);
            item.SetInactiveIcon(tab.inActiveSpriteName);
            // Comes after ActivateTab, which would hide the title of an unlocked tab again.
            item.SetLock(tab.isLocked);
            item.ShowExclamation(false);
            item.SetTitle(tab.localizationKey);
            item.EventClicked += TabClickHandler;
            _items.Add(item);
        }

        // Follows the loop because SpreadTabs centres the row by the number of tabs.
        KeepLaidOut(SpreadTabs);
    }

    public void Show()
    {
        AddHandlers();
        Active = true;
        // The OnShow callback waits for the end of the slide, so a tab position read in it is the
        // resting one.
        container.MoveTo(Vector3.Zero, animationTime, from: hiddenPosition).Eased(animationCurve)
            .OnComplete(() => OneShot.Fire(ref _onShow));
        if (animateAlpha)
        {
            container.FadeTo(1f, animationTime, from: 0f).Eased(animationCurve);
            _items.ForEach(aItem => aItem.InitializeTutorial());
        }
    }

    public void Hide()
    {
        // Clicks stop at once, while the bar is still sliding out; the object itself is switched
        // off only when the slide ends.
        RemoveHandlers();
        container.MoveTo(hiddenPosition, animationTime).Eased(animationCurve).OnComplete(() => Active = false);
        if (animateAlpha)
        {
            container.FadeTo(0f, animationTime).Eased(animationCurve);
        }
    }

    /// <summary>Leaves no tab highlighted or marked.</summary>
    public void Reset()
    {
        foreach (var item in _items)
        {
            item.ActivateTab(false, false);
            item.ShowExclamation(false);
        }
    }

    /// <summary>
    /// Goes through the whole row, so lighting one tab puts out the others.
    /// </summary>
    public void SetActive(TabBarKind aKind, bool aIsAnimate) =>
        _items.ForEach(aItem => aItem.ActivateTab(aItem.kind == aKind, aIsAnimate));

    public void SetLock(TabBarKind aKind, bool aIsLock) => GetTab(aKind)?.SetLock(aIsLock);

    public void SetLockAll(bool aIsLock) => _items.ForEach(aItem => aItem.SetLock(aIsLock));

    public void ShowExclamationMark(TabBarKind aKind, bool aVisible) => GetTab(aKind)?.ShowExclamation(aVisible);

    public TabBarItem? GetTab(TabBarKind aKind) => _items.Find(aItem => aItem.kind == aKind);

    /// <summary>
    /// There is a single slot: a second callback set before the bar has slid in replaces the first.
    /// </summary>
    public void OnShow(Action aCallback) => _onShow = aCallback;

    /// <summary>
    /// The tabs keep their step on a narrow screen. On one wider than the design the step grows with the width, so that
    /// the row spreads over the bar, which runs from edge to edge, and does not bunch up in its middle.
    /// </summary>
    private void SpreadTabs()
    {
        // With the default step of 158, a scale of 1.5 gives 237, while 0.8 still gives 158.
        // Without a ResizeScreenHandler the scale counts as 1.
        var step = tabStepX * MathF.Max(1f, Scenes.FindFirst<ResizeScreenHandler>()?.Scale ?? 1f);
        for (var i = 0; i < _items.Count; i++)
        {
            // Counts steps from the middle of the row: five tabs stand at -2, -1, 0, 1 and 2, four
            // at -1.5, -0.5, 0.5 and 1.5.
            _items[i].Widget.Position = Vector3.Right * step * (i - (_items.Count - 1) / 2f);
        }
    }

    private void TabClickHandler(TabBarKind aKind)
    {
        if (HasHandlers)
        {
            EventTabClicked?.Invoke(aKind);
        }
    }
}
