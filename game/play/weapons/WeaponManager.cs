using _Scripts;

namespace Halvorn;

/// <summary>Which weapon a level offers, and whether it is free.</summary>
public sealed class WeaponManager : Singleton<WeaponManager>
{
    private const int LastFreeLevel = 10;

    /// <summary>Moves on to the next weapon even after a claim.</summary>
    public bool IsDebug;
    public ScriptableWeapon[] weaponPool;
    public int currentWeaponIndex;
    public bool isPicked;

    /// <summary>Whether the player has come far enough for levels to hold a weapon.</summary>
    public static bool IsOnOffer => Save.displayLevelIndex >= RemoteConfig.GetConfigAsInt(ConfigId.WeaponOffer);

    /// <summary>The pickup that was claimed in this level.</summary>
    public PickableWeapon? CurrentWeapon { get; set; }

    private static SaveBox Save => SaveBoxLoader.Load();

    private int SavedIndex => Save.weaponIndex >= 0 && Save.weaponIndex < weaponPool.Length ? Save.weaponIndex : 0;

    public ScriptableWeapon GetScriptableWeapon()
    {
        currentWeaponIndex = SavedIndex;
        Log.Info($"CUR WEAPON INDEX: {currentWeaponIndex}");
        isPicked = false;
        return weaponPool[currentWeaponIndex];
    }

    public ScriptableWeapon GetRandomWeapon() => Rng.Pick(weaponPool);

    public bool CheckFree() => Save.displayLevelIndex <= LastFreeLevel && SavedIndex == Save.weaponIsFreeIndex;

    /// <summary>Notes a claim. A claimed weapon is no longer free.</summary>
    public void WeaponPicked()
    {
        if (SavedIndex == Save.weaponIsFreeIndex)
        {
            Save.weaponIsFreeIndex++;
            SaveBoxLoader.Write(Save);
        }

        isPicked = true;
    }

    /// <summary>After a win, a weapon that was left lying makes way for the next. A claimed one is offered again.</summary>
    public void IncrementWeaponIndex()
    {
        if (!IsOnOffer || (isPicked && !IsDebug))
        {
            return;
        }

        Save.weaponIndex = Save.weaponIsFreeIndex = (SavedIndex + 1) % weaponPool.Length;
        SaveBoxLoader.Write(Save);
    }
}
