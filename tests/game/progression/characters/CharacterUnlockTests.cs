/*
 * Checks how a whole character is unlocked: through videos in the offer popup, then a celebration
 * popup, then selection. The progress of a character is stored under a CharacterAvailability key
 * and is complete at 10. The tests follow that path from the offer to the level, and also show the
 * celebration directly to check its timing and what it leaves behind.
 */
using static Halvorn.Tests.CharacterScreenDriver;

namespace Halvorn.Tests;

public sealed class CharacterUnlockTests
{
    [Fact]
    public void VideosUnlockACharacterWhichIsCelebratedSelectedAndPlayed()
    {
        using var game = Lobby(new() { ["CharacterAvailability1"] = 8 }).OpenCharacters();
        // An abandoned video must add nothing, so the offer still reads 8/10 and stays open for
        // the next Claim.
        game.Tap("Character1").TapWhenShown("CharacterOfferView/Claim").AbandonAd().AwaitRewardedAd();
        Assert.True(game.Shows("8/10"));
        Assert.Equal("Ormund", Service.Of<SkinService>().GetAgentID());

        game.Tap("CharacterOfferView/Claim").WatchAd("reward_character_offer_add_level").AwaitRewardedAd();
        Assert.True(game.Shows("9/10"));

        game.Tap("CharacterOfferView/Claim").WatchAd().Run(0.8f);
        Assert.True(game.Shows("Snorrel\nUNLOCKED"));
        // The Claim button appears some time after the title, and the selection waits for it:
        // Ormund stays the agent until the claim below.
        Assert.False(game.CanTap("CharacterUnlockView/Claim"));
        Assert.Equal("Ormund", Service.Of<SkinService>().GetAgentID());

        game.TapWhenShown("CharacterUnlockView/Claim").Run(1.2f);
        Assert.Equal((1, "Snorrel"), (View.GetActiveCharacterItem()!.ID, Service.Of<SkinService>().GetAgentID()));
        Assert.False(CharactersFacade.HasAnyNewCharacter());

        game.Relaunch().OpenCharacters();
        Assert.True(game.Shows("Snorrel 4 lvl"));
        Assert.Equal("Snorrel", game.EnterLevel().Require<PaintAgent>().character.id);
    }

    [Fact]
    public void ACelebrationThatSelectsNobodyLeavesAMarkUntilTheCharacterIsPicked()
    {
        using var game = Lobby(new() { ["CharacterAvailability2"] = 10 });
        var hidden = 0;
        // The false argument makes the celebration select nobody, which is why item 0 is still
        // active afterwards while character 2 is marked as ready.
        Menu.Of<CharacterUnlockController>().OnHide(() => hidden++).Show(CharactersFacade.GetCharacterDetailInfo(2)!, false);
        // Claim is tapped twice in a row, yet OnHide may be heard once.
        game.TapWhenShown("CharacterUnlockView/Claim").Tap("CharacterUnlockView/Claim").Run(1.5f).OpenCharacters();
        Assert.Equal((1, 0, 2), (hidden, View.GetActiveCharacterItem()!.ID, View.GetCharacterItemReadyForTutorial()!.ID));

        game.Tap("Character2");
        Assert.False(CharactersFacade.HasAnyNewCharacter());
        Assert.Equal(("VexleyData", "Chef's Hat | 1"), (ProgressionManager.Required.playerData.Name, Face(Chef)));
    }

    [Fact]
    public void EachCelebrationStartsAfreshEvenAfterOneWasCutShort()
    {
        using var game = Lobby();
        var popup = Menu.Of<CharacterUnlockController>();
        popup.Show();
        game.Run(1.5f);
        popup.Hide();
        game.Step();
        popup.Show();
        // By 1.5 seconds the first showing had run its course. Half a second into the second one
        // the button must still be missing, so its delay has to start over.
        game.Run(0.5f);
        Assert.False(popup.View.btnClaim.Active);

        popup.Hide();
        // The popup was hidden halfway through its delays. Waiting past them shows that no pending
        // step brings the button, the confetti or the view back.
        game.Run(1.5f);
        Assert.False(popup.View.btnClaim.Active || popup.View.confettiVfx.Owner.Active || popup.View.Active);
    }
}
