/*
 * Fades the cover over a quarter of a second and reports the end of each fade, first through the
 * event and then through the callback held for that direction. The callback is looked up when the
 * fade ends, not when it starts.
 */
namespace Halvorn;

/// <summary>The cover behind which scenes are swapped.</summary>
public sealed class TransitionView : UIElement
{
    private const float FadeSeconds = 0.25f;

    public PreloaderView? preloader;

    private Action? _showFinishCallback;
    private Action? _hideFinishCallback;

    public event Action? EventShowComplete;
    public event Action? EventHideComplete;

    public TransitionView Show(float aDelay)
    {
        // The delay comes on top of the fade: a delay of 0.25 completes about 0.5 seconds after
        // the call.
        FadeIn(FadeSeconds, Ease.OutCubic).Delayed(aDelay).OnComplete(() =>
        {
            EventShowComplete?.Invoke();
            OneShot.Fire(ref _showFinishCallback);
        });
        return this;
    }

    public TransitionView Hide()
    {
        FadeOut(FadeSeconds, Ease.OutCubic, () =>
        {
            EventHideComplete?.Invoke();
            OneShot.Fire(ref _hideFinishCallback);
        });
        return this;
    }

    public TransitionView OnShowComplete(Action aCallback)
    {
        _showFinishCallback = aCallback;
        return this;
    }

    public TransitionView OnHideComplete(Action aCallback)
    {
        _hideFinishCallback = aCallback;
        return this;
    }
}
