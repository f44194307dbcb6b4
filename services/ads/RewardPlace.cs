/*
 * Lists the reward places, whose numeric values serve as indexes into the name table of
 * RewardPlaceTo, so their order must match it.
 */
namespace Halvorn;

/// <summary>Where a rewarded video is offered.</summary>
public enum RewardPlace
{
    LobbyReroll,
    LobbyEpic,
    DebriefingCoins,
    DebriefingBonusUnlock,
    FailSkipLevel,
    ExtraGold,
    UpgradeLife,
    UpgradeSpeed,
    UpgradeVision,
    X2,
    UnlockBoost,
    TryNightmare,
    TryRandomCharacter,
    UpgradeDamage,
    UpgradeStrength,
    UpgradeGoldIncoming,
    InGameRewardOffer,
    InGameRewardExtraGem,
    InGameRewardWeaponOffer,
    GetBooster,
    CharacterOfferAddLevel,
    UnlockCharacterBoost,
    UnlockBodyPart,
    /// <summary>
    /// This value is 23, the first one beyond that table's 23 names.
    /// </summary>
    RVEventSkipTimer,
    RVQuestWatchAd,
    RVSpinAddedEventMoney,
}
