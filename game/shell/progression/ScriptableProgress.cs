/*
 * Holds one character's availability count and new mark, along with the items it can earn or buy.
 * Count and mark are stored under keys made from charIndex, so two entries with the same index
 * would share them. AddStep raises the count, and IsUnlocked compares it with the needed steps,
 * which are authored or come from RemoteConfig.
 */
namespace Halvorn;

/// <summary>One entry of the roster: how near the character is to being unlocked, and the parts that it can earn or buy.</summary>
public sealed class ScriptableProgress : DataAsset
{
    public string spriteName;
    public string unlockProgressSpriteName;
    public int charIndex;
    public bool useRemoteConfigForSteps;
    public int characterAvailabilitySteps = 10;
    public int characterAvailabilityStep;
    public string characterName;

    /// <summary>The items earned by play, in their order.</summary>
    public ScriptableUnlock[] unlockOrder;

    public ScriptablePlayer characterData;
    public ShopGroup[] shopItems;

    public int CharacterAvailabilityStep
    {
        // Reads storage at each call and takes a negative count as 0; the field only mirrors the
        // last result.
        get => characterAvailabilityStep = Math.Max(0, Preferences.GetInt(StepKey));
        set => Preferences.SetInt(StepKey, characterAvailabilityStep = value);
    }

    public int CharacterAvailabilitySteps =>
        useRemoteConfigForSteps ? RemoteConfig.GetConfigAsInt(ConfigId.UnlockSteps) : characterAvailabilitySteps;

    public bool IsNew
    {
        get => Preferences.GetInt(NewMarkKey) == 1 && CharacterAvailabilitySteps != 0;
        set => Preferences.SetInt(NewMarkKey, value ? 1 : 0);
    }

    private string StepKey => $"CharacterAvailability{charIndex}";
    private string NewMarkKey => $"CharacterProgress_isNew_{charIndex}";

    public bool IsUnlocked() => CharacterAvailabilityStep >= CharacterAvailabilitySteps;

    /// <summary>
    /// With 10 steps needed this stores 110, so the character stays unlocked unless the requirement
    /// rises above that.
    /// </summary>
    public void ForceUnlock() => CharacterAvailabilityStep = CharacterAvailabilitySteps + 100;

    public void ForceLock() => CharacterAvailabilityStep = 0;

    public void ForceUnlockBodyParts() => Array.ForEach(unlockOrder, aItem => aItem.ForceUnlock());

    /// <summary>
    /// The tuple is filled from left to right, so IsUnlocked sees the raised count: 9 of 10 becomes
    /// (10, 10, true).
    /// </summary>
    public (int Step, int Steps, bool IsUnlocked) AddStep() =>
        (++CharacterAvailabilityStep, CharacterAvailabilitySteps, IsUnlocked());

    public (int Step, int Steps) GetCurrentProgress() => (CharacterAvailabilityStep, CharacterAvailabilitySteps);

    public void InitializeCharData() => characterData.SetCharIndex(charIndex);
}
