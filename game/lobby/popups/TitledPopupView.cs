/*
 * Gives popups a shared opening and closing. Show activates the view before it adds handlers and
 * starts the tweens; Hide removes the handlers at once but deactivates the view only when the
 * title bar has left. A subclass that overrides OnCreate must call the base, which keeps the bar
 * laid out.
 */
namespace Halvorn;

/// <summary>A card that pops up over a dimmer while a title bar slides down from the top of the screen.</summary>
public abstract class TitledPopupView : UIElement
{
    public Widget top;
    public Widget popup;
    public Widget background;

    private Vector3 TopShown => new(0f, (Widget.Height - top.Height) / 2f + 10f, 0f);
    private Vector3 TopHidden => new(0f, (Widget.Height + top.Height) / 2f, 0f);

    public event Action? EventOpened;

    public void Show()
    {
        Active = true;
        AddHandlers();
        background.FadeTo(0.75f, 0.25f, from: 0f).Eased(Ease.OutSine);
        popup.PopIn();
        top.FadeTo(1f, 0.5f, from: 0f).Delayed(0.25f).Eased(Ease.OutSine);
        top.MoveTo(TopShown, 0.5f, from: TopHidden).Eased(Ease.OutCubic);
        EventOpened?.Invoke();
    }

    public void Hide()
    {
        RemoveHandlers();
        background.FadeTo(0f, 0.25f).Delayed(0.1f).Eased(Ease.InSine);
        popup.PopOut();
        top.FadeTo(0f, 0.25f).Delayed(0.1f).Eased(Ease.InSine);
        // Ends 0.6 seconds after the call, later than both fades.
        top.MoveTo(TopHidden, 0.5f).Delayed(0.1f).Eased(Ease.InCubic).OnComplete(() => Active = false);
    }

    protected override void OnCreate() => KeepLaidOut(() => top.Position = TopShown);
}
