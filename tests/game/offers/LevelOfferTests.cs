/*
 * Tests what can be offered around the start of a level: boosters, the side panel, a role behind a
 * video, a trial character and the promo character. AtOffer and Launch bring the game to the lobby
 * or to the booster offer, with remote settings given by each test. From there the tests press
 * buttons, watch or abandon videos and let time pass. Many then end the level or redraw a panel at
 * an awkward moment, to check that a late reward or timer does no harm.
 */
namespace Halvorn.Tests;

public sealed class LevelOfferTests
{
    private static BoosterService Boosters => Service.Of<BoosterService>();

    [Fact]
    public void ALevelBegunFromTheBoosterOfferHasItsSlotsNoTimerAndCanBeWon()
    {
        using var game = AtOffer();
        game.TapWhenShown("BoosterView/Claim").Run(3.6f);
        // LastBooster is the one that was on offer, so it must now be attached without a further
        // press.
        Assert.True(Boosters.HasAttachedBooster(Boosters.LastBooster!));
        Assert.False(Menu.Of<InGameController>().View.timeHolder.Owner.Active);

        game.Tap("Booster1").WatchAd("reward_get_booster").Run(1f);
        // Two attached boosters are the claimed one and the one from the side slot, whose button
        // can no longer be pressed.
        Assert.Equal((2, false), (Boosters.boosters.Count(Boosters.HasAttachedBooster), game.CanTap("Booster1")));
        Assert.True(new PlayBot(game).PlayLevel());
    }

    [Fact]
    public void LettingTheCountdownRunOutSkipsTheOfferForSomeLevels()
    {
        using var game = AtOffer();
        var bot = new PlayBot(game);
        game.Run(11f);
        // After 11 seconds the level still waits at its start; the 1.5 seconds that follow carry
        // it past the offer.
        Assert.Equal(StateEnum.StartState, PlayBot.State);
        game.Run(1.5f);

        var offered = new List<bool>();
        for (var i = 0; i < 2; i++)
        {
            // The win is declared directly, since the test is about how many levels pass, not
            // about how they are played.
            GameManager.Required.LevelComplete(true);
            bot.ReturnToLobby().StartLevel();
            offered.Add(Menu.Of<SideBoosterController>().BoosterLobbyFlag);
        }

        // The first level after the skipped offer goes without one, and the second has it again.
        Assert.Equal([false, true], offered);
    }

    [Fact]
    public void TheCountdownWaitsForTheSettingsAndGoesOnAfterAMissedVideo()
    {
        using var game = AtOffer((ConfigId.FreeBooster, 0)).Run(2.5f);
        var (first, number) = (Boosters.LastBooster, Menu.Of<BoosterController>().View.lblNumber);
        // Fifteen seconds in the settings are longer than the whole countdown lasts in the test
        // above, so a 7 afterwards means that it stood still meanwhile.
        game.Tap("BoosterView/Settings").Run(15f).Tap("SettingsView/Close").Run(0.4f);
        Assert.NotSame(first, Boosters.LastBooster);
        Assert.Equal("7", number.Text);

        game.AwaitRewardedAd().TapWhenShown("BoosterView/Claim").AbandonAd().Run(2.5f);
        // From 7 to 4 over the abandoned video and the 2.5 seconds after it: the countdown went on
        // from where it was instead of starting over.
        Assert.Equal("4", number.Text);

        game.AwaitRewardedAd().Tap("BoosterView/Claim").WatchAd("reward_get_booster").Step();
        // The whole list is compared, so the abandoned video must have sent neither event, and the
        // booster must come before the level's start.
        Assert.Equal([$"ApplyBooster name={Boosters.LastBooster!.trackId}", "LevelStart Level=4"],
            game.Events().Where(sent => sent.StartsWith("ApplyBooster") || sent.StartsWith("LevelStart")));
    }

    [Fact]
    public void TheSidePanelGivesTheBoosterThatWasPressedThoughItIsRedrawnDuringTheVideo()
    {
        using var game = AtOffer().TapWhenShown("BoosterView/NoThanks").Run(3.6f);
        var panel = Menu.Of<SideBoosterController>();
        var slot = panel.View.buttons[0].icon;
        // The name is kept before the press, because the same icon widget shows another booster
        // once the panel is redrawn.
        var pressed = slot.SpriteName;
        game.Tap("Booster0");
        // With the video already asked for, the panel is shown again until the slot holds a
        // different booster. The reward must still go to the remembered one.
        while (slot.SpriteName == pressed)
        {
            panel.Show();
        }

        game.WatchAd().Step();
        Assert.Equal(pressed, Assert.Single(Boosters.boosters, Boosters.HasAttachedBooster).spriteName);
    }

    [Fact]
    public void ATouchUnderTheStartScreensSettingsDoesNotStartTheLevel()
    {
        using var game = Arena.Load();
        // The press at (0, -800) is made while the settings are open, so it must not reach the
        // start screen below them.
        game.TapWhenShown("LobbyView/Settings").TapAt(new(0f, -800f)).TapWhenShown("SettingsView/Close").Run(1f);
        Assert.Equal(StateEnum.StartState, PlayBot.State);

        // Two presses in a row start the level once: a second LevelStart event would fail
        // Assert.Single.
        game.TapAt(Vector2.Zero).TapAt(Vector2.Zero);
        Assert.Single(game.Events(), "LevelStart Level=1");
    }

    [Fact]
    public void NeitherThePanelNorAPaidBoosterReachesALevelThatHasEnded()
    {
        using var game = AtOffer().TapWhenShown("BoosterView/NoThanks").Run(3.6f).Tap("Booster0");
        // The level ends between the press on the booster and the video's reward, so the reward
        // arrives too late to attach anything.
        GameManager.Required.GameOver();
        game.WatchAd().Run(0.5f);
        Assert.DoesNotContain(Boosters.boosters, Boosters.HasAttachedBooster);

        game.TapWhenShown("GameOverView/Restart");
        new PlayBot(game).TapUntil(() => PlayBot.IsPlaying);
        // The restarted level ends as soon as it is playing, before the side panel has come in.
        // Its delay then runs out in a finished level, where the panel must stay hidden.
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
        using var game = Launch(4, (ConfigId.LevelIntro, intro));
        // Raised by hand, so that the check after the role is chosen shows that choosing lowers
        // it.
        Menu.Of<SideBoosterController>().BoosterLobbyFlag = true;
        game.Tap("Play").TapWhenShown(role);
        Assert.False(Menu.Of<SideBoosterController>().BoosterLobbyFlag);
        // Without the intro the HUD is there at once; with it, the HUD is not yet active here.
        Assert.Equal(intro == 0, Menu.Of<InGameController>().View.Active);
        game.Run(3.5f);
        Assert.True(game.Shows(intro == 1 ? "NOW HIDE!" : "LEVEL 4"));
        // The time to win less the timer is what is left of the countdown.
        Assert.InRange(Arena.Stage.stageTimeToWin - Arena.Stage.stageTimer, 3f, 5f);
        // Hide must give a crewmate as player, and Seek must not.
        Assert.Equal(role == "Hide", Arena.Player is CrewmateController);
    }

    [Fact]
    public void APaidCrewRoleStartsOnlyAfterAWholeVideo()
    {
        using var game = Launch(4, (ConfigId.AdRole, 1)).Tap("Play").TapWhenShown("HideForAd")
            .AbandonAd("InGameRewardOffer").Step();
        // After the abandoned video the paid button is loading the next one, and the free Hide
        // button must not have come in its place.
        Assert.Equal((true, false), (Menu.Of<CrewmateOfferController>().View.btnCrewWithAds.IsLoading, game.CanTap("Hide")));
        game.AwaitRewardedAd().Tap("HideForAd").WatchAd().Run(1.5f);
        Assert.Equal(StateEnum.CrewmateState, PlayBot.State);
    }

    [Fact]
    public void ATrialSwapsThePlayerWhomThePetAndTheOneHealthBarThenFollow()
    {
        using var game = Launch(5);
        // Set before the level starts, so that the pet is there to follow the player.
        SaveBoxLoader.Load().monkeyOwned = true;
        var bot = new PlayBot(game).StartLevel();
        // The old player is kept, because Arena.Player gives the new one after the swap.
        var before = Arena.Player;
        bot.WalkTo(Scenes.FindFirst<CharacterOfferPoint>()!.Transform.Position);
        game.TapWhenShown("Take").WatchAd("TryRandomCharacter").Run(4f);

        Assert.False(before.IsAlive());
        Assert.Equal(3f, Arena.Player.attackMultiplier);
        var pet = Scenes.FindFirst<CharacterFollow>()!.Transform;
        Assert.InRange(Vector3.Distance(pet.Position, Arena.Player.Transform.Position), 0f, 2.1f);
        // Exactly one bar may have the player's look: the old player's must go when the new one's
        // comes.
        Assert.Single(Scenes.FindAll<HealthBarItem>(), bar => bar.fill.SpriteName == "health_player");
    }

    [Fact]
    public void TheTrialPointCallsOnlyWhileItIsOnTheScreen()
    {
        using var game = Launch(5);
        new PlayBot(game).StartLevel();
        var point = Scenes.FindFirst<CharacterOfferPoint>()!;
        var phrases = point.phrases;
        point.Transform.Position = Arena.Player.Transform.Position + new Vector3(60f, 0f, 0f);
        // The query is lazy, so the game runs while the assertion reads it: eight looks at the
        // texts, one second apart. At 60 units from the player no phrase may show in them; at 3
        // units, below, at least one must.
        Assert.DoesNotContain(Enumerable.Range(0, 8).Select(_ => game.Run(1f).Texts), texts => texts.Exists(phrases.Contains));

        point.Transform.Position = Arena.Player.Transform.Position + new Vector3(3f, 0f, 0f);
        Assert.Contains(Enumerable.Range(0, 8).Select(_ => game.Run(1f).Texts), texts => texts.Exists(phrases.Contains));
    }

    [Fact]
    public void ThePoliceFollowAPromoCharacterWhoCannotComeAfterTheEnd()
    {
        using var game = Arena.Load(level: 3).Begin();
        Arena.Stage.enemySpawner.SpawnWave();
        // A Bot must exist before the swap, as Assert.All below would also pass on an empty list.
        game.RunUntil(() => Scenes.FindFirst<Bot>() is not null && PlayBot.State == StateEnum.PlayState);
        var offers = OfferManager.Required;
        offers.NextOfferCharacter();
        offers.InitializeOfferCharacter();
        var promo = Arena.Player;
        game.Run(1f);
        Assert.All(Scenes.FindAll<Bot>(), bot => Assert.Same(promo.Transform, bot.attackTarget));

        GameManager.Required.GameOver();
        // Called again after the end, it must neither swap the player nor bring back the play
        // state.
        offers.InitializeOfferCharacter();
        Assert.Same(promo, Arena.Player);
        Assert.NotEqual(StateEnum.PlayState, PlayBot.State);
    }

    [Fact]
    public void TheTryScreenStartsTheLevelAsAPromoCharacter()
    {
        using var game = Arena.Load();
        Menu.Of<LobbyController>().Hide();
        Menu.Of<OfferController>().Show();
        game.AwaitRewardedAd().TapWhenShown("OfferView/Try").WatchAd("reward_try_nightmare").Run(1f);
        Assert.Equal(StateEnum.PlayState, PlayBot.State);
        // The type of the player's data tells a promo character from an ordinary one.
        Assert.IsType<ScriptableOffer>(Arena.Player.Require<StatsSystem>().playerData);
    }

    /// <summary>
    /// Starts level 4 with CrewRole at 0 and returns once the booster offer can be claimed. The
    /// caller owns the game and disposes of it.
    /// </summary>
    private static TestGame AtOffer(params (ConfigId, object)[] config)
    {
        var game = Launch(4, [(ConfigId.CrewRole, 0), .. config]).Tap("Play");
        return game.RunUntil(() => game.CanTap("BoosterView/Claim"));
    }

    private static TestGame Launch(int level, params (ConfigId, object)[] config) =>
        TestGame.Launch(LobbyVisit.SaveBefore(level), ServiceFiles.Remote(config)).AwaitLobby();
}
