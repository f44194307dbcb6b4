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

    public UnlockWidget? WidgetOf(DebriefingUnlockKind aKind) => Array.Find(widgets, aWidget => aWidget.kind == aKind);

    public void Show()
    {
        Active = true;
        Widget.FadeTo(1f, animationTime).Eased(animationCurveComponent);
        popupUnlockContainer.MoveTo(visiblePos, animationTime, hiddenPos).Eased(animationCurveComponent).OnComplete(AddHandlers);
    }

    public void Hide()
    {
        FadeOut(animationTime);
        popupUnlockContainer.MoveTo(hiddenPos, animationTime, visiblePos).Eased(animationCurveComponent);
    }

    public void ShowNoThanksButton(bool aVisible, bool aIsAnimate) => btnNoThanks.Reveal(aVisible, aIsAnimate ? animationTime : 0f);

    public void SetLoadingState(bool aIsLoading) => Array.ForEach(widgets, aWidget => aWidget.IsLoading = aIsLoading);

    public void HideAllClaimButtons() => Array.ForEach(widgets, aWidget => aWidget.ShowClaimButton(false, false));

    public void HideAllUnlockWidgets() => Array.ForEach(widgets, aWidget => aWidget.Hide());

    public void SetProgressToAll(float aValue, bool aIsAnimate) => Array.ForEach(widgets, aWidget => aWidget.SetProgress(aValue, aIsAnimate));

    protected override void OnCreate()
    {
        Alpha = 0f;
        Relay(btnNoThanks, () => EventNoThanks?.Invoke());
        Array.ForEach(widgets, aWidget => Relay(aWidget.btnClaim, () => EventClaim?.Invoke(aWidget, new ClaimEventArgs(aWidget.kind))));
    }
}
