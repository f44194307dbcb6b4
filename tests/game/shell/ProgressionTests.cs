/*
 * Checks how wins and reward videos move the player towards new parts and characters, and what of
 * that survives a restart. Tests seed the save with counters close to the case they need, then win
 * through Win, which ends the level and leaves the first end screen. Results are read from the
 * live ProgressionManager or from Preferences, often after a relaunch so that only stored state
 * counts.
 */
namespace Halvorn.Tests;

public sealed class ProgressionTests
{
    private static ProgressionManager Progression => ProgressionManager.Required;

    [Fact]
    public void AForceUnlockedItemLeavesNeitherItsStepNorItsPendingFlagToTheNext()
    {
        // The item at index 0 starts with one step and a pending flag. Once it is forced open,
        // index 1 must start with step 0 and no flag, and still do so after two relaunches.
        using var game = LobbyVisit.Before(5, ("HasUnlock0", 1), ("UnlockStep0", 1));
        Progression.currentUnlockOrder[0].ForceUnlock();
        game.Relaunch().AwaitLobby().Relaunch().AwaitLobby();
        Assert.Equal((1, 0, false), (Progression.currentUnlockIndex, Progression.currentUnlockStep, Progression.hasUnlock));
    }

    [Fact]
    public void AStoredCharacterOutsideThePoolFallsBackToTheFirst()
    {
        using var game = LobbyVisit.Before(5, ("CurrentProgressionCharacter", 77));
        Assert.Equal(0, Progression.CurrentProgressionCharacter);
    }

    [Fact]
    public void APartAndACharacterThatCompleteTogetherAreClaimedInTurn()
    {
        // A win adds one step, so a character saved at 9 completes at 10, in the same win as the
        // first part.
        using var game = Arena.Load(save: new() { ["CharacterAvailability1"] = 9 }).Begin();
        var part = Progression.playerData.OwnershipKey(Progression.currentData.unlockName);
        Win(game).TapWhenShown("UnlockView/Claim").TapWhenShown("CharacterUnlockView/Claim");
        game.RunUntil(() => game.CanTap("OldDebriefingView/NoThanks"));

        game.Relaunch().Step(5);
        // The default of 1 makes a missing key fail the check, so 0 proves that the claim wrote
        // the part's entry.
        Assert.Equal(0, Preferences.GetInt(part, 1));
        Assert.Equal((1, 0, false), (Progression.currentUnlockIndex, Progression.currentUnlockStep, Progression.hasUnlock));
        Assert.True(Progression.charactersPool[1].IsUnlocked() && SaveBoxLoader.Load().firstCharacterUnlock);
    }

    [Theory]
    [InlineData("ClaimBodyPart", "reward_unlock_boost", 2, 1)]
    [InlineData("ClaimCharacter", "reward_unlock_character_boost", 1, 2)]
    public void OneVideoAScreenBuysOneStepAndAnAbandonedOneNothing(string button, string placement, int partSteps, int characterSteps)
    {
        using var game = Arena.Load(save: new() { ["UnlockIndex0"] = 4 }).Begin();
        // The abandoned video must leave the button usable and add nothing. The win gives one step
        // to both counters and the watched video one more to its own, hence 2 and 1 or 1 and 2.
        Win(game).TapWhenShown(button).AbandonAd(placement).AwaitRewardedAd().Tap(button).WatchAd(placement);
        Assert.False(game.Run(0.3f).CanTap(button));
        game.RunUntil(() => game.CanTap("OldDebriefingView/NoThanks"));
        Assert.Equal((partSteps, characterSteps), (Preferences.GetInt("UnlockStep0"), Preferences.GetInt("CharacterAvailability1")));
    }

    [Fact]
    public void AnItemOfNoStepsShowsNoProgress()
    {
        using var game = Arena.Load().Begin();
        // Zero steps give no ratio to show, so the text must be a plain 0%. The unlocks are
        // initialized again after the change to take it in.
        Progression.currentUnlockOrder[1].unlcokSteps = 0;
        Progression.currentUnlockOrder[0].unlcokSteps = 0;
        Progression.InitializeUnlocks(false);
        Assert.Contains("0%", Win(game).Run(1.5f).Texts);
    }

    private static TestGame Win(TestGame game)
    {
        GameManager.Required.LevelComplete(false);
        return game.TapWhenShown("Next");
    }
}
