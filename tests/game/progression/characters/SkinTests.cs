/*
 * Checks the skins of the Paint tab, from the random purchase through the celebration to the
 * painted model, and the JSON records that store them. A skin's record under skin_ lists the
 * characters that own it, while playerSkin_ holds one character's choice. HideOf reads the outcome
 * from the model and gives null while no skin is applied. The later tests feed SkinLoader damaged
 * or contradictory records, or call SkinService directly.
 */
using Halvorn.Content;
using static Halvorn.Tests.CharacterScreenDriver;

namespace Halvorn.Tests;

public sealed class SkinTests
{
    /// <summary>
    /// Serves both as a saved record and as the exact text expected after a purchase, so its
    /// property order and spacing must match what the game writes.
    /// </summary>
    private const string ToxicForOrmund = """{"ID":"Toxic","IsShown":false,"IsLocked":false,"unlockedCharacterList":["Ormund"]}""";

    [Fact]
    public void ARandomSkinIsBoughtCelebratedStoredAndWornInTheNextLevel()
    {
        using var game = Lobby(new() { ["coins"] = 800 }).OpenCharacters().OpenTab(UnlockKind.Paint);
        game.Tap("RandomSkin").Run(0.5f);
        Assert.False(game.CanTap("SkinUnlockView/Claim"));

        // The skin is drawn at random, so the test learns which one it was from the title in the
        // place after the default.
        var skin = MonsterSkin.Others.Single(each => each.Title == Item(1).lblTitle.Text);
        // The price is 750, which leaves 50 coins. The second tap on RandomSkin therefore buys
        // nothing, and a single event is logged.
        game.TapWhenShown("SkinUnlockView/Claim").Run(0.5f).Tap("RandomSkin");
        Assert.Equal((50, skin.Tint), (Coins, HideOf(Preview)));
        Assert.Single(game.Events(), "UnlockRandomSkin");

        game.Relaunch().OpenCharacters();
        Assert.Equal(ToxicForOrmund.Replace("Toxic", skin.Id), Preferences.GetString($"skin_{skin.Id}"));
        Assert.Equal($$"""{"CharacterID":"Ormund","SkinID":"{{skin.Id}}"}""", Preferences.GetString("playerSkin_Ormund"));
        Assert.Equal(skin.Tint, HideOf(game.EnterLevel()));
    }

    [Fact]
    public void TheBoughtSkinReachesTheModelOnlyWhenTheCanLands()
    {
        using var game = Lobby(new() { ["coins"] = 800 }).OpenCharacters().OpenTab(UnlockKind.Paint).Tap("RandomSkin");
        var view = Menu.Of<SkinUnlockController>().View;
        var framesBefore = 0;
        // The stars mark the landing. The limit of 300 frames ends the loop if they never appear.
        for (; !view.starsWidget.Active && framesBefore < 300; framesBefore++, game.Step())
        {
            Assert.Null(HideOf(Preview));
        }

        // At least 10 frames rule out a skin applied at once, and at most 299 rule out that the
        // loop ran into its limit.
        Assert.InRange(framesBefore, 10, 299);
        Assert.NotNull(HideOf(Preview));
    }

    [Fact]
    public void SkinsBelongToOneCharacterAndOnlyUnlockedOnesCanBeChosen()
    {
        // The place of Toxic in the grid before it has been chosen.
        const int toxic = 3;
        using var game = Lobby(new() { ["skin_Toxic"] = ToxicForOrmund, ["CharacterAvailability1"] = 10 });
        game.OpenCharacters().OpenTab(UnlockKind.Paint).TapItem(1);
        Assert.Null(HideOf(Preview));

        game.TapItem(toxic);
        Assert.NotNull(HideOf(Preview));

        // Snorrel is unlocked but not in Toxic's list of owners, so the same tap has no effect for
        // him.
        game.Tap("Character1").TapItem(toxic);
        Assert.Null(HideOf(Preview));

        game.Tap("Character0");
        // After the choice Toxic is listed right behind the default, in place 1 instead of 3.
        Assert.Equal("Toxic", Face(1));
        game.TapItem(0);
        Assert.Null(HideOf(Preview));
    }

    [Fact]
    public void BuyingOnGivesEverySkinOnceAndThenTheButtonGoes()
    {
        using var game = Lobby(new() { ["coins"] = 9 * Skins.RandomSkinPrice }).OpenCharacters().OpenTab(UnlockKind.Paint);
        foreach (var _ in MonsterSkin.Others)
        {
            game.Tap("RandomSkin").TapWhenShown("SkinUnlockView/Claim").Run(0.4f);
        }

        // Money for nine skins leaves the price of one, so each of the eight purchases gave a new
        // skin. The button is gone although the coins would suffice for another.
        Assert.Equal((Skins.RandomSkinPrice, false), (Coins, game.CanTap("RandomSkin")));
        // Ormund owning everything does not use up the skins for Snorrel.
        Assert.NotNull(Service.Of<SkinService>().GetRandomSkin("Snorrel"));
    }

    [Fact]
    public void NoSkinIsSoldWhileNoModelIsBound()
    {
        using var game = Lobby(new() { ["coins"] = 800 });
        // The 800 coins would pay for a skin, so the missing model alone keeps the button away.
        Service.Of<SkinService>().ClearPaintAgent();
        Assert.False(game.OpenCharacters().OpenTab(UnlockKind.Paint).CanTap("RandomSkin"));
    }

    /// <summary>
    /// The cases are cut-off JSON, a JSON null, a value of the wrong shape, a record whose list is
    /// null, and a number where text is expected.
    /// </summary>
    [Theory]
    [InlineData("{\"ID\":")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"IsLocked\":false,\"unlockedCharacterList\":null}")]
    [InlineData(7)]
    public void ADamagedRecordCountsAsAbsent(object stored)
    {
        using var game = Lobby(new() { ["skin_Toxic"] = stored, ["playerSkin_Ormund"] = stored });
        Assert.Equivalent(new { ID = "Toxic", IsLocked = true }, SkinLoader.ReadSkinData("Toxic"));
        Assert.Equal("Default", SkinLoader.ReadPlayerSkinData("Ormund").SkinID);
    }

    [Fact]
    public void ARecordTakesItsIdFromItsKeyAndAnUnknownSkinFallsBackToTheDefault()
    {
        const string choice = """{"CharacterID":"Brakka","SkinID":"Gone"}""";
        using var game = Lobby(new() { ["skin_Frost"] = ToxicForOrmund, ["playerSkin_Ormund"] = choice });
        // The record under skin_Frost names Toxic inside, yet it unlocks Frost, because the key
        // decides.
        Assert.Equal((false, true), (SkinLoader.ReadSkinData("Frost").IsLocked, SkinLoader.ReadSkinData("Toxic").IsLocked));
        Assert.Equal("Ormund", SkinLoader.ReadPlayerSkinData("Ormund").CharacterID);
        // The chosen skin "Gone" does not exist, so the model keeps its own colours.
        Assert.Null(HideOf(Preview));
    }

    [Fact]
    public void ASkinWithOptionsPerCharacterPaintsOnlyThoseItNames()
    {
        using var game = Lobby();
        var model = new Template("Masked", root =>
        {
            root.Add(new PaintAgent { character = new() { id = "Masked" } });
            root.Add<MeshRenderer>().Owner.Add<MaskPainter>();
        }).Instantiate();
        SkinData For(string id, Color tint) => new() { skinOptions = [new() { character = new() { id = id }, tintColor = tint }] };

        Service.Of<SkinService>().ApplySkin(For("Masked", Palette.Go));
        // The second skin names a different character, so it must leave the colour of the first in
        // place.
        Service.Of<SkinService>().ApplySkin(For("Other", Palette.Alarm));
        Assert.Equal(Palette.Go, model.Require<MeshRenderer>().Properties.GetColor(MaskPainter.TintColor));
    }

    [Fact]
    public void TheDeveloperKeysShowAndHideTheSkinCelebration()
    {
        using var game = Lobby(isDev: true);
        Assert.True(game.Type(Key.Y).Run(1.5f).Shows("Deep Blue\nUNLOCKED!"));
        Assert.False(game.Type(Key.U).Run(0.5f).Shows("UNLOCKED!"));
    }
}
