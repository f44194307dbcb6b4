/*
 * Runs a spin from payment to prize. Show takes the price and patterns from EventMaster and
 * dresses the wheel for the saved spinCount. A paid start or a rewarded video leads to Spin, which
 * owes the prize and turns the wheel; SpinCompleted opens the popup, and the click on it hands the
 * prize over, moves spinCount on and dresses the wheel again. Popup and claim both read the slot
 * last chosen in the current Pattern, so neither count nor slot may change before the hand-over.
 */
using UI.KilnUI.Views.SpinView;

namespace Halvorn;

/// <summary>The roulette: sells spins for event money or a video, and hands out the prizes of its script.</summary>
public sealed class SpinController : ScreenController<SpinView>
{
    /// <summary>
    /// spinCount stops here, so the script needs patterns for 0 to 15, sixteen in all.
    /// </summary>
    public const int MaxSpinCount = 15;

    private QuestMenuController _menuController;
    private int _spinPrice = 100;

    // From the moment a spin is paid for until its prize is granted.
    private OwedReward _prize;

    [Inject]
    public IWallet Wallet { get; set; }

    [Inject]
    public EventMaster EventMaster { get; set; }

    public SpinPatterns SpinPatterns { get; private set; }

    /// <summary>
    /// Looked up afresh by the saved spinCount at each use, so raising the count switches the
    /// pattern at once. Show must have set SpinPatterns first, and a count without a pattern
    /// throws.
    /// </summary>
    private SpinRewardDataRepository Pattern => SpinPatterns.GetSpinItemRepository(SaveBoxLoader.Load().spinCount);

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _menuController = Menu.Of<QuestMenuController>();

        // The buttons listen only while they are shown.
        View.SpinPanel.SpinCompleted += ShowSpinPopupHandler;
        View.SpinStartButton.OnClick += StartSpinHandler;
        View.SpinBackButton.OnClick += BackHandler;
        View.SpinAdvertisingRewardButton.OnClick += TryShowRewardHandler;
        View.SpinPopupView.OnClick += AwardRewardHandler;
        _prize = new OwedReward();
    }

    public override void RemovedFromEngine()
    {
        _prize.Dispose();
        base.RemovedFromEngine();
    }

    public override void Show()
    {
        View.Show();
        InitSpinPrice();
        SpinPatterns = EventMaster.spinPatterns;
        View.SpinPanel.SetupItems(View.SpinItemRepository.Items);
        DressWheel(Pattern.GetDropItemIndex());
        TryShowSpinButton();
        View.SpinAdvertisingRewardButton.Hide();
        _menuController.ShowMoney(false);
        StatsWrapper.Track(TrackId.EventRouletteSpin);
    }

    public override void Hide() => View.Hide();

    /// <summary>Offers a spin for money, or for a video when the money is short.</summary>
    public void TryShowSpinButton()
    {
        if (IsCanBuy())
        {
            View.SpinStartButton.SetActive(true).SetSpinPriceText(_spinPrice).Show();
            View.SpinAdvertisingRewardButton.Hide();
        }
        else
        {
            View.SpinStartButton.Hide();
            View.SpinAdvertisingRewardButton.Show();
        }
    }

    /// <summary>
    /// Money equal to the price is enough: 100 buys one spin at 100.
    /// </summary>
    public bool IsCanBuy() => Wallet.EventMoney >= _spinPrice;

    public void SpendMoneyForSpin() => Wallet.SpendEventMoney(_spinPrice);

    public void InitSpinPrice() => _spinPrice = EventMaster.spinPrice;

    public void UpdateEventMoney()
    {
        _menuController.ShowMoney(true);
        TryShowSpinButton();
    }

    private void DressWheel(int aTargetSlot)
    {
        View.SpinItemRepository.InitItems(Pattern);
        View.SpinPanel.SetTargetSlotNumber(aTargetSlot);
    }

    private void StartSpinHandler()
    {
        if (IsCanBuy())
        {
            SpendMoneyForSpin();
            _menuController.ShowMoney(true);
            Spin();
        }
    }

    private void TryShowRewardHandler() => RewardedOffer.Show(nameof(RewardPlace.RVSpinAddedEventMoney), () =>
    {
        Spin();
        StatsWrapper.Track(TrackId.EventRouletteSpinRW);
    });

    private void Spin()
    {
        // The claim finds its pattern when it runs, not now.
        _prize.Owe(() => Pattern.GetSpinReward().GetCurrentReward().ClaimReward());
        View.SpinPanel.Spin();
        // With the buttons gone, no click can start a second spin while this one turns.
        View.HideButtons();
    }

    private void ShowSpinPopupHandler()
    {
        var prize = Pattern.GetSpinReward().GetViewRewardItem();
        View.SpinPopupView.SetClaimSprite(prize.Sprite).SetClaimText(prize.Count).Show();
        View.SpinPopupView.PlayShowAnimation();
        View.SpinPanel.ChangeAlpha(1f, 0f);
    }

    private void AwardRewardHandler()
    {
        View.SpinPopupView.PlayHideAnimation();
        // Must come before the count moves on: at spinCount 3 the claim reads pattern 3, but after
        // the next step it would read pattern 4.
        _prize.HandOver();
        TryAddedCurrentNumberSpins();
        View.SpinBackButton.Show();
        View.SpinPanel.ChangeAlpha(0f, 1f);
        View.ShowClaimEffect();
        TryShowSpinButton();
    }

    private void TryAddedCurrentNumberSpins()
    {
        var saveBox = SaveBoxLoader.Load();
        // At 14 the count goes to 15 and the scripted slot of pattern 15 is chosen. At 15 it
        // stays, and a random slot of that same pattern is chosen.
        if (saveBox.spinCount < MaxSpinCount)
        {
            saveBox.spinCount++;
            SaveBoxLoader.Write(saveBox);
            DressWheel(Pattern.GetDropItemIndex());
        }
        else
        {
            DressWheel(Pattern.GetRandomItemIndex());
        }
    }

    private void BackHandler()
    {
        Hide();
        View.SpinPanel.BreakSpin();
        _menuController.Show();
    }
}
