/*
 * Fills the grid with the parts of one kind and settles clicks by their position in that same
 * list. Fill loads the list and has Present dress each item; Choose equips, sells, offers a video
 * or refuses. Each successful change goes through Equip, which refills the grid and raises
 * EventChanged. ReadConfig should run before the first Fill, since Present uses the flags it
 * reads.
 */
namespace Halvorn;

/// <summary>The grid on a body-part tab: what each part shows, and what a click on it does.</summary>
internal sealed class BodyPartShelf(CharacterView aView)
{
    private ScriptableUnlock[] _unlockList = [];
    private UnlockKind _kind;
    private Color _lockedItemColor;
    private bool _allowBodyPartUnlockForRw;

    /// <summary>A part has been put on.</summary>
    public event Action? EventChanged;

    public bool IsEmpty => _unlockList.Length == 0;

    private static ScriptablePlayer Player => ProgressionManager.Required.playerData;
    private static int Coins => SaveBoxLoader.Load().coins;

    public void ReadConfig()
    {
        _allowBodyPartUnlockForRw = RemoteConfig.IsOn(ConfigId.AllowBpRw);
        _lockedItemColor = RemoteConfig.IsOn(ConfigId.ItemShadow) ? Color.Black.WithAlpha(0.5f) : Color.White;
    }

    public void Fill(UnlockKind aKind)
    {
        _kind = aKind;
        _unlockList = ShopManager.Required.GetUnlocks(aKind) ?? [];
        aView.FillGrid(_unlockList, Present);
    }

    public void Choose(int aId)
    {
        // The view's pool can hold more items than there are parts, so the position is checked.
        if (aId < 0 || aId >= _unlockList.Length)
        {
            return;
        }

        var part = _unlockList[aId];
        // The order of the cases matters: an event item that is not force-unlocked is refused
        // before ownership or price is looked at.
        if (part.isEventItem && !part.IsForceUnlocked)
        {
            aView.Refuse(aId);
        }
        else if (Player.Owns(part) || part.IsForceUnlocked)
        {
            Equip(Player, part);
            aView.Confirm(aId);
        }
        else if (part.unlockCost >= 0f && part.unlockCost <= Math.Max(0, Coins))
        {
            MoneySystem.ChangeCoins(-(int)part.unlockCost);
            Equip(Player, part);
            aView.Confirm(aId, aIsBought: part.unlockCost > 0f);
        }
        else if (!_allowBodyPartUnlockForRw || !OfferVideo(part, aId))
        {
            aView.Refuse(aId);
        }
    }

    private static string BonusText(ScriptableUnlock aPart)
    {
        var stat = aPart.statType switch
        {
            StatType.Str => "DAMAGE",
            StatType.Hp => "LIFE",
            StatType.AtkSpd => "ATTACK SPEED",
            StatType.Spd => "SPEED",
            _ => "",
        };
        // A statValue of 0.25 is shown as 25.
        return $"+{CharacterScrollItem.Format(aPart.statValue * 100f)} {stat}";
    }

    private void Present(CharacterScrollItem aItem, ScriptableUnlock aPart)
    {
        // Equip marks the bare part as owned like any other, and the refill that follows takes the
        // mark off again here.
        if (aPart.unlockDataName == ScriptablePlayer.BareParts)
        {
            Player.SetOwned(aPart, false);
        }

        var isMissing = !aPart.IsForceUnlocked && (aPart.isEventItem || !Player.Owns(aPart));
        var isPriced = isMissing && aPart.unlockCost != 0f;
        var isPlayMore = aPart.unlockCost < 0f && !aPart.isEventItem;
        // With videos allowed, a part that costs 500 asks for a video at 300 coins and shows its
        // price at 600. A negative cost asks for one at any balance.
        var needsVideo = _allowBodyPartUnlockForRw && isPriced && !aPart.isEventItem && (isPlayMore || aPart.unlockCost > Coins);

        aItem.lockedIconColor = _lockedItemColor;
        aItem.SetStars(aPart.unlockRarity + 1);
        aItem.SetIcon(aPart.unlockSpriteName);
        aItem.SetTitle(aPart.unlockName);
        aItem.SetPrice(aPart.unlockCost);
        aItem.SetEvent(aPart.isEventItem);
        aItem.SetDescription(isPlayMore && isMissing ? "play more to unlock" : BonusText(aPart));
        aItem.IsLock = isPlayMore && isMissing && !_allowBodyPartUnlockForRw;
        aItem.ShowSelected(Player.Worn(aPart.unlockKind) == aPart.unlockDataName);
        aItem.ShowIsNew(!isMissing && (isPlayMore || aPart.IsForceUnlocked) && Player.IsNew(aPart));
        aItem.ShowPrice(isPriced && !isPlayMore && !needsVideo);
        aItem.ShowDescription((!isPriced || isPlayMore) && !needsVideo);
        // Videos still to watch: 3 needed and 1 seen gives 2. It does not fall below 1.
        aItem.ShowRewardGroupWithCount(needsVideo, Math.Max(1, aPart.RewardAmountToUnlock - Math.Max(0, aPart.RewardAmount)));
    }

    private bool OfferVideo(ScriptableUnlock aPart, int aId)
    {
        // Held from the moment of the click, because the property reads the manager's current
        // player anew each time.
        var player = Player;
        return RewardedOffer.Show(RewardPlace.UnlockBodyPart, () =>
        {
            // The stored count is brought into range before the new video is added: -2 becomes 1,
            // and 1 becomes 2.
            aPart.RewardAmount = Math.Clamp(aPart.RewardAmount, 0, aPart.RewardAmountToUnlock) + 1;
            if (aPart.IsUnlockedByReward)
            {
                aPart.ForceUnlock();
                ProgressionManager.Required.InitializeUnlocks(true);
                Equip(player, aPart);
            }
            else
            {
                Fill(_kind);
            }

            aView.Confirm(aId, aIsBought: aPart.IsForceUnlocked);
        });
    }

    private void Equip(ScriptablePlayer aPlayer, ScriptableUnlock aPart)
    {
        aPlayer.SetOwned(aPart, true);
        aPlayer.ClearNewMark(aPart);
        aPlayer.SetBodyPart(aPart.unlockKind, aPart.unlockDataName);
        IntroStageController.Instance?.previewPlayer.IfAlive()?.Get<BodyPartSystem>()?.InitializeBodyParts();
        Fill(_kind);
        // Raised after the refill, so listeners see the ownership that Present has settled.
        EventChanged?.Invoke();
    }
}
