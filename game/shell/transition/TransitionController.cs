/*
 * Passes show and hide requests to the view and, when a fade ends, raises the public event and
 * then fires the pending step. Each direction has a single slot for a step, set through chainable
 * calls, while the events can have several subscribers. A step has to be in its slot before the
 * fade that should run it completes.
 */
namespace Halvorn;

/// <summary>Fades the cover in and out, and runs one pending step at the end of each.</summary>
public sealed class TransitionController : ScreenController<TransitionView>
{
    private Action? _finishShowingCallback;
    private Action? _finishHidingCallback;

    public event Action? EventShowComplete;
    public event Action? EventHideComplete;

    public override void Show() => Show(0f);

    public TransitionController Show(float aDelay)
    {
        // Registered with the view before the fade starts, and anew on each call, because the view
        // keeps one callback per direction.
        View.OnShowComplete(() =>
        {
            EventShowComplete?.Invoke();
            OneShot.Fire(ref _finishShowingCallback);
        }).Show(aDelay);
        return this;
    }

    public override void Hide() => View.OnHideComplete(() =>
    {
        EventHideComplete?.Invoke();
        OneShot.Fire(ref _finishHidingCallback);
    }).Hide();

    /// <summary>
    /// Starts no fade, so a step set with OnShowComplete stays pending.
    /// </summary>
    public TransitionController ShowImmediately()
    {
        (View.Active, View.Alpha) = (true, 1f);
        return this;
    }

    public TransitionController OnShowComplete(Action aCallback)
    {
        // Replaces a step that is still waiting; steps do not queue.
        _finishShowingCallback = aCallback;
        return this;
    }

    public TransitionController OnHideComplete(Action aCallback)
    {
        _finishHidingCallback = aCallback;
        return this;
    }

    public TransitionController ShowPreloader(bool aVisible) => SetPreloader(aVisible, aAnimate: true);

    public TransitionController ShowPreloaderImmediately(bool aVisible) => SetPreloader(aVisible, aAnimate: false);

    private TransitionController SetPreloader(bool aVisible, bool aAnimate)
    {
        A.Assert(View.preloader is null, "No preloader in the Transition screen.", "[TransitionController]");
        if (aVisible)
        {
            View.preloader?.Show(aAnimate);
        }
        else
        {
            View.preloader?.Hide(aAnimate);
        }

        return this;
    }
}
