/*
 * Tracks which character is selected and how far that character has come through its ordered
 * items. SelectCharacterById sets the selection, loads the characters' data, then loads the
 * position in the order and the pending flag. ProgressUnlock takes one step per call; when an
 * item's steps are full it is marked as pending, and the next call grants it. Index, step and flag
 * are stored under keys that end in the selected character's position, so the selection must be
 * set before they are read or written.
 */
namespace Halvorn;

/// <summary>The roster, the selected character, and that character's steps toward its next body part.</summary>
public sealed class ProgressionManager : Singleton<ProgressionManager>
{
    private const string SelectionKey = "CurrentProgressionCharacter";

    public Color[] rarityColors;

    /// <summary>The position in this pool is the character's id.</summary>
    public ScriptableProgress[] charactersPool;

    /// <summary>Whether a completed item waits for its popup.</summary>
    public bool hasUnlock = true;

    public bool unlockShown;
    public ScriptableUnlock[] currentUnlockOrder = [];
    public int currentProgressionCharacter;

    /// <summary>May pass the end of the order.</summary>
    public int currentUnlockIndex;

    /// <summary>
    /// Counts toward the item at currentUnlockIndex. A value of -1 here or in the index makes the
    /// next InitializeUnlocks load that number from storage, even when not forced.
    /// </summary>
    public int currentUnlockStep;
    public ScriptableTempUnlockData currentData = new();

    /// <summary>The selected character.</summary>
    public ScriptablePlayer playerData => Selected.characterData;

    public bool HasUnlock
    {
        get => hasUnlock;
        set => Preferences.SetInt(PendingKey, (hasUnlock = value) ? 1 : 0);
    }

    public bool UnlockShown
    {
        get => unlockShown;
        set
        {
            unlockShown = value;
            if (value)
            {
                HasUnlock = false;
            }
        }
    }

    public int CurrentUnlockStep { get => currentUnlockStep; set => currentUnlockStep = value; }

    public int CurrentProgressionCharacter
    {
        get => currentProgressionCharacter;
        // Changes only the selection. Until a forced InitializeUnlocks has run, a save would put
        // the old character's position under the new one's keys, so switch through
        // SelectCharacterById.
        set
        {
            if (value != currentProgressionCharacter)
            {
                Preferences.SetInt(SelectionKey, currentProgressionCharacter = value);
            }
        }
    }

    private ScriptableProgress Selected => charactersPool[currentProgressionCharacter];
    private string PendingKey => $"HasUnlock{currentProgressionCharacter}";
    private string IndexKey => $"UnlockIndex{currentProgressionCharacter}";
    private string StepKey => $"UnlockStep{currentProgressionCharacter}";

    public void SelectCharacterById(int aId)
    {
        // An id outside the pool falls back to 0: with two characters, both 2 and -1 select the
        // first.
        CurrentProgressionCharacter = aId >= 0 && aId < charactersPool.Length ? aId : 0;
        InitializePlayerData();
        InitializeUnlocks(true);
        // Read last, because InitializeUnlocks may have cleared the stored flag while passing over
        // items.
        hasUnlock = Preferences.GetInt(PendingKey) == 1;
    }

    public void InitializePlayerData()
    {
        ShopManager.Required.InitializeShop(Selected.shopItems);
        foreach (var entry in charactersPool)
        {
            // The index has to be handed over first, since InitializeData builds its body part
            // keys from it.
            entry.InitializeCharData();
            entry.characterData.InitializeData();
        }
    }

    /// <summary>Loads the current item, passing over those that were unlocked outright.</summary>
    public void InitializeUnlocks(bool aForceUpdate)
    {
        currentUnlockOrder = Selected.unlockOrder;
        if (aForceUpdate || currentUnlockIndex == -1)
        {
            currentUnlockIndex = Math.Clamp(Preferences.GetInt(IndexKey), 0, short.MaxValue);
        }

        if (aForceUpdate || currentUnlockStep == -1)
        {
            currentUnlockStep = Math.Clamp(Preferences.GetInt(StepKey), 0, short.MaxValue);
        }

        // CheckForUnlocks comes first so that the index does not read past the order. The step and
        // the pending flag belong to the item passed over, so both are cleared, and the new
        // position is stored at once.
        while (CheckForUnlocks() && currentUnlockOrder[currentUnlockIndex].IsForceUnlocked)
        {
            A.Log(currentUnlockIndex);
            (currentUnlockIndex, currentUnlockStep, HasUnlock) = (currentUnlockIndex + 1, 0, false);
            StorePosition();
        }

        if (CheckForUnlocks())
        {
            currentData.CopyFrom(currentUnlockOrder[currentUnlockIndex]);
        }
        else
        {
            currentData.BecomePlaceholder();
        }

        UpdateStep();
        var popup = Menu.Of<UnlockController>();
        popup.AddUnlock(this);
        popup.SetProgress(BodyPartUnlockController.Share(Math.Max(currentUnlockStep - 1, 0), currentData.unlockSteps), false);
    }

    /// <summary>Takes one step toward the current item. If that item is waiting to be granted, grants it first.</summary>
    public void ProgressUnlock()
    {
        if (hasUnlock)
        {
            // Written before the inner call, which may load the next item into currentData. The
            // flag is also cleared before that call, or it would enter this branch again without
            // end.
            Preferences.SetInt(playerData.OwnershipKey(currentData.unlockName), 0);
            HasUnlock = false;
            ProgressUnlock();
            InitializeUnlocks(false);
            return;
        }

        currentUnlockStep++;
        UpdateStep();
        // With 3 steps, the third call makes the count 3, which sets the pending flag below. The
        // next call grants the item, and its inner call makes the count 4, which moves the index
        // on.
        if (currentUnlockStep > currentData.unlockSteps)
        {
            currentUnlockIndex++;
            // Written before the reload, while currentData still names the finished item.
            Preferences.SetInt(playerData.NewMarkKey(currentData.unlockName), 1);
            InitializeUnlocks(false);
            TutorialManager.Required.FirstLaunch = false;
            Preferences.SetInt("FirstLaunch", 0);
        }

        HasUnlock = currentUnlockStep >= currentData.unlockSteps;
        if (!hasUnlock)
        {
            A.Log("STEP SAVED");
            SaveStep();
        }
    }

    public void SaveStep()
    {
        StorePosition();
        A.Log($">{currentUnlockStep}");
    }

    public void UpdateStep() => currentData.unlockStep = currentUnlockStep;

    public bool CheckBodyPartForceUnlock() => currentData.IsForceUnlocked;

    /// <summary>Whether any item is left to earn.</summary>
    public bool CheckForUnlocks() => currentUnlockIndex < currentUnlockOrder.Length;

    /// <summary>True for an item that has been earned, or that is not earned by play at all.</summary>
    public bool CheckUnlockedWeapon(ScriptableUnlock aTargetWeapon) =>
        Array.FindLastIndex(currentUnlockOrder, aItem => aItem.Name == aTargetWeapon.Name) < currentUnlockIndex;

    public ScriptableProgress[] GetCharacters() => charactersPool;

    public ScriptablePlayer GetCurrentCharacter() => Selected.characterData;

    /// <summary>
    /// Searches by charIndex, while SelectCharacterById takes a position in the pool, so the two
    /// agree only where an entry's charIndex equals its position. Null if no entry matches.
    /// </summary>
    public ScriptableProgress? GetProgressByID(int aId) => Array.Find(charactersPool, aEntry => aEntry.charIndex == aId);

    public ScriptableProgress GetRandomCharacter() => Rng.Pick(charactersPool);

    /// <summary>The set of any item that the character can earn. Every set has a part of every kind.</summary>
    public string GetRandomBodyPart(UnlockKind aKind, ScriptablePlayer aPlayer) =>
        Rng.Pick(GetProgressByID(aPlayer.charIndex)!.unlockOrder).unlockDataName;

    public Color GetRarity(int aIndex) => rarityColors[aIndex];

    /// <summary>
    /// Needs InitializeUnlocks to have loaded an order with at least one item; an empty order
    /// throws.
    /// </summary>
    public string GetTutorialUnlockName() => currentUnlockOrder[0].unlockDataName;

    /// <summary>Raises a stat and returns its new level, or -1 for what is no stat.</summary>
    public int Upgrade(UpgradeKind aKind) => aKind switch
    {
        UpgradeKind.Strength => ++playerData.Str,
        UpgradeKind.HP => ++playerData.HP,
        UpgradeKind.Speed => ++playerData.Spd,
        UpgradeKind.ConeAngle => ++playerData.ConeAngle,
        _ => -1,
    };

    /// <summary>
    /// Reads the selected character's fields, not storage. The stat keys name no character, so a
    /// level raised by Upgrade reaches the other characters' fields when InitializeData next runs
    /// on them, as it does at each SelectCharacterById.
    /// </summary>
    public int GetCurrentUpgrade(UpgradeKind aKind) => aKind switch
    {
        UpgradeKind.Strength => playerData.Str,
        UpgradeKind.HP => playerData.HP,
        UpgradeKind.Speed => playerData.Spd,
        UpgradeKind.ConeAngle => playerData.ConeAngle,
        _ => -1,
    };

    protected override void OnStart() => SelectCharacterById(Preferences.GetInt(SelectionKey));

    protected override void OnUpdate()
    {
        if (Input.WasKeyPressed(Key.K) || Input.WasKeyPressed(Key.L))
        {
            SelectCharacterById(Input.WasKeyPressed(Key.K) ? 0 : 1);
            IntroStageController.Instance?.SetUpIntroPrefab();
        }

        if (Input.WasKeyPressed(Key.J))
        {
            CharactersFacade.UnlockAllBodyParts();
        }
    }

    private void StorePosition()
    {
        Preferences.SetInt(StepKey, currentUnlockStep);
        Preferences.SetInt(IndexKey, currentUnlockIndex);
    }
}
