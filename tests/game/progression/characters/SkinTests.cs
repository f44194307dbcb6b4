using Halvorn.Content;
using static Halvorn.Tests.CharacterScreenDriver;

namespace Halvorn.Tests;

public sealed class SkinTests
{
    private const string ToxicForOrmund = """{"ID":"Toxic","IsShown":false,"IsLocked":false,"unlockedCharacterList":["Ormund"]}""";

    [Fact]
    public void A_random_skin_is_bought_celebrated_stored_and_worn_in_the_next_level()
    {
        using var game = Lobby(new() { ["coins"] = 800 }).OpenCharacters().OpenTab(UnlockKind.Paint);
        game.Tap("RandomSkin").Run(0.5f);
        Assert.False(game.CanTap("SkinUnlockView/Claim"));

        var skin = MonsterSkin.Others.Single(each => each.Title == Item(1).lblTitle.Text);
        game.TapWhenShown("SkinUnlockView/Claim").Run(0.5f).Tap("RandomSkin");
        Assert.Equal((50, skin.Tint), (Coins, HideOf(Preview)));
        Assert.Single(game.Events(), "UnlockRandomSkin");

        game.Relaunch().OpenCharacters();
        Assert.Equal(ToxicForOrmund.Replace("Toxic", skin.Id), Preferences.GetString($"skin_{skin.Id}"));
        Assert.Equal($$"""{"CharacterID":"Ormund","SkinID":"{{skin.Id}}"}""", Preferences.GetString("playerSkin_Ormund"));
        Assert.Equal(skin.Tint, HideOf(game.EnterLevel()));
    }

    [Fact]
    public void Skins_belong_to_one_character_and_only_unlocked_ones_can_be_chosen()
    {
        const int toxic = 3;
        using var game = Lobby(new() { ["skin_Toxic"] = ToxicForOrmund, ["CharacterAvailability1"] = 10 });
        game.OpenCharacters().OpenTab(UnlockKind.Paint).TapItem(1);
        Assert.Null(HideOf(Preview));

        game.TapItem(toxic);
        Assert.NotNull(HideOf(Preview));

        game.Tap("Character1").TapItem(toxic);
        Assert.Null(HideOf(Preview));

        game.Tap("Character0");
        Assert.Equal("Toxic", Face(1));
        game.TapItem(0);
        Assert.Null(HideOf(Preview));
    }

    [Fact]
    public void Buying_on_gives_every_skin_once_and_then_the_button_goes()
    {
        using var game = Lobby(new() { ["coins"] = 9 * Skins.RandomSkinPrice }).OpenCharacters().OpenTab(UnlockKind.Paint);
        foreach (var _ in MonsterSkin.Others)
        {
            game.Tap("RandomSkin").TapWhenShown("SkinUnlockView/Claim").Run(0.4f);
        }

        Assert.Equal((Skins.RandomSkinPrice, false), (Coins, game.CanTap("RandomSkin")));
        Assert.NotNull(Service.Of<SkinService>().GetRandomSkin("Snorrel"));
    }

    [Fact]
    public void No_skin_is_sold_while_no_model_is_bound()
    {
        using var game = Lobby(new() { ["coins"] = 800 });
        Service.Of<SkinService>().ClearPaintAgent();
        Assert.False(game.OpenCharacters().OpenTab(UnlockKind.Paint).CanTap("RandomSkin"));
    }

    [Theory]
    [InlineData("{\"ID\":")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"IsLocked\":false,\"unlockedCharacterList\":null}")]
    [InlineData(7)]
    public void A_damaged_record_counts_as_absent(object stored)
    {
        using var game = Lobby(new() { ["skin_Toxic"] = stored, ["playerSkin_Ormund"] = stored });
        Assert.Equivalent(new { ID = "Toxic", IsLocked = true }, SkinLoader.ReadSkinData("Toxic"));
        Assert.Equal("Default", SkinLoader.ReadPlayerSkinData("Ormund").SkinID);
    }

    [Fact]
    public void A_record_takes_its_id_from_its_key_and_an_unknown_skin_falls_back_to_the_default()
    {
        const string choice = """{"CharacterID":"Brakka","SkinID":"Gone"}""";
        using var game = Lobby(new() { ["skin_Frost"] = ToxicForOrmund, ["playerSkin_Ormund"] = choice });
        Assert.Equal((false, true), (SkinLoader.ReadSkinData("Frost").IsLocked, SkinLoader.ReadSkinData("Toxic").IsLocked));
        Assert.Equal("Ormund", SkinLoader.ReadPlayerSkinData("Ormund").CharacterID);
        Assert.Null(HideOf(Preview));
    }

    [Fact]
    public void A_skin_with_options_per_character_paints_only_those_it_names()
    {
        using var game = Lobby();
        var model = new Template("Masked", root =>
        {
            root.Add(new PaintAgent { character = new() { id = "Masked" } });
            root.Add<MeshRenderer>().Owner.Add<MaskPainter>();
        }).Instantiate();
        SkinData For(string id, Color tint) => new() { skinOptions = [new() { character = new() { id = id }, tintColor = tint }] };

        Service.Of<SkinService>().ApplySkin(For("Masked", Palette.Go));
        Service.Of<SkinService>().ApplySkin(For("Other", Palette.Alarm));
        Assert.Equal(Palette.Go, model.Require<MeshRenderer>().Properties.GetColor(MaskPainter.TintColor));
    }

    [Fact]
    public void The_developer_keys_show_and_hide_the_skin_celebration()
    {
        using var game = Lobby(isDev: true);
        Assert.True(game.Type(Key.Y).Run(1.5f).Shows("Deep Blue\nUNLOCKED!"));
        Assert.False(game.Type(Key.U).Run(0.5f).Shows("UNLOCKED!"));
    }
}
