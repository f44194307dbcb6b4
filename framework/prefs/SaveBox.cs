using Kilnworks.Prefs;

namespace Halvorn;

/// <summary>The player's progress. Change it in place, then call <see cref="SaveBoxLoader.Write"/>.</summary>
public sealed class SaveBox
{
    [PlayerPrefs] public bool enableSounds = true;
    [PlayerPrefs] public bool enableMusic = true;
    [PlayerPrefs] public bool enableVibro = true;

    /// <summary>The number of completed levels.</summary>
    [PlayerPrefs] public int levelIndex;

    /// <summary>The level number that the player sees.</summary>
    [PlayerPrefs] public int displayLevelIndex = 1;

    [PlayerPrefs] public int coins;
    [PlayerPrefs] public int leadboardPlace = 24;

    /// <summary>The state of each upgrade's button, by the kind of upgrade.</summary>
    [PlayerPrefs] public int[] buttonUpgradeState = new int[4];

    /// <summary>How often the game has been started.</summary>
    [PlayerPrefs] public int runNumber;

    /// <summary>The player has touched the sound or music switch, so remote defaults no longer apply.</summary>
    [PlayerPrefs] public bool userConfig;

    [PlayerPrefs] public int weaponIndex;

    /// <summary>Equals <see cref="weaponIndex"/> while that weapon may still be taken for free.</summary>
    [PlayerPrefs] public int weaponIsFreeIndex;

    [PlayerPrefs] public int currentBoosterIndex;
    [PlayerPrefs] public int levelsAfterBoosterSkip;
    [PlayerPrefs] public bool boosterSkipped;
    [PlayerPrefs] public bool firstCharacterUnlock;
    [PlayerPrefs] public bool characterTutorialCompleted;
    [PlayerPrefs] public bool firstUpgradeTutorialCompleted;
    [PlayerPrefs] public int currentPromoCharacterIndex;
    [PlayerPrefs] public bool isPoliceShown;
    [PlayerPrefs] public bool gdprAccepted;
    [PlayerPrefs] public bool eventStarted;

    /// <summary>When each quest renews, as the decimal text of <see cref="DateTime.ToBinary"/>.</summary>
    [PlayerPrefs] public string[] eventQuestRenewTimers = ["0", "0", "0"];

    /// <summary>The key of each quest; empty where there is none.</summary>
    [PlayerPrefs] public string[] activeQuests = ["", "", ""];

    [PlayerPrefs] public int eventCoins;
    [PlayerPrefs] public int eventIndex = -1;
    [PlayerPrefs] public bool monkeyOwned;

    /// <summary>Roulette spins in this run. It is never stored.</summary>
    public int spinCount { get; set; }
}
