/*
 * Displays one quest slot in either of two modes. SetDescription puts it into quest mode and stops
 * the countdown, while ShowTimer starts the countdown and hides the quest's texts. During a
 * countdown OnUpdate rewrites the time left and raises TimerExpired once when the renew time has
 * passed. Clicks and expiry leave as events carrying the slot number from SetIndex; the panel
 * itself changes no quest and pays nothing.
 */
using System.Globalization;
using Halvorn;

namespace UI.KilnUI.Views.QuestView;

/// <summary>One slot of the event window: a quest with its progress and reward, or the wait for the next one.</summary>
public sealed class QuestPanel : Component
{
    public UIButtonTrigger btnClaim;
    public UIButtonTrigger btnSkipTimer;
    public UIButtonTrigger btnGo;
    public UIButtonTrigger btnWatchAd;
    public Label goalCounterLabel;
    public ProgressBar slider;
    public Label descriptionLabel;
    public Label rewardLabel;
    public Label timerLabel;
    public Widget rewardContainer;
    public Widget timerContainer;
    public Widget completeQuestBg;
    public Widget incompleteQuestBg;
    public ParticleEmitter confetti;
    public SoundPreset claimSound;

    private readonly CountdownText _countdown = new();
    /// <summary>
    /// Stays at -1 until SetIndex is called, which has to happen before an event can name a real
    /// slot.
    /// </summary>
    private int _panelIndex = -1;
    private DateTime _renewTime;
    /// <summary>
    /// True while a countdown is on display; OnUpdate does nothing otherwise.
    /// </summary>
    private bool _canShowTimer;
    /// <summary>
    /// True once the expiry has been raised for the current renew time, which keeps OnUpdate from
    /// raising it again each frame.
    /// </summary>
    private bool _isTimerExpired;

    public event Action<int>? TimerExpired;

    public event Action<int>? OnSkipTimer;

    public event Action<int>? OnGoClicked;

    public event Action<int>? OnGetReward;

    public event Action<int>? OnWatchAd;

    public void SetIndex(int aIndex) => _panelIndex = aIndex;

    /// <summary>Also stops the countdown.</summary>
    public void SetDescription(string aDescription)
    {
        (_canShowTimer, _isTimerExpired) = (false, true);
        descriptionLabel.Text = aDescription;
        descriptionLabel.Active = true;
    }

    /// <param name="aRenewTime">In UTC.</param>
    public void ShowTimer(DateTime aRenewTime)
    {
        (_renewTime, _canShowTimer, _isTimerExpired) = (aRenewTime, true, false);
        timerContainer.Active = true;
        descriptionLabel.Active = false;
        goalCounterLabel.Active = false;
        // Written at once, so the label does not show the text of an earlier countdown until the
        // next update.
        WriteTimeLeft();
    }

    public void SetGoalCounter(float aProgress, float aGoal)
    {
        goalCounterLabel.Text = FormattableString.Invariant($"{aProgress} / {aGoal}");
        goalCounterLabel.Active = true;
        // The bar takes a share: 3 of 5 gives 0.6. The goal therefore has to be above zero.
        slider.Value = aProgress / aGoal;
    }

    public void ShowSlider(bool aIsVisible) => slider.Active = aIsVisible;

    public void ShowReward(bool aIsVisible)
    {
        rewardContainer.Active = aIsVisible;
        // A visible reward pushes out the timer, but hiding the reward does not bring the timer
        // back; only ShowTimer does that.
        if (aIsVisible)
        {
            timerContainer.Active = false;
        }
    }

    public void SetRewardValue(int aValue) => rewardLabel.Text = aValue.ToString(CultureInfo.InvariantCulture);

    public void ShowCompletedQuestBg() => (completeQuestBg.Active, incompleteQuestBg.Active) = (true, false);

    public void ShowIncompleteQuestBg() => (completeQuestBg.Active, incompleteQuestBg.Active) = (false, true);

    public void ShowClaimButton(bool aIsVisible) => btnClaim.Active = aIsVisible;

    public void ShowSkipTimerButton(bool aIsVisible) => btnSkipTimer.Active = aIsVisible;

    public void ShowGoButton(bool aIsVisible) => btnGo.Active = aIsVisible;

    public void ShowWatchAdButton(bool aIsVisible) => btnWatchAd.Active = aIsVisible;

    protected override void OnCreate()
    {
        btnClaim.EventClick += ClaimHandler;
        // The index is read at the moment of the click, so SetIndex may run after these handlers
        // are added.
        btnSkipTimer.EventClick += () => OnSkipTimer?.Invoke(_panelIndex);
        btnGo.EventClick += () => OnGoClicked?.Invoke(_panelIndex);
        btnWatchAd.EventClick += () => OnWatchAd?.Invoke(_panelIndex);
    }

    protected override void OnUpdate()
    {
        if (!_canShowTimer)
        {
            return;
        }

        WriteTimeLeft();
        // QuestTimer counts a slot as expired from the exact renew time on, and this test passes
        // only after it, so the slot is already due when the event goes out.
        if (!_isTimerExpired && _renewTime < Clock.Now.UtcDateTime)
        {
            // Set before the event, because a subscriber may call ShowTimer on this panel. Setting
            // it afterwards would mark the new countdown as expired, and its end would never be
            // raised.
            _isTimerExpired = true;
            TimerExpired?.Invoke(_panelIndex);
        }
    }

    private void WriteTimeLeft() => timerLabel.Text = _countdown.Of((_renewTime - Clock.Now.UtcDateTime).TotalSeconds);

    private void ClaimHandler()
    {
        OnGetReward?.Invoke(_panelIndex);
        confetti.Play();
        claimSound.MakeSound();
    }
}
