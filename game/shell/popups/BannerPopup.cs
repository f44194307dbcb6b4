namespace Halvorn;

/// <summary>A popup in three parts: a dimmer, a card that pops up, and a banner that slides down from the screen's top.</summary>
public abstract class BannerPopup : UIElement
{
    /// <summary>How far the resting banner reaches over the view's upper edge.</summary>
    public const float TopOverhang = 10f;

    private const float Beat = PopupMotion.Beat;
    private const float SlideSeconds = 0.5f;

    public Widget top;
    public Widget popup;
    public Widget background;

    protected override void OnCreate() => KeepLaidOut(() => top.Position = this.AtTop(top, TopOverhang));

    /// <summary>Returns the banner's fade, which is the last to end.</summary>
    /// <param name="aDimming">The dimmer's alpha.</param>
    protected Tween Open(float aDimming, float aPopupDelay = Beat, bool aFadesBackground = true)
    {
        Active = true;
        AddHandlers();
        background.FadeTo(aDimming, Beat, from: aFadesBackground ? 0f : aDimming).Eased(Ease.OutSine);
        popup.PopIn(aPopupDelay);
        top.MoveTo(this.AtTop(top, TopOverhang), SlideSeconds, from: this.AboveTop(top)).Eased(Ease.OutCubic);
        return top.FadeTo(1f, SlideSeconds, from: 0f).Delayed(Beat).Eased(Ease.OutSine);
    }

    /// <summary>The banner leaves with the card, as one; the dimmer lingers a little.</summary>
    /// <param name="aDelay">How long the dimmer outstays the card.</param>
    /// <param name="aDimmerLingers">How much longer the dimmer stays, for a popup that comes next to fade in beneath it.</param>
    protected void Close(float aDelay = 0.1f, float aDimmerLingers = 0f)
    {
        RemoveHandlers();
        var dimmer = background.FadeTo(0f, Beat).Delayed(aDelay + aDimmerLingers).Eased(Ease.InSine);
        popup.PopOut();
        top.FadeTo(0f, Beat).Eased(Ease.OutSine);
        var banner = top.MoveTo(this.AboveTop(top), SlideSeconds).Eased(Ease.InCubic);

        // The popup goes once the last of its parts has: the banner's slide, or a dimmer that lingers beyond it.
        (aDelay + aDimmerLingers + Beat > SlideSeconds ? dimmer : banner).OnComplete(() => Active = false);
    }
}
