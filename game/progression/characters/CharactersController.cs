/*
 * Connects the view's clicks to the two shelves, the character roster and the saved coins.
 * AddedToEngine creates the shelves and subscribes, and Show fills everything before the view
 * appears. _currentUnlockKind tells which shelf a click in the grid belongs to, and OpenTab keeps
 * it in step with what the grid shows. Whatever changes the character, the parts or the coins has
 * to refresh the widgets that depend on it, since they hold only what was last written to them.
 */
namespace Halvorn;

/// <summary>The lobby's Characters screen: the roster, its body parts and skins, and coins for a video.</summary>
public sealed class CharactersController : ScreenController<CharacterView>
{
    private const int ExtraMoneyReward = 200;
    private const int ExtraMoneyCoins = 20;

    private BodyPartShelf _parts;
    private SkinShelf _skins;
    private UnlockKind _currentUnlockKind;
    /// <summary>
    /// Set from outside and used up by the next click; setting it again before then replaces the
    /// waiting callback.
    /// </summary>
    private Action? _onCharacterItemClicked;
    private Action? _onScrollItemClicked;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _parts = new BodyPartShelf(View);
        _skins = new SkinShelf(View);
        _parts.EventChanged += RefreshMarksAndStats;
        View.EventTabClick += OpenTab;
        View.EventTabItemClick += OnItemClick;
        View.EventCharacterClick += OnCharacterClick;
        View.EventAddMoney += OnAddMoneyClick;
        View.EventUnlockRandom += OnUnlockRandom;
    }

    public override void Show()
    {
        // The order counts: the flags are read before OpenTab presents the parts, and the roster
        // is filled before View.Show, which works out its scroll from the items in use.
        _parts.ReadConfig();
        _skins.BindCharacter();
        OpenTab(UnlockKind.Head);
        FillRoster();
        RefreshTitle();
        RefreshMarksAndStats();
        View.btnAddMoney.WaitForRewardedAd();
        View.SetAddMoneyBtnCaption(ExtraMoneyReward);
        View.Show();
    }

    public override void Hide()
    {
        // Emptying both pools also sets their counts to zero, so the next Show hands items out
        // from the first again.
        View.ShowUnlockButton(false);
        View.HideAllCharacterItems();
        View.HideAllScrollItems(aHideOnlyUnused: false);
        View.Hide();
    }

    public CharactersController SetActiveTab(UnlockKind aKind, bool aIsAnimate)
    {
        // Only marks the tab. The grid and _currentUnlockKind stay as they are; OpenTab changes
        // all three.
        View.SetActiveTab(aKind, aIsAnimate);
        return this;
    }

    /// <summary>Runs once, on the next click in the roster.</summary>
    public CharactersController OnCharacterItemClick(Action? aCallback)
    {
        _onCharacterItemClicked = aCallback;
        return this;
    }

    /// <summary>Runs once, on the next click in the grid.</summary>
    public CharactersController OnScrollItemClick(Action? aCallback)
    {
        _onScrollItemClicked = aCallback;
        return this;
    }

    public Vector3 GetCharacterItemPositionReadyForTutorial() =>
        (View.GetCharacterItemReadyForTutorial() ?? View.GetFirstCharacterItem()).Transform.Position;

    /// <summary>The picture of the new item, below its name.</summary>
    public Vector3 GetTabItemNewPosition() => View.GetScrollItemWithNew().sprIcon.Transform.Position;

    public bool HasAnyNewTabMark() => View.Tabs.Any(aTab => ShopManager.Required.HasAnyNew(aTab.Kind));

    /// <summary>Grants a prize of the event. A body part is unlocked for the selected character, but not put on.</summary>
    public void UnlockReward(PresenteditemType aPresentedItemType)
    {
        Log.Info($"UnlockReward: {aPresentedItemType}");
        if (aPresentedItemType == PresenteditemType.Monkey)
        {
            GrantCompanion();
        }
        else if (RewardPart(aPresentedItemType) is { } part)
        {
            Log.Info("UnlockReward: 3");
            // Nothing is equipped here, so an open grid shows the part only at its next fill.
            part.ForceUnlock();
            Log.Info("UnlockReward: 4");
            ProgressionManager.Required.InitializeUnlocks(true);
            Log.Info("UnlockReward: 5");
        }
    }

    /// <summary>The selected character's part that a prize of that kind unlocks; none for the companion.</summary>
    public static ScriptableUnlock? RewardPart(PresenteditemType aPresentedItemType)
    {
        var (kind, index) = aPresentedItemType switch
        {
            PresenteditemType.Head => (UnlockKind.Head, 5),
            PresenteditemType.Torso => (UnlockKind.Torso, 6),
            PresenteditemType.Arms => (UnlockKind.Arms, 6),
            PresenteditemType.Legs => (UnlockKind.Legs, 5),
            _ => (UnlockKind.Paint, -1),
        };
        // The index of -1 skips the shop altogether, and a kind without a list counts as empty.
        var parts = index < 0 ? [] : ShopManager.Required.GetUnlocks(kind) ?? [];
        // Torso asks for index 6, so a list of 6 parts or fewer gives null, and UnlockReward then
        // grants nothing.
        return index >= 0 && index < parts.Length ? parts[index] : null;
    }

    private static void GrantCompanion()
    {
        var save = SaveBoxLoader.Load();
        save.monkeyOwned = true;
        SaveBoxLoader.Write(save);
    }

    private void OpenTab(UnlockKind aKind)
    {
        _currentUnlockKind = aKind;
        View.SetActiveTab(aKind, aIsAnimate: true);
        if (aKind == UnlockKind.Paint)
        {
            _skins.Fill();
            View.ShowComingSoon(false);
        }
        else
        {
            _parts.Fill(aKind);
            View.ShowComingSoon(_parts.IsEmpty);
            View.ShowUnlockButton(false);
        }

        // Comes after the fill, which may have added items to the pool; the scroll reset below
        // likewise needs the new number of items in use.
        View.UpdateTabItemHandlers();
        View.ResetTabScroll();
    }

    private void FillRoster()
    {
        // Starts the pool from its first item again; without this a second fill would add a new
        // set below the old one.
        View.HideAllCharacterItems();
        foreach (var state in CharactersFacade.GetCharactersStateArray())
        {
            View.GetCharacterItem()
                .SetIsLock(!state.isUnlocked)
                .SetActive(state.isActive, aIsAnimate: false)
                .SetCharacterSprite(state.spriteName)
                .SetId(state.arrayPosition)
                .SetIsNew(state.isNew)
                .Show();
        }
    }

    private void RefreshTitle() => View.lblTitle.Text = CharactersFacade.GetCurrentTitle();

    private void RefreshMarksAndStats()
    {
        foreach (var tab in View.Tabs)
        {
            tab.ShowIsNew(ShopManager.Required.HasAnyNew(tab.Kind));
        }

        var stats = CharactersFacade.GetPlayerStatsData();
        View.GetStatsItem(CharacterStatsKind.Life)?.SetValue(stats.hitPoints);
        View.GetStatsItem(CharacterStatsKind.Damage)?.SetValue(stats.damage);
        View.GetStatsItem(CharacterStatsKind.Speed)?.SetValue(stats.speed);
    }

    private void OnItemClick(int aId)
    {
        // Fired before the choice is handled, so it runs even when the click is then refused.
        OneShot.Fire(ref _onScrollItemClicked);
        if (_currentUnlockKind == UnlockKind.Paint)
        {
            _skins.Choose(aId);
        }
        else
        {
            _parts.Choose(aId);
            Menu.Of<TabBarController>().CheckForExclamationMark();
        }
    }

    private void OnCharacterClick(CharacterItem aSender, int aId)
    {
        OneShot.Fire(ref _onCharacterItemClicked);
        // An unknown position or the character already selected changes nothing, though the
        // waiting callback has been used up by then.
        if (CharactersFacade.GetProgressByArrayId(aId) is null || aSender.IsSelected)
        {
            return;
        }

        // A locked character leads to its offer and leaves the selection untouched.
        if (aSender.IsLocked)
        {
            Menu.Of<CharacterOfferController>().BindData(aId).Show();
            return;
        }

        View.SetActiveCharacterTab(aId);
        aSender.SetIsNew(false);
        // The new character has to be active before the skins, title, grid and stats are refreshed
        // below, because they are to show that character and not the one before.
        CharactersFacade.SetSelectedCharacterAsActive(aId);
        _skins.BindCharacter();
        Menu.Of<TabBarController>().CheckForExclamationMark();
        Menu.Of<StartLobbyController>().CheckForExclamationMark();
        RefreshTitle();
        // Opens the same tab again, so the player stays on it while the grid changes to the new
        // character's items.
        OpenTab(_currentUnlockKind);
        RefreshMarksAndStats();
        ProgressionManager.Required.InitializePlayerData();
    }

    private void OnUnlockRandom()
    {
        // The button can still be hit while it fades out over another tab.
        if (_currentUnlockKind == UnlockKind.Paint)
        {
            _skins.BuyRandom();
        }
    }

    private void OnAddMoneyClick() =>
        RewardedOffer.Show(RewardPlace.ExtraGold, PayExtraMoney, View.btnAddMoney.WaitForRewardedAd);

    private void PayExtraMoney()
    {
        StatsWrapper.Track(TrackId.ExtraGold, "tabName", _currentUnlockKind.ToString());
        var save = SaveBoxLoader.Load();
        save.AddCoins(ExtraMoneyReward);
        // The coins are saved before anything is redrawn, because the body-part shelf reads the
        // balance from the save. The shower that follows is only for show.
        SaveBoxLoader.Write(save);
        if (_currentUnlockKind == UnlockKind.Paint)
        {
            _skins.RefreshButton();
        }
        else
        {
            // The balance decides between price and video: with videos allowed, a part for 300 at
            // 150 coins asked for a video, and at 350 it shows its price.
            _parts.Fill(_currentUnlockKind);
        }

        View.btnAddMoney.WaitForRewardedAd();
        var coins = Menu.Of<FlyingCoinsController>();
        coins.EventCoinCollect += SettleCounter;
        coins.SpawnCoins(ExtraMoneyCoins, View.GetCoinsIconPosition(), Menu.Of<InGameController>().GetCashBarPosition());
    }

    // Showers can overlap, and each coin adds to the counter, so only the very last one may correct it.
    private static void SettleCounter()
    {
        if (Menu.Of<FlyingCoinsController>() is { IsFlying: false } coins)
        {
            // Each shower subscribes once more, and each call removes one subscription. After two
            // overlapping showers the last coin calls this twice, which clears both.
            coins.EventCoinCollect -= SettleCounter;
            // Sets the counter to the saved balance, whatever the coins have added up to on the
            // way.
            Menu.Of<InGameController>().SetCashValue(SaveBoxLoader.Load().coins);
        }
    }
}
