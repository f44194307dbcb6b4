/*
 * Drives the rating popup from the star choice to the continuation given to OnNext. Show clears
 * the stars and brings in the "maybe later" button after a delay. A rating shows a smile, waits,
 * and then either closes or asks for the store's review; each of these paths ends in Close, which
 * fires the continuation.
 */
namespace Halvorn;

/// <summary>Asks for one to five stars, and sends a pleased player on to the store's review.</summary>
public sealed class RateUsController : ScreenController<RateUsView>
{
    private const int StarsForReview = 4;
    private const float MaybeLaterDelay = 2.5f;
    private const float ResultDelay = 1.25f;

    private Action? _onNext;
    private DelayedCall? _maybeLaterCall;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventRate += RateHandler;
        View.EventMaybeLater += Close;
    }

    /// <summary>Runs once, when the popup closes.</summary>
    public RateUsController OnNext(Action? aCallback)
    {
        _onNext = aCallback;
        return this;
    }

    public override void Show()
    {
        View.Reset();
        View.ShowMaybeLaterButton(false);
        // Stops the timer of an earlier opening, which would show the button too early.
        _maybeLaterCall?.Kill();
        _maybeLaterCall = KilnDelayed.Call(MaybeLaterDelay, () => View.ShowMaybeLaterButton(true));
        View.Show();
    }

    public override void Hide() => View.Hide();

    private void RateHandler(int aStars)
    {
        if (aStars == 0)
        {
            Menu.Of<PopupNotifyController>().SetDescription("Tap on a star to rate us :)").Show();
            return;
        }

        _maybeLaterCall?.Kill();
        // Without handlers the stars ignore clicks, so the rating cannot change during the wait.
        View.RemoveHandlers();
        View.SpawnSmile(aStars);
        // Three stars close the popup, four go on to the review.
        KilnDelayed.Call(ResultDelay, aStars < StarsForReview ? Close : AskForReview);
    }

    private void AskForReview()
    {
        if (GameManager.Required.Service.Get<InAppReviewAndroid>() is { } review)
        {
            review.OnError(Close).OnSuccess(Close).CallInAppRate();
        }
        else
        {
            Close();
        }
    }

    private void Close()
    {
        Hide();
        OneShot.Fire(ref _onNext);
    }
}
