namespace Halvorn.Tests;

public sealed class LevelOfferTests
{
    private static BoosterService Boosters => Service.Of<BoosterService>();

    [Fact]
    public void ALevelBegunFromTheBoosterOfferHasItsSlotsNoTimerAndCanBeWon()
    {
        using var game = AtOffer();
        game.TapWhenShown("BoosterView/Claim").Run(3.6f);
        Assert.True(Boosters.HasAttachedBooster(Boosters.LastBooster!));
        Assert.False(Menu.Of<InGameController>().View.timeHolder.Owner.Active);

        game.Tap("Booster1").WatchAd("reward_get_booster").Run(1f);
        Assert.Equal((2, false), (Boosters.boosters.Count(Boosters.HasAttachedBooster), game.CanTap("Booster1")));
        Assert.True(new PlayBot(game).PlayLevel());
    }

    [Fact]
    public void LettingTheCountdownRunOutSkipsTheOfferForSomeLevels()
    {
        using var game = AtOffer();
        var bot = new PlayBot(game);
        game.Run(11f);
        Assert.Equal(StateEnum.StartState, PlayBot.State);
        game.Run(1.5f);

        var offered = new List<bool>();
        for (var i = 0; i < 2; i++)
        {
            GameManager.Required.LevelComplete(true);
            bot.ReturnToLobby().StartLevel();
            offered.Add(Menu.Of<SideBoosterController>().BoosterLobbyFlag);
        }

        Assert.Equal([false, true], offered);
    }

    [Fact]
    public void NeitherThePanelNorAPaidBoosterReachesALevelThatHasEnded()
    {
        using var game = AtOffer().TapWhenShown("BoosterView/NoThanks").Run(3.6f).Tap("Booster0");
        GameManager.Required.GameOver();
        game.WatchAd().Run(0.5f);
        Assert.DoesNotContain(Boosters.boosters, Boosters.HasAttachedBooster);

        game.TapWhenShown("GameOverView/Restart");
        new PlayBot(game).TapUntil(() => PlayBot.IsPlaying);
        GameManager.Required.GameOver();
        game.Run(3.5f);
        Assert.False(Menu.Of<SideBoosterController>().View.Active);
    }

    [Theory]
    [InlineData(0, "Seek")]
    [InlineData(0, "Hide")]
    [InlineData(1, "Hide")]
    public void EitherRoleEndsUpWithItsHudAndItsCountdown(int intro, string role)
    {
        using var game = Launch(4, (ConfigId.LevelIntro, intro)).Tap("Play").TapWhenShown(role);
        Assert.Equal(intro == 0, Menu.Of<InGameController>().View.Active);
        game.Run(3.5f);
        Assert.True(game.Shows(intro == 1 ? "NOW HIDE!" : "LEVEL 4"));
        Assert.InRange(Arena.Stage.stageTimeToWin - Arena.Stage.stageTimer, 3f, 5f);
        Assert.Equal(role == "Hide", Arena.Player is CrewmateController);
    }

    [Fact]
    public void APaidCrewRoleStartsOnlyAfterAWholeVideo()
    {
        using var game = Launch(4, (ConfigId.AdRole, 1)).Tap("Play").TapWhenShown("HideForAd").AbandonAd("InGameRewardOffer").Step();
        Assert.Equal((true, false), (Menu.Of<CrewmateOfferController>().View.btnCrewWithAds.IsLoading, game.CanTap("Hide")));
        game.AwaitRewardedAd().Tap("HideForAd").WatchAd().Run(1.5f);
        Assert.Equal(StateEnum.CrewmateState, PlayBot.State);
    }

    [Fact]
    public void ATrialSwapsThePlayerWhomThePetAndTheOneHealthBarThenFollow()
    {
        using var game = Launch(5);
        SaveBoxLoader.Load().monkeyOwned = true;
        var bot = new PlayBot(game).StartLevel();
        var before = Arena.Player;
        bot.WalkTo(Scenes.FindFirst<CharacterOfferPoint>()!.Transform.Position);
        game.TapWhenShown("Take").WatchAd("TryRandomCharacter").Run(4f);

        Assert.False(before.IsAlive());
        Assert.Equal(3f, Arena.Player.attackMultiplier);
        Assert.InRange(Vector3.Distance(Scenes.FindFirst<CharacterFollow>()!.Transform.Position, Arena.Player.Transform.Position), 0f, 2.1f);
        Assert.Single(Scenes.FindAll<HealthBarItem>(), bar => bar.fill.SpriteName == "health_player");
    }

    [Fact]
    public void TheTryScreenStartsTheLevelAsAPromoCharacter()
    {
        using var game = Arena.Load();
        Menu.Of<LobbyController>().Hide();
        Menu.Of<OfferController>().Show();
        game.AwaitRewardedAd().TapWhenShown("OfferView/Try").WatchAd("reward_try_nightmare").Run(1f);
        Assert.Equal(StateEnum.PlayState, PlayBot.State);
        Assert.IsType<ScriptableOffer>(Arena.Player.Require<StatsSystem>().playerData);
    }

    private static TestGame AtOffer()
    {
        var game = Launch(4, (ConfigId.CrewRole, 0)).Tap("Play");
        return game.RunUntil(() => game.CanTap("BoosterView/Claim"));
    }

    private static TestGame Launch(int level, params (ConfigId, object)[] config) => TestGame.Launch(
        new() { ["displayLevelIndex"] = level, ["gdprAccepted"] = 1, ["eventStarted"] = 1 }, ServiceFiles.Remote(config)).AwaitLobby();
}
