/*
 * Fades the panel in and out and holds one preview model, which is visible only between the end of
 * the fade-in and the start of the fade-out. Presses are passed on as events, and OfferController
 * acts on them.
 */
namespace Halvorn;

/// <summary>A promo character on show, with a way to try it and a late way to decline.</summary>
public sealed class OfferView : UIElement
{
    private const float FadeSeconds = 0.5f;
    private const float NoThanksDelay = 1.5f;

    public UIButtonTrigger btnTry;
    public UIButtonTrigger btnNoThanks;
    public SceneObject previewModel;

    public event Action? EventTry;
    public event Action? EventNoThanks;

    public void Show()
    {
        previewModel.Active = false;
        // Starts transparent, waits 1.5 seconds and fades for 0.5, so the button is fully visible
        // after 2 seconds.
        btnNoThanks.Widget.FadeTo(1f, FadeSeconds, from: 0f).Eased(Ease.OutSine).Delayed(NoThanksDelay);
        FadeIn(FadeSeconds, Ease.OutSine).OnComplete(() => previewModel.Active = true);
    }

    public void Hide()
    {
        previewModel.Active = false;
        FadeOut(FadeSeconds, Ease.OutCubic);
    }

    public void SetPreview(Template aPreview)
    {
        // Removes the previous character before the new one is added; on the first call the holder
        // may be empty, and nothing is destroyed.
        previewModel.Transform.Children.FirstOrDefault()?.Owner.Destroy();
        aPreview.Instantiate(previewModel.Transform);
    }

    protected override void OnCreate()
    {
        Relay(btnTry, () => EventTry?.Invoke());
        Relay(btnNoThanks, () => EventNoThanks?.Invoke());
    }
}
