/*
 * Checks the rules behind the roster: how a player's figures are summed, how characters unlock,
 * how numbers are printed, and what the content tables must satisfy. Most of it calls
 * CharactersFacade directly on a prepared save, without opening the screen. The catalogue test
 * guards assumptions that the stored keys and the other tests depend on, so run it after changing
 * a character or a part.
 */
using System.Globalization;
using Halvorn.Content;
using static Halvorn.Tests.CharacterScreenDriver;

namespace Halvorn.Tests;

public sealed class RosterTests
{
    [Fact]
    public void BonusesAddUpFromLevelsAndWornPartsExceptForTheQueen()
    {
        using var game = Lobby(new() { ["STR"] = 3, ["HP"] = 2, ["0Head"] = "Pirate", ["0Torso"] = "Chef", ["0Legs"] = "Knight" });
        // 0.125 makes 12.5 points, whose half is dropped: speed becomes 5 + 12 = 17. Levels give 5
        // points each, so 3 gives 15 damage and 2 gives 10 hit points, and the worn parts raise
        // the latter by 16.
        ShopManager.Required.GetUnlocks(UnlockKind.Legs)![Knight].statValue = 0.125f;
        Assert.Equivalent(new { damage = 15, hitPoints = 10, speed = 5 }, CharactersFacade.GetPlayerStatsDataWithoutBodyPartBonus());
        Assert.Equivalent(new { damage = 15, hitPoints = 26, speed = 17 }, CharactersFacade.GetPlayerStatsData());
        Assert.Equal((7, "Ormund"), CharactersFacade.GetCurrentLevelAndCharacterName());

        // Character 4 is the last of the five, the place that the catalogue test ties to
        // FixedStatsCharacter.
        CharactersFacade.SetSelectedCharacterAsActive(4);
        Assert.Equivalent(new { damage = 165, hitPoints = 340, speed = 165 }, CharactersFacade.GetPlayerStatsData());
    }

    [Fact]
    public void CharactersUnlockInOrderAndStepsRunPastTheGoal()
    {
        using var game = Lobby(new() { ["CharacterAvailability1"] = 10 });
        Assert.Equal("Vexley", CharactersFacade.GetFirstLocked()!.characterName);
        // Character 1 is already unlocked at 10 of 10, and a further step still succeeds and
        // counts on to 11.
        Assert.Equivalent(
            new { isSuccess = true, currentLevel = 11, maxLevel = 10, isUnlocked = true },
            CharactersFacade.AddUpdateStepToCharacter(1));
        // The valid indexes are 0 to 4; 5 is answered with a failed result, not an exception.
        Assert.False(CharactersFacade.AddUpdateStepToCharacter(5).isSuccess);

        CharactersFacade.UnlockAll();
        Assert.True(CharactersFacade.IsAllUnlocked() && CharactersFacade.GetFirstLocked() is null);

        // Clearing also takes back character 1, which the save had unlocked, and leaves the first
        // character open.
        CharactersFacade.ClearAll();
        Assert.Equal([true, false, false, false, false], CharactersFacade.GetCharactersStateArray().Select(state => state.isUnlocked));
    }

    [Fact]
    public void FiguresReadAlikeInEveryCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // An invariant culture with a decimal comma stands for any such locale. The old culture is
        // restored in the finally block, since later code on this thread would inherit the change.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            // As a float, 0.15f * 100f is slightly above 15, so Format must drop that error and
            // yet keep the real half of 12.5.
            Assert.Equal(("15", "12.5"), (CharacterScrollItem.Format(0.15f * 100f), CharacterScrollItem.Format(0.125f * 100f)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void TheCataloguesHoldWhatTheRulesAndTheStoredKeysRelyOn()
    {
        using var game = TestGame.Bare();
        var roster = Roster.Characters();
        Assert.Equal(CharactersFacade.FixedStatsCharacter, roster[^1].characterData.Name);
        Assert.Distinct(roster.SelectMany(entry => entry.shopItems).SelectMany(group => group.targetUnlocks).Select(part => part.Name));
        foreach (var (index, entry) in roster.Index())
        {
            var parts = entry.shopItems.SelectMany(group => group.targetUnlocks).ToList();
            Assert.Equal(index, entry.charIndex);
            // Keys such as "0Chef's Hat" and "0Head" share one form, so a part named like a kind
            // would overwrite the record of what is worn.
            Assert.Distinct(parts.Select(part => part.unlockName).Concat(Enum.GetNames<UnlockKind>()));
            // The number stands directly before the name in a key. A name with a leading digit
            // would blur the two: 1 and "2x" read the same as 12 and "x".
            Assert.DoesNotContain(parts, part => char.IsDigit(part.unlockName[0]));
            // The printed bonus must be a whole number, because a fraction would be shown but not
            // counted, as with the 12.5 above.
            Assert.All(parts, part =>
                Assert.Equal(CharacterScrollItem.Format(part.statValue * 100f), $"{MathF.Floor(part.statValue * 100f)}"));
            // Item 0 of each group is the bare part at no cost; tapping it is how a part is taken
            // off.
            Assert.All(entry.shopItems, group =>
                Assert.Equivalent(new { unlockDataName = BodySets.Bare, unlockCost = 0f }, group.targetUnlocks[0]));
            // A negative cost marks a part that is earned by play unless it is an event item. Both
            // sides are compared as sets, so order and repeats are not checked here.
            Assert.Equal(parts.Where(part => part is { unlockCost: < 0f, isEventItem: false }).ToHashSet(), [.. entry.unlockOrder]);

            // The first tutorial points at this one after a single win.
            Assert.Equal((entry.shopItems[0].targetUnlocks[1], UnlockKind.Head, 1),
                (entry.unlockOrder[0], entry.unlockOrder[0].unlockKind, entry.unlockOrder[0].unlcokSteps));
        }
    }
}
