/*
 * Draws the event window and reports its clicks, leaving decisions to whoever subscribes to its
 * events. OnCreate numbers the panels and wires their events once; Show and Hide then switch the
 * forwarding on and off through the handler state that Raise checks. The body, made of background,
 * buttons and panels, can be hidden so that the header stands alone. Methods that change one slot
 * pass through to its QuestPanel, and many return the view so that calls can be chained. Entering
 * and leaving share one pair of off-screen positions.
 */
using System.Globalization;

namespace UI.KilnUI.Views.QuestView;

/// <summary>The event window. Its header alone also stands above the roulette.</summary>
public sealed class QuestMenuView : UIElement
{
    private const float Duration = 0.5f;

    /// <summary>How long after the window starts to leave its own texts are gone, and what lies beneath may show.</summary>
    public const float HandOverSeconds = Duration / 2f;
    private const float TopInset = 240f;
    private const float BottomOverhang = 20f;

    public QuestPanel[] questPanels;
    public UIButtonTrigger btnBack;
    public UIButtonTrigger spinButton;
    public Label eventMoneyLabel;
    public Label eventEndTime;
    public Label spinButtonText;
    public Widget background;
    public QuestMenuSprites sprites;
    public ParticleEmitter confetti;
    public Widget topRef;
    public Widget bottomRef;

    private Tween? _tweenMoney;
    private int _currentMoney;

    public event Action<int>? GetRewardClicked;

    public event Action<int>? SkipTimerClicked;

    public event Action<int>? GoClicked;

    public event Action<int>? TimerExpired;

    public event Action? BackButtonClicked;

    public event Action? SpinButtonClicked;

    public event Action? WatchAdClicked;

    public QuestMenuSprites Sprites => sprites;

    /// <summary>
    /// Half the window's height plus half the header's puts the header just outside the upper edge,
    /// measured from the centre. With heights of 1920 and 200 that is 1060, so its lower edge lies
    /// at 960.
    /// </summary>
    private Vector3 AboveScreen => new(0f, (Height + topRef.Height) / 2f, 0f);

    private Vector3 BelowScreen => new(0f, -(Height + bottomRef.Height) / 2f, 0f);

    /// <summary>
    /// The search includes inactive objects, so the pulse is found while the button is hidden. The
    /// button must contain one.
    /// </summary>
    private LoopingScale SpinPulse => spinButton.GetInChildren<LoopingScale>(includeInactive: true)!;

    public void Show()
    {
        ShowBody(true);
        AddHandlers();
        PlayShowAnimation();
    }

    public void Hide()
    {
        // The handlers go first, so that a click during the half second of fading out raises
        // nothing.
        RemoveHandlers();
        PlayHideAnimation();
    }

    public void ShowOnlyHeader()
    {
        ShowBody(false);
        PlayShowAnimation();
    }

    public void HideOnlyHeader() => PlayHideAnimation();

    public void ShowSpinButton(bool aIsEnabled)
    {
        spinButtonText.Text = "Spin";
        SpinPulse.Enabled = true;
        spinButton.IsDisabled = !aIsEnabled;
    }

    public void ShowShopButton()
    {
        spinButtonText.Text = "Shop";
        SpinPulse.Enabled = false;
        spinButton.Scale = 1f;
    }

    /// <summary>An animated count sets out from where the last animated count got to.</summary>
    public QuestMenuView ShowMoney(int aEventMoney, bool aShowAnimation)
    {
        // An older count still running would go on writing its own numbers into the same label.
        _tweenMoney?.Kill();
        if (aShowAnimation)
        {
            // The start is copied because _currentMoney changes with each step. From 100 to 150, a
            // share of 0.5 writes 125; if the count is killed there, the next animated one starts
            // at 125.
            var from = _currentMoney;
            _tweenMoney = Tween.Value(this, 0f, 1f, Duration, aShare =>
                WriteMoney(_currentMoney = (int)Math.Round(double.Lerp(from, aEventMoney, aShare))));
        }
        else
        {
            WriteMoney(aEventMoney);
        }

        return this;
    }

    public void SetTimerText(string aTimerText) => eventEndTime.Text = aTimerText;

    public void PlayConfetti() => confetti.Play();

    public QuestMenuView ShowClaimButton(int aIndex, bool aVisible) => With(aIndex, aPanel => aPanel.ShowClaimButton(aVisible));

    public QuestMenuView ShowSkipTimerButton(int aIndex, bool aVisible) =>
        With(aIndex, aPanel => aPanel.ShowSkipTimerButton(aVisible));

    public QuestMenuView ShowGoButton(int aIndex, bool aVisible) => With(aIndex, aPanel => aPanel.ShowGoButton(aVisible));

    public QuestMenuView ShowWatchAdButton(int aIndex, bool aVisible) =>
        With(aIndex, aPanel => aPanel.ShowWatchAdButton(aVisible));

    public QuestMenuView ShowReward(int aIndex, bool aVisible, int aRewardValue)
    {
        questPanels[aIndex].ShowReward(aVisible);
        // The label keeps its old number while the reward is hidden, so callers that hide it may
        // pass any value.
        if (aVisible)
        {
            questPanels[aIndex].SetRewardValue(aRewardValue);
        }

        return this;
    }

    public QuestMenuView SetCurrentGoalProgress(int aIndex, float aProgress, float aGoal) =>
        With(aIndex, aPanel => aPanel.SetGoalCounter(aProgress, aGoal));

    public QuestMenuView ShowSlider(int aIndex, bool aVisible) => With(aIndex, aPanel => aPanel.ShowSlider(aVisible));

    public QuestMenuView ShowIncompleteQuestBg(int aIndex) => With(aIndex, aPanel => aPanel.ShowIncompleteQuestBg());

    public QuestMenuView ShowCompleteQuestBg(int aIndex) => With(aIndex, aPanel => aPanel.ShowCompletedQuestBg());

    public QuestMenuView ShowTimer(DateTime aRenewTime, int aIndex) => With(aIndex, aPanel => aPanel.ShowTimer(aRenewTime));

    public void SetQuestDescription(QuestData aQuest, int aIndex) => questPanels[aIndex].SetDescription(aQuest.Description);

    protected override void OnCreate()
    {
        base.OnCreate();
        Relay(btnBack, () => BackButtonClicked?.Invoke());
        Relay(spinButton, () => SpinButtonClicked?.Invoke());
        foreach (var (index, panel) in questPanels.Index())
        {
            // The panel sends this number back with its events, which is how a click finds its
            // slot in the controller's quest list.
            panel.SetIndex(index);
            // The event field is read when the panel raises its event, so subscribers that arrive
            // after OnCreate are still reached.
            panel.OnGetReward += aSlot => Raise(GetRewardClicked, aSlot);
            panel.TimerExpired += aSlot => Raise(TimerExpired, aSlot);
            panel.OnGoClicked += aSlot => Raise(GoClicked, aSlot);
            panel.OnSkipTimer += aSlot => Raise(SkipTimerClicked, aSlot);
            // The subscriber takes no slot, so the number is dropped, but the call still passes
            // the check in Raise.
            panel.OnWatchAd += aSlot => Raise(_ => WatchAdClicked?.Invoke(), aSlot);
        }
    }

    private void Raise(Action<int>? aEvent, int aSlot)
    {
        // An expiry dropped here while the window is leaving is not lost: its renew time is still
        // saved, and the controller's next Show finds the slot Expired.
        if (HasHandlers)
        {
            aEvent?.Invoke(aSlot);
        }
    }

    private QuestMenuView With(int aIndex, Action<QuestPanel> aChange)
    {
        aChange(questPanels[aIndex]);
        return this;
    }

    private void WriteMoney(int aMoney) => eventMoneyLabel.Text = aMoney.ToString(CultureInfo.InvariantCulture);

    private void ShowBody(bool aIsVisible)
    {
        // The header and its money label are left out, which is what lets ShowOnlyHeader display
        // them alone.
        background.Active = btnBack.Active = spinButton.Active = aIsVisible;
        foreach (var panel in questPanels)
        {
            panel.Owner.Active = aIsVisible;
        }
    }

    private void PlayShowAnimation()
    {
        // The hide animation ends by switching the window off, so it has to be switched on again
        // here.
        Active = true;
        var (top, bottom) = (AboveScreen, BelowScreen);
        // The header comes to rest with its top TopInset below the upper edge: with heights of
        // 1920 and 200 it moves from 1060 to 620, and its top lies at 720, 240 below 960.
        topRef.MoveTo(top with { Y = top.Y - topRef.Height - TopInset }, Duration, top).Eased(Ease.OutCubic);
        // The lower part stops short by BottomOverhang, so a strip of 20 units stays below the
        // screen's edge.
        bottomRef.MoveTo(bottom with { Y = bottom.Y + bottomRef.Height - BottomOverhang }, Duration, bottom).Eased(Ease.OutCubic);
        Widget.FadeTo(1f, Duration, from: 0f).Eased(Ease.OutSine);
    }

    private void PlayHideAnimation()
    {
        topRef.MoveTo(AboveScreen, Duration).Eased(Ease.OutCubic);
        bottomRef.MoveTo(BelowScreen, Duration).Eased(Ease.OutCubic);
        // The window stays active until the fade is over; switching it off at once would cut the
        // animation short.
        Widget.FadeTo(0f, Duration).Eased(Ease.OutCubic).OnComplete(() => Active = false);
    }
}
