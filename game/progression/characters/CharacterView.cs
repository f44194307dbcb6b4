/*
 * Builds the tabs and both item pools once in OnCreate, and passes clicks on as events, so that
 * the controller decides what they do. The controller fills the pools through the grid and roster
 * parts of the class and then calls Show, which sets the scrolls from the number of items handed
 * out. OnUpdate moves the roster's glide on and now and then animates a tab icon.
 */
namespace Halvorn;

/// <summary>The widgets of the Characters screen. Its items are pooled, and handed out in order.</summary>
public sealed partial class CharacterView : UIElement
{
    public float xTabStep = 135f;
    public float animateIconEverySeconds = 2f;
    public float animationTime = 0.25f;
    public TabConfig[] tabsConfig;
    public CharacterStatsItem[] stats;
    public Widget tabContainer;
    public Template tabPrefab;
    public Label lblTitle;
    public Label lblBtnCaption;
    public Label lblComingSoon;
    public UIButtonTrigger btnUnlockRandom;
    public UIButtonTrigger btnAddMoney;

    private readonly List<CharacterTab> _tabs = [];
    private float _iconTimer;

    public event Action<UnlockKind>? EventTabClick;
    public event Action? EventAddMoney;
    public event Action? EventUnlockRandom;

    public IReadOnlyList<CharacterTab> Tabs => _tabs;

    /// <summary>Whether the random-skin button is next shown bright, or dimmed.</summary>
    public bool IsUnlockButtonActive { get; set; }

    public void Show()
    {
        // Both resets read how many items are in use, so grid and roster have to be filled before
        // this.
        ResetTabScroll();
        ResetCharacterScroll();
        FadeIn(animationTime);
    }

    public void Hide() => FadeOut(animationTime);

    /// <summary>
    /// Every other tab is switched off in the same pass, so a kind without a tab leaves none
    /// active.
    /// </summary>
    public void SetActiveTab(UnlockKind aKind, bool aIsAnimate) =>
        _tabs.ForEach(aTab => aTab.Activate(aTab.Kind == aKind, aIsAnimate));

    public void ShowComingSoon(bool aIsVisible)
    {
        lblComingSoon.Active = aIsVisible;
        if (aIsVisible)
        {
            lblComingSoon.FadeTo(1f, animationTime, from: 0f);
        }
    }

    public void ShowUnlockButton(bool aIsVisible)
    {
        if (aIsVisible)
        {
            btnUnlockRandom.Active = true;
            // IsUnlockButtonActive is read only here, so it has to be set before the call for the
            // brightness to follow.
            btnUnlockRandom.Widget.FadeTo(IsUnlockButtonActive ? 1f : 0.5f, animationTime);
        }
        else
        {
            // The button stays active until the fade ends, so a click can still arrive during it.
            btnUnlockRandom.Widget.FadeTo(0f, animationTime).OnComplete(() => btnUnlockRandom.Active = false);
        }
    }

    /// <summary>
    /// Null when no widget shows that stat; callers have to allow for it.
    /// </summary>
    public CharacterStatsItem? GetStatsItem(CharacterStatsKind aKind) => Array.Find(stats, aItem => aItem.kind == aKind);

    public Vector3 GetCoinsIconPosition() => Transform.ToLocal(btnAddMoney.Transform.Position);

    public void SetAddMoneyBtnCaption(int aValue) => lblBtnCaption.Text = $"+{aValue}";

    protected override void OnCreate()
    {
        Array.ForEach(tabsConfig, CreateTab);
        // Only a first stock: GetScrollItem and GetCharacterItem create more when the pool runs
        // out.
        while (_scrollItems.Count < itemsCount)
        {
            CreateScrollItem();
        }

        while (_characterItems.Count < characterItemsCount)
        {
            CreateCharacterItem();
        }

        ShowComingSoon(false);
        (btnUnlockRandom.Alpha, btnUnlockRandom.Active) = (0f, false);
        Relay(btnAddMoney, () => EventAddMoney?.Invoke());
        Relay(btnUnlockRandom, () => EventUnlockRandom?.Invoke());
    }

    protected override void OnUpdate()
    {
        UpdateCharacterScroll();
        _iconTimer += Clock.Delta;
        if (_iconTimer >= animateIconEverySeconds && _tabs.Count > 0)
        {
            _iconTimer = 0f;
            var index = Rng.Range(0, _tabs.Count);
            // The active tab is passed over for the next one, wrapping round: of 5 tabs, an active
            // tab 4 gives tab 0. A lone tab gets itself.
            _tabs[_tabs[index].IsActive ? (index + 1) % _tabs.Count : index].AnimateIcon();
        }
    }

    /// <summary>The x of one of several things in a centred row.</summary>
    private static float Spread(int aIndex, int aCount, float aStep) => aStep * (aIndex - (aCount - 1) / 2f);

    private void CreateTab(TabConfig aConfig)
    {
        var tab = tabPrefab.Instantiate(tabContainer.Transform).Require<CharacterTab>();
        // The count before the tab is added serves as its index. Five tabs at a step of 135 stand
        // at -270, -135, 0, 135 and 270.
        tab.Widget.Position = Vector3.Right * Spread(_tabs.Count, tabsConfig.Length, xTabStep);
        tab.Initialize(aConfig.unlockKind);
        tab.SetIcon(aConfig.spriteName);
        tab.SetIconSize(aConfig.spriteSize.Width, aConfig.spriteSize.Height);
        tab.SetOffset(aConfig.offset.X, aConfig.offset.Y);
        tab.EventTabClicked += aKind => Raise(() => EventTabClick?.Invoke(aKind));
        _tabs.Add(tab);
    }
}
