namespace Halvorn.Content;

/// <summary>What lies over what, from back to front.</summary>
public enum UiLayer
{
    TouchStick,
    HealthBars,
    DamageLabels,
    FlyingLabels,
    Arrows,
    NoRoom,
    Intro,
    ComingSoon,
    StartLobby,
    Characters,
    Upgrade,
    UpgradePanel,
    BiomeProgressBar,
    EventButton,
    LevelStart,
    TabBar,
    Hud,
    WeaponPopUp,
    SideBooster,
    InGameOffer,
    Offer,
    RoleChoice,
    BoosterOffer,
    GameOver,
    LevelComplete,
    LevelCompleteSecond,
    BodyPartUnlock,
    LevelCompleteTitle,
    PartUnlocked,
    Leaderboard,
    CharacterOffer,
    CharacterUnlock,
    SkinUnlock,
    QuestMenu,
    Roulette,
    EventHeader,

    /// <summary>The HUD's counters, which stay bright over the popups that pay or charge.</summary>
    Counters,

    FlyingCoins,
    Tutorial,
    Settings,
    RateUs,
    EventInvitation,
    Transition,
    FrameRate,
    Consent,

    /// <summary>Over the consent popup too, whose links may have to say that no browser took their page.</summary>
    Toast,
}
