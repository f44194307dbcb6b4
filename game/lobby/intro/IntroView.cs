/*
 * Moves the older lobby between two states: the main one, with the bottom bar and the markers, and
 * the submenu, which takes their place. ShowSubMenu and HideSubMenu switch the camera, the markers
 * and the panels, and Show begins with HideSubMenu so that it opens in the main state. Markers are
 * pooled in _unlocks, where a marker's position is the index callers hold, so entries must not be
 * removed or reordered. Button clicks are relayed as events, but the view acts on the back and
 * marker buttons itself.
 */
namespace Halvorn;

/// <summary>The older lobby's bars, its body-part markers and their submenu.</summary>
public sealed class IntroView : UIElement
{
    private const float SlideSeconds = 0.5f;

    public Template markerPrefab;
    public Transform container;
    public Widget top;
    public Widget bottom;
    public Widget bottomMovable;
    public Widget submenu;
    public Widget statContainer;
    public UnlockSubmenu subMenu;
    public Label lblLevel;
    public SceneObject upgradesPanel;
    public UIButtonTrigger btnSettings;
    public UIButtonTrigger btnStart;
    public UIButtonTrigger btnBack;
    public UIButtonTrigger btnAddMoney;
    public ButtonUpgrade[] upgradeButtons;
    public int currentSubMenu;

    private readonly List<UnlockMenuItem> _unlocks = [];

    public event Action? EventSettings;
    public event Action? EventStartGame;
    public event Action? EventBackSubMenu;
    public event Action? EventAddMoney;

    public int CurrentLevel
    {
        get;
        set => (field, lblLevel.Text) = (value, $"Level {value}");
    }

    private static bool IsFirstLaunch => TutorialManager.Required.FirstLaunch;

    public void Show()
    {
        HideSubMenu();
        upgradesPanel.Active = !IsFirstLaunch;
        SlideUp(bottomMovable, bottom, true);
        Slide(top, top.Home, TopOutside());
        FadeIn(SlideSeconds, Ease.OutSine);
    }

    public void Hide()
    {
        SlideUp(bottomMovable, bottom, false);
        Slide(top, TopOutside());
        FadeOut(SlideSeconds, Ease.OutCubic);
    }

    /// <summary>
    /// aIndex is an UnlockKind cast to int, not a marker's index.
    /// </summary>
    public void ShowSubMenu(int aIndex)
    {
        currentSubMenu = aIndex;
        subMenu.Initialize(aIndex);
        IntroStageController.Instance?.SideCamView();
        IntroStageController.Instance?.PreviewReact();
        Menu.Of<BiomeProgressBarController>().Hide();
        // Hides the markers' contents but leaves them active; an inactive marker would count as
        // free in RequestUnlock.
        _unlocks.ForEach(aMarker => aMarker.HideItem());
        SlideUp(bottomMovable, bottom, false);
        SlideUp(submenu, Widget, true);
        Slide(statContainer, Vector3.Zero, Vector3.Right * Widget.Width / 2f);
    }

    public void HideSubMenu()
    {
        IntroStageController.Instance?.CenterCamView();
        IntroStageController.Instance?.PreviewIdle();
        Menu.Of<BiomeProgressBarController>().Show();
        for (var i = 0; i < _unlocks.Count; i++)
        {
            ShowUnlock(i);
        }

        SlideUp(submenu, Widget, false);
        Slide(statContainer, Vector3.Right * Widget.Width);
    }

    public ButtonUpgrade? GetUpgradeButton(UpgradeKind aKind) => Array.Find(upgradeButtons, aButton => aButton.kind == aKind);

    public Vector3 GetCoinsIconPosition() => Transform.ToLocal(btnAddMoney.Transform.Position);

    public UnlockMenuItem? MarkerAt(int aIndex) => _unlocks.ElementAtOrDefault(aIndex);

    /// <summary>
    /// Reuses the first inactive marker or adds one. The kind is set before the new-mark check,
    /// which reads it, and the marker stays hidden until it is shown by index.
    /// </summary>
    public int RequestUnlock(UnlockKind aKind)
    {
        var marker = _unlocks.Find(aMarker => !aMarker.Active) ?? AddMarker();
        (marker.Active, marker.button.triggerIndex) = (true, (int)aKind);
        marker.SetKind(aKind);
        marker.ToggleNewPlack();
        marker.HideItem();
        return _unlocks.IndexOf(marker);
    }

    public void ShowUnlock(int aIndex)
    {
        if (!IsFirstLaunch)
        {
            MarkerAt(aIndex)?.ShowItem();
        }
    }

    protected override void OnCreate()
    {
        top.Anchors = Anchors.Band(1f, 10f - top.Height / 2f, top.Height);
        bottom.Anchors = Anchors.Band(0f, bottom.Height / 2f - 20f, bottom.Height);
        Relay(btnSettings, () => EventSettings?.Invoke());
        Relay(btnStart, () => EventStartGame?.Invoke());
        Relay(btnAddMoney, () => EventAddMoney?.Invoke());
        Relay(btnBack, BackHandler);
    }

    private static void Slide(Widget aPanel, Vector3 aTo, Vector3? aFrom = null) =>
        aPanel.MoveTo(aTo, SlideSeconds, aFrom).Eased(Ease.OutCubic);

    /// <summary>Slides a panel up over its parent's bottom edge, or back under it.</summary>
    private static void SlideUp(Widget aPanel, Widget aParent, bool aIsIn)
    {
        // With centred origins, a 200-high panel in a 1000-high parent waits at -600 and comes in
        // at -420: it then spans -520 to -320, so 20 units stay below the edge at -500.
        var below = Vector3.Up * -(aParent.Height + aPanel.Height) / 2f;
        Slide(aPanel, aIsIn ? below + Vector3.Up * (aPanel.Height - 20f) : below, aIsIn ? below : null);
    }

    private Vector3 TopOutside() => Vector3.Up * (Widget.Height + top.Height) / 2f;

    private UnlockMenuItem AddMarker()
    {
        var marker = markerPrefab.Instantiate(container).Require<UnlockMenuItem>();
        // The index is read at the click, so a reused marker opens the kind it has then and needs
        // no second handler.
        Relay(marker.button, () => ShowSubMenu(marker.button.triggerIndex));
        _unlocks.Add(marker);
        return marker;
    }

    private void BackHandler()
    {
        EventBackSubMenu?.Invoke();
        HideSubMenu();
        // Choosing a part clears its new mark, so the plates are checked again.
        _unlocks.ForEach(aMarker => aMarker.ToggleNewPlack());
        // HideSubMenu leaves the bottom bar alone, as Show slides it in itself.
        SlideUp(bottomMovable, bottom, true);
    }
}
