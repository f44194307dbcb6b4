namespace Halvorn;

/// <summary>One body part. Its asset name is part of two stored keys, and so must be unique across characters.</summary>
public sealed class ScriptableUnlock : DataAsset
{
    public bool isForceUnlocked;
    public int unlockRarity;

    /// <summary>The title, and the end of the ownership key.</summary>
    public string unlockName;

    /// <summary>The name of the variant that it shows on the model.</summary>
    public string unlockDataName;

    public UnlockKind unlockKind;
    public string unlockSpriteName;
    public int unlcokSteps;
    public Template unlockPreview;

    /// <summary>In coins: 0 is free, and below 0 it cannot be bought.</summary>
    public float unlockCost;

    public bool isEventItem;
    public bool sameAsOnAndroid = true;
    public string iOsUnlockName = "";
    public string iOsUnlockSpriteName = "";
    public StatType statType;
    public float statValue;

    public bool IsForceUnlocked
    {
        get => isForceUnlocked = Preferences.GetInt(Name + "_isForceUnlock") == 1;
        set => Preferences.SetInt(Name + "_isForceUnlock", (isForceUnlocked = value) ? 1 : 0);
    }

    /// <summary>The videos watched toward the item.</summary>
    public int RewardAmount
    {
        get => Preferences.GetInt(Name + "_rewardAmount");
        set => Preferences.SetInt(Name + "_rewardAmount", value);
    }

    public int RewardAmountToUnlock => Math.Clamp(unlockRarity, 1, 3);
    public bool IsUnlockedByReward => RewardAmount >= RewardAmountToUnlock;

    public void ForceUnlock() => IsForceUnlocked = true;

    public string GetName() => unlockName;

    public string GetSpriteName() => unlockSpriteName;
}
