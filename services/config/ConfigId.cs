namespace Halvorn;

/// <summary>The keys of the remote configuration, each named like its member. The table says what they mean.</summary>
public enum ConfigId
{
    InterDebrief = 0,
    InterSetup = 1,
    InterFromLvl = 2,
    DebugTest = 3,
    RateUs = 4,
    BossLevel = 5,
    WallDestroy = 6,
    SoundMusic = 7,
    SoundFx = 8,
    WallCount = 9,
    CharOfferLvl = 12,
    WeaponOffer = 13,
    BoosterLvl = 14,
    SideBooster = 15,
    BoosterSkip = 16,
    SideBoostT = 17,
    FreeBooster = 18,
    UnlockSteps = 19,
    ItemShadow = 22,
    LevelIntro = 23,
    PushHours = 24,
    PushMinutes = 25,
    PushNextDay = 26,
    AdRole = 27,
    TutEnabled = 28,
    CrewRole = 29,
    AllowBpRw = 30,
    MonsterTimer = 31,
}
