namespace Halvorn;

/// <summary>The game's events. Each is sent under its member's name.</summary>
public enum TrackId
{
    GameStarted,
    LevelStart,
    LevelCompleted,
    LevelFailed,
    ExtraGold,
    UnlockRandomSkin,
    StartSkin,
    WeaponEquip,
    ApplyBooster,
    ApplyBoosterSide,
    FingerCharMenu,
    FingerHead,
    FingerUpgradeMenu,
    FingerLife,
    FingerPlayMenu,
    FingerTapPlay,
    HidePlay,
    SeekPlay,

    /// <summary>Never sent: its name is read as a key of the remote configuration.</summary>
    AllowBpRw,
    EventWindowOpened,
    EventQuestRewardClaimed,
    EventQuestTimerSkipRW,
    EventQuestWatchRWCompleted,
    EventRouletteSpin,
    EventRouletteSpinRW,
}
