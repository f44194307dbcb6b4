/*
 * Slides a panel of unlock bars in and out and passes the calls of its controller on to the bars.
 * Calls that name a kind go through WidgetOf to one widget, while the "All" methods loop over the
 * whole array. Clicks travel the other way: each widget's claim event and the no-thanks button end
 * in this view's own events. A showing starts with Show and ends with Hide, with MakeWay in
 * between when another popup is to take the panel's place.
 */
namespace Halvorn;

/// <summary>The panel with the two unlock bars. Its buttons are heard only once it has slid in.</summary>
public sealed class BodyPartUnlockView : UIElement
{
    public Widget popupUnlockContainer;
    public UnlockWidget[] widgets;
    public UIButtonTrigger btnNoThanks;
    public Curve animationCurveComponent;
    public float animationTime;
    public Vector3 hiddenPos;
    public Vector3 visiblePos;

    public event EventHandler<ClaimEventArgs>? EventClaim;
    public event Action? EventNoThanks;

    public void Show()
    {
        Active = true;
        // MakeWay fades this container to 0, apart from the view's own alpha, so without this
        // reset a later Show would slide in an invisible panel.
        popupUnlockContainer.Alpha = 1f;
        Widget.FadeTo(1f, animationTime).Eased(animationCurveComponent);
        // The start position is given, so the slide begins at hiddenPos wherever the last one left
        // the panel. Handlers are added on completion, not before.
        popupUnlockContainer.MoveTo(visiblePos, animationTime, hiddenPos).Eased(animationCurveComponent).OnComplete(AddHandlers);
    }

    public void Hide()
    {
        FadeOut(animationTime).Eased(animationCurveComponent);
        popupUnlockContainer.MoveTo(hiddenPos, animationTime, visiblePos).Eased(animationCurveComponent);
    }

    /// <summary>Makes way for the popup that follows: the panel leaves, and the dimmer stays until <see cref="Hide"/>.</summary>
    public void MakeWay()
    {
        RemoveHandlers();
        popupUnlockContainer.FadeTo(0f, animationTime).Eased(animationCurveComponent);
        popupUnlockContainer.MoveTo(hiddenPos, animationTime, visiblePos).Eased(animationCurveComponent);
    }

    public void ShowNoThanksButton(bool aVisible, bool aIsAnimate) =>
        btnNoThanks.Reveal(aVisible, aIsAnimate ? animationTime : 0f);

    public void SetLoadingState(bool aIsLoading) => Array.ForEach(widgets, aWidget => aWidget.IsLoading = aIsLoading);

    public void ShowAllClaimButtons(bool aIsAnimate) => Array.ForEach(widgets, aWidget => aWidget.ShowClaimButton(true, aIsAnimate));

    public void HideAllClaimButtons() => Array.ForEach(widgets, aWidget => aWidget.ShowClaimButton(false, false));

    public void HideAllUnlockWidgets() => Array.ForEach(widgets, aWidget => aWidget.Hide());

    public void SetProgressToAll(float aValue, bool aIsAnimate) =>
        Array.ForEach(widgets, aWidget => aWidget.SetProgress(aValue, aIsAnimate));

    /// <summary>
    /// A kind that has no widget is skipped without an error, here and in the other calls that take
    /// a kind.
    /// </summary>
    public void SetProgress(DebriefingUnlockKind aKind, float aValue, bool aIsAnimate) =>
        WidgetOf(aKind)?.SetProgress(aValue, aIsAnimate);

    public void SetIcon(DebriefingUnlockKind aKind, string aSpriteName) => WidgetOf(aKind)?.SetIcon(aSpriteName);

    public void SetTitle(DebriefingUnlockKind aKind, string aTitle) => WidgetOf(aKind)?.SetTitle(aTitle);

    public void SetBtnCaption(DebriefingUnlockKind aKind, string aCaption) => WidgetOf(aKind)?.SetBtnCaption(aCaption);

    public void SetLocalPosition(DebriefingUnlockKind aKind, float aX, float aY, float aZ) =>
        WidgetOf(aKind)?.SetLocalPosition(aX, aY, aZ);

    public void ShowUnlockWidget(DebriefingUnlockKind aKind, bool aVisible)
    {
        if (aVisible)
        {
            WidgetOf(aKind)?.Show();
        }
        else
        {
            WidgetOf(aKind)?.Hide();
        }
    }

    public void ShowClaimButton(DebriefingUnlockKind aKind, bool aVisible, bool aIsAnimate) =>
        WidgetOf(aKind)?.ShowClaimButton(aVisible, aIsAnimate);

    /// <summary>
    /// If no widget has this kind, the callback is dropped and will not run, so don't let a needed
    /// step depend on it alone.
    /// </summary>
    public void OnFillComplete(DebriefingUnlockKind aKind, Action aCallback) => WidgetOf(aKind)?.OnFillComplete(aCallback);

    protected override void OnCreate()
    {
        Alpha = 0f;
        Relay(btnNoThanks, () => EventNoThanks?.Invoke());
        // Subscribed once, on creation, to the widgets in the array at that moment; one added
        // later would not be heard.
        Array.ForEach(widgets, aWidget => aWidget.EventClaim += ClaimHandler);
    }

    /// <summary>
    /// The widget stays the sender, and the arguments carry its kind, so a listener can tell which
    /// bar was claimed.
    /// </summary>
    private void ClaimHandler(object? aSender, ClaimEventArgs aArgs) => Raise(() => EventClaim?.Invoke(aSender, aArgs));

    /// <summary>
    /// The first match wins. Were two widgets to share a kind, only the first would get the calls
    /// by kind, though both would follow the "All" methods.
    /// </summary>
    private UnlockWidget? WidgetOf(DebriefingUnlockKind aKind) => Array.Find(widgets, aWidget => aWidget.kind == aKind);
}
