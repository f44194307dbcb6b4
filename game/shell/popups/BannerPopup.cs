namespace Halvorn;

/// <summary>A popup in three parts: a dimmer, a card that pops up, and a banner that slides down from the screen's top.</summary>
public abstract class BannerPopup : UIElement
{
    private const float Short = 0.25f;
    private const float Long = 0.5f;
    private const float SmallScale = 0.5f;

    public Widget top;
    public Widget popup;
    public Widget background;

    private Vector3 TopOutside => Vector3.Up * (Widget.Height + top.Height) / 2f;

    protected override void OnCreate() => top.Anchors = Anchors.Band(1f, 10f - top.Height / 2f, top.Height);

    /// <summary>Returns the banner's fade, which is the last to end.</summary>
    protected Tween Open(float aPopupDelay, bool aFadesBackground = true)
    {
        Active = true;
        AddHandlers();
        background.FadeTo(1f, Short, from: aFadesBackground ? 0f : 1f).Eased(Ease.OutSine);
        popup.FadeTo(1f, Short, from: 0f).Delayed(aPopupDelay).Eased(Ease.OutSine);
        popup.ScaleTo(1f, Short, from: SmallScale).Delayed(aPopupDelay).Eased(Ease.OutBack);
        top.MoveTo(top.Home, Long, TopOutside).Eased(Ease.OutCubic);
        return top.FadeTo(1f, Long, from: 0f).Delayed(Short).Eased(Ease.OutSine);
    }

    /// <param name="aDelay">How long the dimmer and the banner outstay the card.</param>
    protected void Close(float aDelay)
    {
        RemoveHandlers();
        background.FadeTo(0f, Short).Delayed(aDelay).Eased(Ease.InSine);
        popup.FadeTo(0f, Short).Eased(Ease.OutSine);
        popup.ScaleTo(SmallScale, Short).Eased(Ease.InSine);
        top.FadeTo(0f, Short).Delayed(aDelay).Eased(Ease.InSine);
        top.MoveTo(TopOutside, Long).Delayed(aDelay).Eased(Ease.InCubic).OnComplete(() => Active = false);
    }
}
