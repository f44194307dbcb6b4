/*
 * Drives the level-complete screen and the way back to the lobby. Other code composes the screen
 * through the chained Show and Set methods, while Show itself attaches the handlers and starts the
 * needle. Both buttons end in Pay, which owes the amount and flies the coins. When they arrive,
 * CoinsArrived hides the screen, books the level, shows an interstitial if one is due and leaves
 * for the lobby.
 */
namespace Halvorn;

/// <summary>Ends every won level: pays the reward, multiplied for a video, counts the level and returns to the lobby.</summary>
public sealed class OldDebriefingController : PayoutController<OldDebriefingView>
{
    /// <summary>What "No thanks" pays.</summary>
    public const int Reward = 250;

    private const float NoThanksDelay = 2f;
    private const float ExitDelay = 0.5f;

    // How long a claimed celebration's banner takes to leave.
    private const float CelebrationFade = 0.5f;

    /// <summary>
    /// The amount being paid. Pay sets it before AddRewardAndExitToLobby reads it, so a direct call
    /// to that method would owe whatever was paid last, or 0.
    /// </summary>
    private int _tempReward;
    private DelayedCall? _call;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        // The parts start invisible or switched off; the Show methods below bring them in one by
        // one.
        View.background.Alpha = View.top.Alpha = 0f;
        View.btnNoThanks.Active = View.btnClaim.Active = View.popup.Active = false;
        View.EventClaim += ClaimHandler;
        View.EventNoThanks += NoThanksHandler;
    }

    /// <summary>Called twice: with the title alone under the unlock screen, and again when that screen is left.</summary>
    public override void Show()
    {
        // The lobby is already on view, so a late call must not open the results over it.
        if (Menu.Of<LobbyController>().viewActive)
        {
            return;
        }

        View.RewardValue = Reward;
        // SetReward shows 250 at once, without counting, and gives the view the base that its
        // claim caption multiplies.
        SetReward(Reward).SetLevel(SaveBoxLoader.Load().displayLevelIndex);
        View.Roll(true);
        View.Show();
    }

    public override void Hide()
    {
        ShowBackground(false).ShowPopup(false).ShowNoThanksButton(false).ShowClaimButton(false).ShowTitle(false);
        View.Hide();
    }

    public OldDebriefingController ShowBackground(bool aVisible) => Chain(View.ShowBackground, aVisible);

    public OldDebriefingController ShowPopup(bool aVisible) => Chain(View.ShowPopup, aVisible);

    public OldDebriefingController ShowTitle(bool aVisible) => Chain(View.ShowTitle, aVisible);

    public OldDebriefingController ShowNoThanksButton(bool aVisible) => Chain(View.ShowNoThanksButton, aVisible);

    public OldDebriefingController ShowSkull(bool aValue) => Chain(View.ShowSkull, aValue);

    public OldDebriefingController ShowStars(int aCount) => Chain(View.ShowStars, aCount);

    public OldDebriefingController SetKillCount(int aCount) => Chain(View.SetKillCount, aCount);

    public OldDebriefingController SetReward(int aAmount) => Chain(View.SetReward, aAmount);

    public OldDebriefingController SetLevel(int aLevel) => Chain(View.SetLevel, aLevel);

    public OldDebriefingController ShowClaimButton(bool aVisible)
    {
        View.ShowClaimButton(aVisible);
        if (aVisible)
        {
            View.btnClaim.WaitForRewardedAd();
        }

        return this;
    }

    public OldDebriefingController ShowNoThanksButtonWithDelay()
    {
        // A second call restarts the wait instead of leaving two timers running.
        _call?.Kill();
        _call = KilnDelayed.Call(NoThanksDelay, () => ShowNoThanksButton(true));
        return this;
    }

    public OldDebriefingView GetViewRef() => View;

    /// <summary>
    /// A celebration takes the whole screen: the title beneath makes way first, so that the two never show together.
    /// It returns with the panel.
    /// </summary>
    public void StepBack(Action aThenCelebrate)
    {
        ShowTitle(false);
        KilnDelayed.Call(View.animationTime, aThenCelebrate);
    }

    /// <summary>Goes on once a celebration that has just been claimed has faded away.</summary>
    public void AfterCelebration(Action aNext) => KilnDelayed.Call(CelebrationFade, aNext);

    public override void SpawnCoinHandler() => View.RewardValue = 0;

    public void ClaimHandler()
    {
        // Computed once, before the video, so that the amounts owed, paid and captioned agree: a
        // multiplier of 3 gives 750. The grant already owes it, so a game closed before Pay runs
        // does not lose it.
        var multiplied = Maths.Round(View.Factor * Reward);
        if (RewardedOffer.Show(RewardPlace.X2, () => Pay(multiplied), OfferAgain, aOnGranted: () => OwePayout(multiplied)))
        {
            // The needle must stop before the caption is set, since the view rewrites the caption
            // on every update while it swings.
            View.Roll(false);
            View.SetClaimCaption(multiplied);
        }
    }

    public void NoThanksHandler()
    {
        View.Roll(false);
        Pay(Reward);
    }

    public void AddRewardAndExitToLobby()
    {
        // Stops a pending "No thanks" button from appearing during the payout; removing the
        // handlers keeps a second press from paying again.
        _call?.Kill();
        ShowClaimButton(false).ShowNoThanksButton(false);
        View.RemoveHandlers();
        OwePayout(_tempReward);
        FlyCoins(_tempReward, View.GetCoinsIconPosition(), CoinsArrived);
    }

    public void ExitToLobby() => DoExitToLobby();

    public void DoExitToLobby() => KilnDelayed.Call(ExitDelay, () => SceneChange.Run(LoadLobby, Game.ShowLobby));

    private void Pay(int aAmount)
    {
        SetReward(_tempReward = aAmount);
        AddRewardAndExitToLobby();
    }

    /// <summary>
    /// A missed video pays nothing and closes nothing: the needle swings again, and the player may
    /// retry or refuse.
    /// </summary>
    private void OfferAgain()
    {
        View.Roll(true);
        View.btnClaim.WaitForRewardedAd();
    }

    private void CoinsArrived()
    {
        Hud.ShowCashBar(false);
        Hide();
        // Booked before any interstitial, so that a game closed during the ad keeps the level and
        // its reward. The check below therefore reads the save as booking left it.
        BookLevel();
        if (IsInterstitialDue("after", SaveBoxLoader.Load().levelIndex))
        {
            AdWrapper.Interstitial.ShowThen(InterPlace.LevelComplete, ExitToLobby);
        }
        else
        {
            DoExitToLobby();
        }
    }

    private LevelManager LoadLobby()
    {
        GameManager.Required.ChangeState(StateEnum.StartState);
        return Game.LevelManager.UnloadCurrentAndLoad(Game.LobbyScene);
    }

    /// <summary>
    /// Runs one step on the view and returns the controller, which is what lets the calls be strung
    /// together.
    /// </summary>
    private OldDebriefingController Chain<T>(Action<T> aStep, T aValue)
    {
        aStep(aValue);
        return this;
    }
}
