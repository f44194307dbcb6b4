/*
 * Answers questions about the roster and works out the selected character's stats. Roster methods
 * address a character by its index in the progression manager's pool; a bad index becomes null in
 * GetProgressByArrayId, and the methods built on it pass that on as null or as an unsuccessful
 * response. Stats come in two layers: the upgrades' bonuses first, then those of the worn parts,
 * looked up in ShopManager's catalogue. Changes are made on the pool's entries, and a selection
 * goes through the progression manager.
 */
namespace Halvorn;

/// <summary>The one way in which screens and actors read the roster. It keeps nothing: every answer is worked out anew.</summary>
public static class CharactersFacade
{
    /// <summary>The character whose bonuses depend on neither upgrades nor parts.</summary>
    public const string FixedStatsCharacter = "OrvelleData";

    /// <summary>
    /// Multiplied by an upgrade's level: level 3 gives a bonus of 15.
    /// </summary>
    private const int BonusPerLevel = 5;

    private static ProgressionManager Progression => ProgressionManager.Required;
    private static ScriptableProgress[] Pool => Progression.charactersPool;

    /// <summary>
    /// The range check also catches the -1 that Array.FindIndex returns for "not found", so the
    /// searches below can hand over their result unchecked.
    /// </summary>
    public static ScriptableProgress? GetProgressByArrayId(int aId) => aId >= 0 && aId < Pool.Length ? Pool[aId] : null;

    /// <summary>
    /// The list keeps the pool's order, so arrayPosition is the index that the other methods take.
    /// The active character is recognised by its data's name, not by reference.
    /// </summary>
    public static CharacterState[] GetCharactersStateArray() =>
    [
        .. Pool.Select((aEntry, aId) => new CharacterState
        {
            characterID = aEntry.characterData.Name,
            spriteName = aEntry.spriteName,
            isActive = aEntry.characterData.Name == Progression.playerData.Name,
            isUnlocked = aEntry.IsUnlocked(),
            isNew = aEntry.IsNew,
            arrayPosition = aId,
        }),
    ];

    public static bool HasAnyNewCharacter() => Array.Exists(Pool, aEntry => aEntry.IsNew);

    /// <summary>Selects a character, and puts it on the lobby's stage as the model that skins are painted on.</summary>
    public static void SetSelectedCharacterAsActive(int aId)
    {
        // The selection is made before the stage is set up, and the paint agent is looked up last,
        // so that skins are bound to the model now on show. Without a stage the character is still
        // selected and loses its new mark.
        Progression.SelectCharacterById(aId);
        var stage = IntroStageController.Instance;
        stage?.SetUpIntroPrefab();
        GetProgressByArrayId(aId)?.IsNew = false;
        if (stage?.previewPlayer?.Get<PaintAgent>() is { } agent)
        {
            Service.Of<SkinService>().BindPaintAgent(agent);
        }
    }

    public static CharacterDetailInfo? GetCharacterDetailInfo(int aId)
    {
        // Only a bad index ends here; the pattern accepts whatever characterData holds, so each
        // pool entry must have it set.
        if (GetProgressByArrayId(aId) is not { characterData: var data } entry)
        {
            return null;
        }

        return new CharacterDetailInfo
        {
            model = data.playerIntroPrefab,
            spriteName = entry.unlockProgressSpriteName,
            characterArrayId = aId,
            characterName = entry.characterName,
            skillSprite = data.skillStringName,
            skillDesc = data.skillInfo,
            skillTitle = data.skillName,
            currentLevel = entry.CharacterAvailabilityStep,
            maxLevel = entry.CharacterAvailabilitySteps,
            previewScale = data.previewScale,
        };
    }

    /// <summary>
    /// Matches by name, so another instance of the same name finds its pool entry. One that is not
    /// in the pool gives null.
    /// </summary>
    public static CharacterDetailInfo? GetCharacterDetailInfo(ScriptableProgress aProgress) =>
        GetCharacterDetailInfo(Array.FindIndex(Pool, aEntry => aEntry.Name == aProgress.Name));

    /// <summary>
    /// The pattern matches only if the entry exists and took its step. Otherwise the empty response
    /// has isSuccess false and 0 of 0 steps.
    /// </summary>
    public static CharacterUpdateResponse AddUpdateStepToCharacter(int aId) =>
        GetProgressByArrayId(aId)?.AddStep() is var (step, steps, isUnlocked)
            ? new() { isSuccess = true, currentLevel = step, maxLevel = steps, isUnlocked = isUnlocked }
            : new();

    public static bool IsAllUnlocked() => Array.TrueForAll(Pool, aEntry => aEntry.IsUnlocked());

    /// <summary>
    /// "First" is by pool order. Null means that nobody is locked, which is also the answer for an
    /// empty pool.
    /// </summary>
    public static CharacterDetailInfo? GetFirstLocked() =>
        GetCharacterDetailInfo(Array.FindIndex(Pool, aEntry => !aEntry.IsUnlocked()));

    /// <summary>The level is the sum of the four upgrades' levels.</summary>
    public static (int Level, string Name) GetCurrentLevelAndCharacterName() => (
        Saturated(Enum.GetValues<UpgradeKind>().Sum(aKind => (long)Progression.GetCurrentUpgrade(aKind))),
        Progression.playerData.characterName);

    /// <summary>A character's name and level, as the lobby's screens head it.</summary>
    public static string TitleOf(string? aName, int aLevel) => FormattableString.Invariant($"{aName} [FFDC30]{aLevel}[-] lvl");

    public static string GetCurrentTitle()
    {
        var (level, name) = GetCurrentLevelAndCharacterName();
        return TitleOf(name, level);
    }

    public static PlayerStatsData GetPlayerStatsData()
    {
        // These figures replace both layers, so neither the upgrades nor the shop are consulted.
        if (Progression.playerData.Name == FixedStatsCharacter)
        {
            return new PlayerStatsData { damage = 165, hitPoints = 340, speed = 165 };
        }

        // This is a fresh object, so adding to it changes no shared figures. With Strength at
        // level 4 and arms of statValue 0.25, damage is 20 + 25 = 45.
        var stats = GetPlayerStatsDataWithoutBodyPartBonus();
        stats.hitPoints += BonusOfWorn(UnlockKind.Head) + BonusOfWorn(UnlockKind.Torso);
        stats.damage += BonusOfWorn(UnlockKind.Arms);
        stats.speed += BonusOfWorn(UnlockKind.Legs);
        return stats;
    }

    public static PlayerStatsData GetPlayerStatsDataWithoutBodyPartBonus() => new()
    {
        damage = BonusOf(UpgradeKind.Strength),
        hitPoints = BonusOf(UpgradeKind.HP),
        speed = BonusOf(UpgradeKind.Speed),
    };

    public static void UnlockAll() => Array.ForEach(Pool, aEntry => aEntry.ForceUnlock());

    public static void UnlockAllBodyParts() => Array.ForEach(Pool, aEntry => aEntry.ForceUnlockBodyParts());

    public static void ClearAll()
    {
        foreach (var entry in Pool)
        {
            entry.IsNew = false;
            entry.ForceLock();
        }
    }

    /// <summary>
    /// The product is taken as a long, so it cannot wrap before it is capped: level 600,000,000
    /// would give 3,000,000,000 and comes out as 1,073,741,823.
    /// </summary>
    private static int BonusOf(UpgradeKind aKind) => Saturated((long)BonusPerLevel * Progression.GetCurrentUpgrade(aKind));

    // A damaged save can hold any level. Half the range leaves room for what callers add.
    private static int Saturated(long aValue) => (int)Math.Min(aValue, int.MaxValue / 2);

    private static int BonusOfWorn(UnlockKind aKind)
    {
        var worn = Progression.playerData.Worn(aKind);
        // The catalogue is that of the selected character, whose worn variant is sought by name. A
        // kind without a group, or a name without a match, adds 0.
        var part = Array.Find(ShopManager.Required.GetUnlocks(aKind) ?? [], aPart => aPart.unlockDataName == worn);
        // The stored value is a fraction and the bonus its whole percents, rounded down: 0.255
        // gives 25.
        return part is null ? 0 : (int)MathF.Floor(part.statValue * 100f);
    }
}
