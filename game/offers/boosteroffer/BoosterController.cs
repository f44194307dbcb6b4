/*
 * Fills the view with a booster and counts down in Execute while _isActive is set. Claiming
 * applies the booster, after a rewarded ad unless it is free; declining or running out of time
 * marks the offer as skipped. Both ways meet in StartLevel, which opens the level and hides the
 * offer. Call ResetTimer for a fresh countdown, because Show leaves the timer alone.
 */
namespace Halvorn;

/// <summary>Offers one booster before a level, against a countdown. Taken or not, the level then starts.</summary>
public sealed class BoosterController : ScreenController<BoosterView>, IExecuteSystem
{
    private const int FirstNumber = 9;
    private const int ClosingNumber = -3;
    private const float NoThanksDelay = 2f;

    private int _timeInSeconds;
    private float _timer;
    private BoosterData? _data;
    private DelayedCall? _call;
    private bool _isActive;
    private bool _isFree;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventSettings += SettingsHandler;
        View.EventClaim += ClaimHandler;
        View.EventNoThanks += NoThanksHandler;
    }

    public BoosterController ResetTimer()
    {
        (_timeInSeconds, _timer) = (FirstNumber, 0f);
        View.SetNumber(FirstNumber, true);
        return this;
    }

    /// <summary>Shows the next booster of the rotation. The countdown goes on from where it stood.</summary>
    public override void Show()
    {
        (_isActive, _isFree) = (true, RemoteConfig.IsOn(ConfigId.FreeBooster));
        Menu.Of<InGameOfferController>().Hide();
        _data = Service.Of<BoosterService>().GetNext();
        View.SetLevel(SaveBoxLoader.Load().displayLevelIndex);
        View.SetTitle(_data.title);
        View.SetDescription(_data.description);
        View.SetIcon(_data.spriteName);
        View.SetBackgroundIconTexture(_data.backGroundFrame);
        View.AnimateIcon(_data.frames);
        View.ShowAdGroup(!_isFree);
        View.ShowNoThanks(false);
        View.btnClaim.WaitForRewardedAd();
        // A delay left from an earlier Show would otherwise reveal the button too soon.
        _call?.Kill();
        _call = KilnDelayed.Call(NoThanksDelay, () => View.ShowNoThanks(true));
        View.Show();
    }

    public override void Hide()
    {
        _isActive = false;
        _call?.Kill();
        View.Hide();
    }

    public void Execute()
    {
        // The delta is added only while active, so hiding the offer or watching an ad freezes the
        // count. What exceeds a full second is dropped.
        if (!_isActive || (_timer += Clock.Delta) < 1f)
        {
            return;
        }

        (_timeInSeconds, _timer) = (_timeInSeconds - 1, 0f);
        if (_timeInSeconds >= 0)
        {
            View.SetNumber(_timeInSeconds, true);
        }

        if (_timeInSeconds == 0)
        {
            A.Log("Time for boost is over");
        }

        // The number stays at 0 while the count runs on to -3, so from 9 the offer closes after
        // twelve ticks, three of them unseen.
        if (_timeInSeconds <= ClosingNumber)
        {
            A.Log("Time is over");
            NoThanksHandler();
        }
    }

    private void ClaimHandler()
    {
        if (_isFree)
        {
            ApplyBooster();
            return;
        }

        // Stops the count before the ad, so that time can't run out behind it. A false result
        // restarts it here, and a missed ad does so through ResumeCountdown.
        _isActive = false;
        if (!RewardedOffer.Show(RewardPlace.GetBooster, ApplyBooster, aOnMissed: ResumeCountdown))
        {
            _isActive = true;
        }
    }

    private void ResumeCountdown()
    {
        _isActive = true;
        View.btnClaim.WaitForRewardedAd();
    }

    /// <summary>
    /// Needs a Show beforehand, which sets _data.
    /// </summary>
    private void ApplyBooster()
    {
        SaveBoxLoader.Load().boosterSkipped = false;
        StatsWrapper.Track(TrackId.ApplyBooster, "name", _data!.trackId);
        Service.Of<BoosterService>().ApplyBooster(_data);
        StartLevel();
    }

    private void NoThanksHandler()
    {
        var saveBox = SaveBoxLoader.Load();
        (saveBox.boosterSkipped, saveBox.levelsAfterBoosterSkip) = (true, 0);
        StartLevel();
    }

    private void StartLevel()
    {
        var saveBox = SaveBoxLoader.Load();
        StatsWrapper.Track(TrackId.LevelStart, "Level", saveBox.displayLevelIndex);
        LevelOpening.StartFromOffer(Menu.Of<SideBoosterController>().Show);
        Hide();
        SaveBoxLoader.Write(saveBox);
    }

    /// <summary>
    /// Show serves as the way back, so returning draws the next booster of the rotation while the
    /// countdown keeps its number.
    /// </summary>
    private void SettingsHandler()
    {
        Hide();
        LevelOpening.OpenSettings(Show);
    }
}
