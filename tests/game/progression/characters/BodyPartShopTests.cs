/*
 * Checks how body parts are bought, earned, worn and shown on the Characters screen. Each test
 * launches a game from a prepared save through Lobby, drives it with taps, and reads the result
 * from the grid, the preview model, the save or a level's monster. Lobby waits until the
 * CharacterTab can be tapped, so OpenCharacters can follow at once. A Relaunch between steps
 * proves that a result was stored and does not merely live in the running game.
 */
using Halvorn.Content;
using static Halvorn.Tests.CharacterScreenDriver;

namespace Halvorn.Tests;

public sealed class BodyPartShopTests
{
    [Fact]
    public void ABoughtPartIsPaidOnceSavedWholeAndWornInTheNextLevel()
    {
        using var game = Lobby(new() { ["coins"] = 620 }).OpenCharacters();
        Assert.Equal("Chef's Hat | 500", Face(Chef));

        // Whenever the file is looked at, it holds both the payment and the goods, or neither.
        game.TapItem(Chef);
        // The two comparisons must agree on each of the 30 frames: either 620 - 500 = 120 coins
        // and a stored part, or neither. An entry that reads as null is not equal to 0, so both
        // sides are false until the purchase is saved.
        for (var frame = 0; frame < 30; frame++, game.Step())
        {
            var saved = game.Saved();
            Assert.Equal((int?)saved["coins"] == 120, (int?)saved["0Chef's Hat"] == 0);
        }

        Assert.Equal(("Chef's Hat | +10 LIFE", "Chef"), (Face(Chef), WornHead(Preview)));
        // A fresh save gives 5 life and the hat adds 10.
        Assert.Equal("+15", View.GetStatsItem(CharacterStatsKind.Life)!.lblValue.Text);

        game.TapItem(0);
        Assert.Equal(ScriptablePlayer.BareParts, WornHead(Preview));
        Assert.Equal(1, Preferences.GetInt("0Bare Head"));

        // The hat was taken off above, so this tap puts on a part already owned. The coins staying
        // at 120 show that it is not charged twice.
        game.TapItem(Chef).Relaunch().OpenCharacters();
        var monster = game.EnterLevel();
        Assert.Equal((120, "Chef"), (Coins, WornHead(monster)));

        // Both levels are entered with the same save apart from the head, so the difference must
        // be the +10 LIFE printed on the hat.
        var life = monster.Require<HpSystem>().maxHealth;
        game.Relaunch().OpenCharacters().TapItem(0);
        Assert.Equal(life - 10f, game.EnterLevel().Require<HpSystem>().maxHealth);
    }

    [Fact]
    public void WithoutVideosWhatCannotBePaidForStaysShut()
    {
        // One coin short of the hat's price of 500, and with videos off there is no other way to
        // get it.
        using var game = Lobby(new() { ["coins"] = 499 }, allowsVideos: false).OpenCharacters();
        Assert.Equal(
            ["Pirate Hat | play more to unlock", "Chef's Hat | 500", "Party Hat | EVENT ONLY"],
            new[] { Pirate, Chef, 5 }.Select(Face));
        Assert.True(Item(Pirate).IsLock);

        game.TapItem(Pirate).TapItem(Chef).TapItem(5).Run(0.5f);
        Assert.Null(game.Ad());
        Assert.Equal((499, ScriptablePlayer.BareParts), (Coins, WornHead(Preview)));

        // The torso tab keeps its event part at 6, so its Item5 must show a coin although Item5 of
        // the heads read EVENT ONLY a moment ago.
        game.OpenTab(UnlockKind.Torso);
        Assert.True(Item(5).sprCoin.Active);
    }

    [Fact]
    public void VideosCountDownToAPartAndAnAbandonedOneDoesNotCount()
    {
        using var game = Lobby().OpenCharacters();
        Assert.Equal(("Helmet | 2", "Party Hat | EVENT ONLY"), (Face(Knight), Face(5)));

        game.TapItem(Knight).AbandonAd().AwaitRewardedAd();
        Assert.Equal("Helmet | 2", Face(Knight));

        // The count must survive the relaunch, or a player would have to watch both videos in one
        // sitting.
        game.TapItem(Knight).WatchAd("reward_unlock_body_part").Relaunch().OpenCharacters();
        Assert.Equal("Helmet | 1", Face(Knight));

        // The second video takes the count from 1 to 0, which unlocks the helmet and also puts it
        // on without another tap.
        game.TapItem(Knight).WatchAd().Relaunch().OpenCharacters();
        Assert.Equal(("Helmet | +16 LIFE", "Knight"), (Face(Knight), WornHead(Preview)));
    }

    [Fact]
    public void APartEarnedByPlayIsMarkedUntilItIsPutOn()
    {
        using var game = Lobby();
        var bot = new PlayBot(game).StartLevel();
        // One win is enough, because the first part in the unlock order, the Pirate head, needs a
        // single step.
        GameManager.Required.LevelComplete(true);
        bot.ReturnToLobby();

        game.Relaunch().Run(2f);
        bot.TapUntil(() => game.CanTap("CharacterTab"));
        game.OpenCharacters();
        var screen = Menu.Of<CharactersController>();
        Assert.True(screen.HasAnyNewTabMark());
        Assert.Equal(Item(Pirate).sprIcon.Transform.Position, screen.GetTabItemNewPosition());

        var clicks = 0;
        screen.OnScrollItemClick(() => clicks++);
        // The first tap wears the part and clears its mark. The second finds it already worn and
        // raises no click, so the count stays at 1.
        game.TapItem(Pirate).TapItem(Pirate);
        Assert.Equal((1, "Pirate", false, false), (clicks, WornHead(Preview), Item(Pirate).IsNew, screen.HasAnyNewTabMark()));
    }

    [Theory]
    [InlineData(PresenteditemType.Head, UnlockKind.Head, 5)]
    [InlineData(PresenteditemType.Torso, UnlockKind.Torso, 6)]
    [InlineData(PresenteditemType.Arms, UnlockKind.Arms, 6)]
    [InlineData(PresenteditemType.Legs, UnlockKind.Legs, 5)]
    public void AnEventPrizeOpensTheEventPartOfItsKind(PresenteditemType prize, UnlockKind kind, int id)
    {
        using var game = Lobby();
        Menu.Of<CharactersController>().UnlockReward(prize);
        // The prize unlocks the part but leaves the bare one on; wearing it takes the tap below.
        Assert.Equal(ScriptablePlayer.BareParts, ProgressionManager.Required.playerData.Worn(kind));

        game.OpenCharacters().OpenTab(kind).TapItem(id);
        Assert.Equal(BodySets.Event, ProgressionManager.Required.playerData.Worn(kind));
    }

    [Fact]
    public void TheGoldButtonPaysAndPricesAndCounterFollow()
    {
        using var game = Lobby(new() { ["coins"] = 333 }).OpenCharacters();
        game.Tap("AddMoney").AbandonAd().AwaitRewardedAd();
        // With 333 coins the hat is offered for 1 video; once the reward of 200 makes it 533, the
        // label changes to the price of 500.
        Assert.Equal((333, "Chef's Hat | 1"), (Coins, Face(Chef)));

        game.Tap("AddMoney").WatchAd("reward_extra_gold").Run(4f);
        Assert.Equal((533, "Chef's Hat | 500"), (Coins, Face(Chef)));
        Assert.Contains("533", game.Texts);
        Assert.Contains("ExtraGold tabName=Head", game.Events());

        // The second shower begins while the first still flies, and a purchase sets the counter in between.
        game.Tap("AddMoney").WatchAd().AwaitRewardedAd().Tap("AddMoney").WatchAd().TapItem(Chef).Run(4f);
        // 533 + 200 + 200 - 500 = 433. The counter must settle on the stored balance, not on a
        // total that one of the showers started from.
        Assert.Equal((433, 433f), (Coins, Menu.Of<InGameController>().Cash));
    }

    [Fact]
    public void TheScreenReopensOnTheHeadsWhateverTabItWasLeftOn()
    {
        using var game = Lobby(new() { ["coins"] = 500 }).OpenCharacters().OpenTab(UnlockKind.Paint);
        // The save holds exactly the hat's price, so this tap buys and wears it, provided that the
        // heads are showing again and not the paint.
        game.Tap("UpgradeTab").Run(0.5f).OpenCharacters().TapItem(Chef);
        Assert.Equal("Chef", WornHead(Preview));
        Assert.False(game.CanTap("RandomSkin"));
    }

    [Fact]
    public void TheGridGrowsForALongCatalogueAndSaysSoWhenItIsEmpty()
    {
        using var game = Lobby();
        var shop = ShopManager.Required;
        var head = shop.GetUnlocks(UnlockKind.Head)![Chef];
        // The catalogue is replaced before the screen opens: 13 heads give Item0 to Item12, and
        // the other kinds have no group at all.
        shop.InitializeShop([new() { subGroup = UnlockKind.Head, targetUnlocks = [.. Enumerable.Repeat(head, 13)] }]);

        game.OpenCharacters().Wheel(View.itemScroll.WorldRect.Center, -6f).Run(1f);
        Assert.True(game.CanTap("Item12"));

        game.OpenTab(UnlockKind.Legs);
        Assert.True(game.Shows("COMING SOON"));
        Assert.False(game.CanTap("Item0"));
        // Switching to the empty tab hides the 13 items but keeps them in the grid, so their count
        // does not drop.
        Assert.Equal(13, View.itemScroll.Content.Children.Count);
    }
}
