/*
 * Runs the event window by mapping each slot's QuestSlotState to what the view displays. Show
 * takes a new timer snapshot, draws the slots and hides the lobby screens; view events then lead
 * to a claim, a skipped wait, a spin or the way back. A slot goes from Open to Claimable when its
 * goal is earned, to Cooling when the reward is claimed, and back to Open through ChangeQuest. The
 * quests come from QuestGenerator, the renew times from _questTimer and the money from Wallet.
 */
using QuestEvents.QuestSystem;
using QuestEvents.QuestTimer;
using UI.KilnUI.Views.QuestView;

namespace Halvorn;

/// <summary>The event window: shows the quests, pays and renews them, and leads to the roulette.</summary>
public sealed class QuestMenuController : ScreenController<QuestMenuView>
{
    private QuestTimer _questTimer;

    /// <summary>Raised at the end of every <see cref="Hide"/>.</summary>
    public event Action? EventHide;

    [Inject]
    public QuestGenerator QuestGenerator { get; set; }

    [Inject]
    public IWallet Wallet { get; set; }

    [Inject]
    public EventMaster EventMaster { get; set; }

    public bool IsVisible => View is { Active: true };

    private List<QuestData> Quests => QuestGenerator.ActiveQuests;

    private bool CanSpin => Wallet.EventMoney >= EventMaster.spinPrice;

    public override void AddedToEngine()
    {
        base.AddedToEngine();

        // The view raises these only between its Show and its Hide.
        View.GetRewardClicked += OnGetClaimClicked;
        View.TimerExpired += ChangeQuest;
        View.SkipTimerClicked += OnTimerSkiped;
        View.GoClicked += _ => OnBackButtonClicked();
        View.BackButtonClicked += OnBackButtonClicked;
        View.SpinButtonClicked += OnSpinButtonClicked;
        View.WatchAdClicked += OnWatchAdClicked;
    }

    public override void Show()
    {
        View.ShowSpinButton(CanSpin);
        ShowMoney(true);
        // Has to come before ShowQuests, which reads the slot states from it. The snapshot serves
        // until the next Show.
        _questTimer = QuestTimerInstaller.Install();
        ShowQuests();
        Menu.Of<InGameController>().Hide();
        Menu.Of<StartLobbyController>().Hide();
        Menu.Of<TabBarController>().Hide();
        View.Show();
        StatsWrapper.Track(TrackId.EventWindowOpened);
    }

    public override void Hide()
    {
        View.Hide();
        EventHide?.Invoke();
    }

    public void ShowMoney(bool aPlayAnimation) => View.ShowMoney(Wallet.EventMoney, aPlayAnimation);

    public void ShowOnlyHeader()
    {
        ShowMoney(false);
        View.ShowOnlyHeader();
    }

    public void HideOnlyHeader() => View.HideOnlyHeader();

    public void SetTimerText(string aTimerText) => View.SetTimerText(aTimerText);

    private QuestSlotState StateOf(int aSlot) => _questTimer.GetState(aSlot, Quests[aSlot].QuestGoal);

    private void ShowQuests()
    {
        for (var slot = 0; slot < Quests.Count; slot++)
        {
            switch (StateOf(slot))
            {
                case QuestSlotState.Open: ShowOpen(slot); break;
                case QuestSlotState.Claimable: ShowQuest(slot, aCanClaim: true); break;
                case QuestSlotState.Cooling: ShowCooling(slot); break;
                // A wait that ended while the window was closed is settled here, as no panel was
                // counting it down.
                case QuestSlotState.Expired: ChangeQuest(slot); break;
            }
        }
    }

    private void ShowOpen(int aSlot)
    {
        ShowQuest(aSlot, aCanClaim: false);
        View.ShowIncompleteQuestBg(aSlot);
    }

    private void ShowQuest(int aSlot, bool aCanClaim)
    {
        var quest = Quests[aSlot];
        ShowButtons(aSlot, aCanClaim, aCanSkip: false)
            .ShowReward(aSlot, true, quest.RewardValue)
            .SetCurrentGoalProgress(aSlot, QuestWrapper.GetQuestProgress(quest.QuestGoal), quest.QuestGoal.GoalValue)
            .SetQuestDescription(quest, aSlot);
    }

    /// <summary>
    /// ShowTimer turns on the timer area and hides the description and counter. The reward value of
    /// 0 never reaches the label, because the view writes a value only when the reward is visible.
    /// </summary>
    private void ShowCooling(int aSlot) => ShowButtons(aSlot, aCanClaim: false, aCanSkip: true)
        .ShowTimer(_questTimer.QuestTimers[aSlot], aSlot)
        .ShowReward(aSlot, false, 0)
        .ShowSlider(aSlot, false)
        .ShowCompleteQuestBg(aSlot);

    private QuestMenuView ShowButtons(int aSlot, bool aCanClaim, bool aCanSkip) => View
        .ShowClaimButton(aSlot, aCanClaim)
        .ShowSkipTimerButton(aSlot, aCanSkip)
        .ShowGoButton(aSlot, false)
        .ShowWatchAdButton(aSlot, false);

    private void ChangeQuest(int aSlot)
    {
        // The quest is replaced before its renew time is cleared. An earned goal without a renew
        // time reads as Claimable, so clearing first would offer the old reward again if the
        // replacement did not follow.
        QuestGenerator.ReplaceOldQuestWithNew(Quests[aSlot], aSlot);
        _questTimer.ClearTimerSave(aSlot);
        ShowOpen(aSlot);
        // ShowCooling hid the slider and ShowOpen does not bring it back.
        View.ShowSlider(aSlot, true);
    }

    private void OnGetClaimClicked(int aSlot)
    {
        // Renewing the timer moves the slot to Cooling, so a second click on the same reward ends
        // here and pays nothing.
        if (StateOf(aSlot) != QuestSlotState.Claimable)
        {
            return;
        }

        _questTimer.RenewTimer(aSlot);
        ShowCooling(aSlot);
        // The claimed quest stays in its slot through the wait, so its reward can still be read
        // after the timer is renewed.
        Wallet.AddEventMoney(Quests[aSlot].RewardValue);
        ShowMoney(true);
        // Checked again after the payment: at a price of 100, a balance of 90 and a reward of 20
        // make 110, which unlocks the button and sets off the confetti.
        View.ShowSpinButton(CanSpin);
        if (CanSpin)
        {
            View.PlayConfetti();
        }

        StatsWrapper.Track(TrackId.EventQuestRewardClaimed);
    }

    private void OnTimerSkiped(int aSlot) => RewardedOffer.Show(nameof(RewardPlace.RVEventSkipTimer), () =>
    {
        // The wait may have ended by itself while the video ran.
        if (_questTimer.IsTimerSaveExists(aSlot))
        {
            ChangeQuest(aSlot);
            StatsWrapper.Track(TrackId.EventQuestTimerSkipRW);
        }
    });

    private void OnWatchAdClicked() => RewardedOffer.Show(nameof(RewardPlace.RVQuestWatchAd), () =>
    {
        StatsWrapper.Track(TrackId.EventQuestWatchRWCompleted);
        ShowQuests();
    });

    private void OnBackButtonClicked()
    {
        // Hide raises EventHide, so the lobby's badge is recounted before the lobby itself is
        // shown 0.25 seconds later.
        Hide();
        KilnDelayed.Call(QuestMenuView.HandOverSeconds, () =>
        {
            Menu.Of<InGameController>().SetGemValue(Wallet.EventMoney).Show();
            Game.ShowLobby();
        });
    }

    private void OnSpinButtonClicked()
    {
        Hide();
        Menu.Of<SpinController>().Show();
        // The header returns after Hide has detached the handlers, and ShowOnlyHeader does not
        // attach them again.
        ShowOnlyHeader();
    }
}
