/*
 * Runs a level-complete screen from its opening to the load of the next level. Show may put an
 * interstitial first, then ShowInternal owes the base reward and starts the needle. A claim or a
 * refusal ends in Settle, which records whether a video was rewarded and calls CollectReward. The
 * coins then fly, Leave may show another interstitial, and LoadNextLevel books the level and loads
 * the next.
 */
namespace Halvorn;

/// <summary>A plainer level-complete screen that goes straight on to the next level. Nothing creates it by default.</summary>
public sealed class DebriefingController : PayoutController<DebriefingView>, IExecuteSystem
{
    private const int DefaultReward = 50;
    private const float NoThanksDelay = 3f;
    private const float Pause = 0.5f;

    private int _totalReward;
    private bool _wasRewarded;
    /// <summary>
    /// The multiplier last written to the roller's label. Execute rewrites the text only when the
    /// needle reaches another one, and null lets the first through. A multiplier of 3 gives "+150".
    /// </summary>
    private float? _captionFactor;
    private DelayedCall? _noThanksCall;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventClaim += ClaimHandler;
        View.EventNoThanks += NoThanksHandler;
    }

    public override void Show()
    {
        if (IsInterstitialDue("before", SaveBoxLoader.Load().displayLevelIndex))
        {
            AdWrapper.Interstitial.ShowThen(InterPlace.LevelBetween, ShowInternal);
        }
        else
        {
            ShowInternal();
        }
    }

    public override void Hide() => View.Hide();

    public override void SpawnCoinHandler() => View.RewardValue = 0;

    public void Execute()
    {
        if (View.roller.IsAnimate && View.roller.GetFactor() != _captionFactor)
        {
            _captionFactor = View.roller.GetFactor();
            View.roller.SetValue(FormattableString.Invariant($"+{_captionFactor * DefaultReward}"));
        }
    }

    public void ClaimHandler()
    {
        if (View.btnClaim.IsLoading)
        {
            // The offer stays open here, so the player can press again once the video has loaded.
            Menu.Of<PopupNotifyController>().SetDescription("Sorry, AD video not ready yet!").Show();
        }
        else if (RewardedOffer.Show(RewardPlace.DebriefingCoins, () => Settle(true), aOnMissed: () => Settle(false)))
        {
            CloseOffer();
        }
    }

    public void NoThanksHandler()
    {
        CloseOffer();
        Settle(aWasRewarded: false);
    }

    public void CollectReward()
    {
        // The multiplier is read from where CloseOffer stopped the needle. At 3 a watched video
        // pays 3 * 50 = 150; a missed video or a refusal pays 50.
        View.RewardValue = _totalReward = _wasRewarded ? Maths.Round(View.roller.GetFactor() * DefaultReward) : DefaultReward;
        OwePayout(_totalReward);
        KilnDelayed.Call(_wasRewarded ? 2f : 0.25f, () =>
        {
            Hud.ShowCashBar(true);
            FlyCoins(_totalReward, View.GetCoinsIconPosition(), () => KilnDelayed.Call(Pause, Leave));
        });
    }

    public void LoadNextLevel()
    {
        Hud.ShowCashBar(false);
        Hide();
        BookLevel();
        KilnDelayed.Call(Pause, () => SceneChange.Run(LoadLevel, Game.ShowLevelStart));
    }

    private void ShowInternal()
    {
        View.RewardValue = _totalReward = DefaultReward;
        // Owed before any button is pressed, so that leaving early still pays the base reward;
        // CollectReward later owes the final amount.
        OwePayout(DefaultReward);
        View.LevelValue = SaveBoxLoader.Load().displayLevelIndex;
        View.ShowNoThanksButton(false);
        View.btnClaim.WaitForRewardedAd();
        _noThanksCall = KilnDelayed.Call(NoThanksDelay, () => View.ShowNoThanksButton(true));
        View.roller.Reset();
        View.roller.Animate(true);
        View.Show();
    }

    private void CloseOffer()
    {
        // Without this, the delayed call could fade "No thanks" back in after the offer has
        // closed.
        _noThanksCall?.Kill();
        View.RemoveHandlers();
        View.ShowClaimButton(false);
        View.roller.Animate(false);
    }

    private void Settle(bool aWasRewarded)
    {
        _wasRewarded = aWasRewarded;
        View.ShowNoThanksButton(false);
        CollectReward();
    }

    private void Leave()
    {
        if (!_wasRewarded && IsInterstitialDue("after", SaveBoxLoader.Load().displayLevelIndex - 1))
        {
            AdWrapper.Interstitial.ShowThen(InterPlace.LevelBetween, LoadNextLevel);
        }
        else
        {
            LoadNextLevel();
        }

        // LoadNextLevel only schedules the load, so when it is called directly the state changes
        // before the new level is there.
        GameManager.Required.ChangeState(StateEnum.StartState);
    }

    // The levels come in order, and at random once the list has run out.
    private LevelManager LoadLevel()
    {
        var (levels, saveBox) = (Game.LevelManager, SaveBoxLoader.Load());
        // With 10 levels, saved indexes 0 to 8 load in order. From 9 on, the index is held at 9
        // and a random level is loaded.
        if (saveBox.levelIndex < levels.TotalLevels - 1)
        {
            return levels.UnloadCurrentAndLoad(saveBox.levelIndex);
        }

        saveBox.levelIndex = levels.TotalLevels - 1;
        SaveBoxLoader.Write(saveBox);
        return levels.UnloadCurrentAndLoadRandom();
    }
}
