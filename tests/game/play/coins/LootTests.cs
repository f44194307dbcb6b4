/*
 * Tests how coins are earned: lying and dropped coins, the chest that broken walls bring, and the
 * saving of its payout when a level ends early. Most chest tests follow one path: load an arena at
 * level 2, call Initialize on the reward service, count five walls through BreakWalls, then tap
 * Take and watch the video. Two counts are compared: Coins, from the loaded save object, and the
 * stored "coins" preference, which must already be whole the moment a level is left.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class LootTests
{
    private static int Coins => SaveBoxLoader.Load().coins;

    private static PickableChest TheChest => Service.Of<PickableRewardService>().GetChest();

    [Fact]
    public void APlacedCoinWaitsToBeTouchedAndADroppedOneComesByItself()
    {
        using var game = Arena.Load().Begin();
        FiringRange.AddPickup(new Vector3(4f, 0f, 0f));
        game.Run(1f);
        Assert.Equal(0, Coins);
        // The walk ends 0.8 short of the coin at x = 4, so coming near is enough to collect it.
        game.WalkTo(3.2f, 0f);
        Assert.Equal(Loot.CoinValue, Coins);

        var dummy = FiringRange.AddDummy(0f, 8f);
        // The blow of 9999 exceeds the dummy's 2000 health, so he falls at once and drops his
        // coins.
        dummy.Interact(Arena.Player.Transform, 9999f);
        game.Run(2f);

        // The 1 is the placed coin collected earlier. With a coinAmount of 3, for example, the
        // total would be four coin values.
        Assert.Equal(Loot.CoinValue * (1 + dummy.GetInChildren<CoinSpawner>()!.coinAmount), Coins);
    }

    [Fact]
    public void ACoinWaitsWhileThereIsNoMonsterAndPaysNothingToACrewmate()
    {
        using var game = Arena.Load();
        CrewmateGameplayManager.Required.IsCrewmateGameplay = true;
        var coin = Assets.Get<Template>(Loot.CoinPath).Instantiate(new Vector3(3f, 0f, 0f), Quaternion.Identity)
            .Require<GemTrigger>();
        // The coin is ready to grab and only 3 units away, yet it must stay put because the game
        // has not begun and no monster is there.
        coin.ReadyToGrab = true;
        game.Run(0.5f);
        Assert.Equal(3f, coin.Transform.Position.X);

        game.Begin(asCrewmate: true).RunUntil(() => coin.IsDestroyed, timeout: 2f);

        // The coin has been collected and destroyed by now, so a zero here shows that a crewmate
        // gets nothing for it.
        Assert.Equal(0, Coins);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(2, false, true)]
    public void TheFifthWallBringsAMonsterOneChestFromLevelTwoOn(int level, bool asCrewmate, bool comes)
    {
        using var game = Arena.Load(level).Begin(asCrewmate);
        Service.Of<PickableRewardService>().Initialize();
        BreakWalls(4);
        Assert.False(TheChest.IsAppeared);
        BreakWalls(1);
        Assert.Equal(comes, TheChest.IsAppeared);

        // Once the chest has come and been hidden, five more walls must not bring it back in the
        // same level.
        TheChest.Hide();
        BreakWalls(5);
        Assert.False(TheChest.IsAppeared);
    }

    [Fact]
    public void AClaimedChestPaysAllThreeBurstsAndIsFreshInTheNextLevel()
    {
        using var game = Arena.Load(2).Begin().AwaitRewardedAd();
        Service.Of<PickableRewardService>().Initialize();
        BreakWalls(5);
        // The offer takes time to open: it is not there after 1.8 seconds, and must come within
        // the 2 seconds that follow.
        Assert.False(game.Run(1.8f).CanTap("Take"));

        game.TapWhenShown("Take", patience: 2f).WatchAd("InGameRewardExtraGem")
            .RunUntil(() => !TheChest.IsAppeared, timeout: 2f).Run(1.5f);
        Assert.Equal(Chest.Worth, Coins);

        // The player was inside the zone when it was put away.
        game.WalkTo(0f, 6f);
        Service.Of<PickableRewardService>().Initialize();
        BreakWalls(5);
        // The player stands 6 units away, so three seconds bring no offer. Only the walk back to
        // the middle may open it, which shows that the old visit to the zone was forgotten.
        Assert.False(game.Run(3f).CanTap("Take"));
        Assert.True(game.WalkTo(0f, 0f).CanTap("Take"));
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("loss")]
    [InlineData("win")]
    [InlineData("lobby")]
    [InlineData("close")]
    public void AClaimedChestIsBookedWholeHoweverSoonTheLevelIsLeftAndNeverTwice(string wayOut)
    {
        using var game = Arena.Load(2).Begin().AwaitRewardedAd().Run(3.5f);
        Service.Of<PickableRewardService>().Initialize();
        BreakWalls(5);
        game.TapWhenShown("Take", patience: 3f).WatchAd("InGameRewardExtraGem").Run(0.5f);
        // Guards the test itself: if all the coins had landed by now, leaving early would prove
        // nothing.
        Assert.True(Coins < Chest.Worth);

        Action leave = wayOut switch
        {
            "restart" => () => game.Tap("Restart"),
            "loss" => GameManager.Required.GameOver,
            "win" => () => GameManager.Required.LevelComplete(false),
            "lobby" => () => LeaveForTheLobby(game),
            _ => () => game.Relaunch(),
        };
        leave();
        // Read straight after leaving, so coins still in flight must already be booked in the
        // store.
        Assert.Equal(Chest.Worth, Preferences.GetInt("coins"));

        // Four more seconds let any late coin land. One that paid again would push the totals
        // above the chest's worth.
        game.Run(4f);
        Assert.Equal(Chest.Worth, Preferences.GetInt("coins"));
        Assert.Equal(Chest.Worth, Coins);
    }

    [Fact]
    public void AFallenEnemysCoinsAreKeptByARestartBeforeTheyLand()
    {
        using var game = Arena.Load(2).Begin().Run(3.5f);
        var dummy = FiringRange.AddDummy(0f, 8f);
        dummy.Interact(Arena.Player.Transform, 9999f);
        // Two frames are enough for the enemy to fall but too few for his coins to reach the
        // player.
        game.Step(2).Tap("Restart");

        var drop = Loot.CoinValue * dummy.GetInChildren<CoinSpawner>()!.coinAmount;
        Assert.Equal(drop, Preferences.GetInt("coins"));
        game.Run(4f);
        Assert.Equal((drop, drop), (Preferences.GetInt("coins"), Coins));
    }

    [Fact]
    public void AChestThatAppearsBesideTheWeaponGivesThePopupBack()
    {
        using var game = FiringRange.Load().Begin().AwaitRewardedAd();
        Service.Of<PickableRewardService>().Initialize();
        BreakWalls(5);

        game.Run(2.5f).Tap("Take").WatchAd("InGameRewardExtraGem").Run(1f);

        Assert.True(game.Shows("CHAINSAW"));
    }

    [Fact]
    public void TheChestsTagStaysWholeOnTheScreenBesideTheChest()
    {
        using var game = Arena.Load(2).Begin();
        App.Resize(720, 1280);
        Service.Of<PickableRewardService>().Initialize();
        BreakWalls(5);
        game.Run(2f);

        // Along the camera's right until the chest stands at the screen's edge.
        var edge = UiRoot.Current!.Size.X / 2f;
        var right = Camera.Main!.Transform.Right with { Y = 0f };
        // Moves the chest in small steps until its point on the screen is within 30 units of the
        // edge. The step has no height, so the chest stays on the floor.
        while (UiRoot.FromWorld(TheChest.Transform.Position).X < edge - 30f)
        {
            TheChest.Transform.Position += right * 0.05f;
        }

        game.Step(2);
        var tag = TheChest.titleDescription.Transform.Parent!.Owner.Require<Widget>().WorldRect;
        Assert.InRange(tag.Max.X, tag.Min.X, edge);
        Assert.InRange(tag.Min.X, -edge, tag.Max.X);
    }

    private static void LeaveForTheLobby(TestGame game)
    {
        // Kept before the unload, because the wait below is for this very stage to be destroyed.
        var stage = Arena.Stage;
        Scenes.FindFirst<LevelManager>()!.UnloadCurrentAndLoad(Game.LobbyScene);
        game.RunUntil(() => stage.IsDestroyed, timeout: 1f);
    }

    private static void BreakWalls(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Service.Of<PickableRewardService>().AddWallCount(Arena.Stage.playerSpawner);
        }
    }
}
