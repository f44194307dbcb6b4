/*
 * Checks the developer cheats, both as console commands and as keys, and above all when they must
 * refuse to act. Most tests start through Launch in the lobby at level 5, and PlayBot takes them
 * into a level. The level cheats work only while a level is in play: in the lobby, during a load
 * or on a level's first screen they leave the game as it is and log a warning. The two long loops
 * press keys through such phases and then show that the same key wins once play has begun.
 */
namespace Halvorn.Tests;

public sealed class CheatTests
{
    [Fact]
    public void EveryCheatWorksFromTheConsole()
    {
        using var game = Launch(isDev: true);
        var roster = ProgressionManager.Required.charactersPool;
        game.RunCommand("Cheats/Level", ("level", 5000)).RunCommand("Cheats/Coins", ("_coins", 77));
        game.RunCommand("Cheats/EventMoneyCheat");
        // The requested level of 5000 is capped at 1000. Values are read from Preferences, so the
        // cheats must have stored them.
        Assert.Equal([1000, 77, 100000], new[] { "displayLevelIndex", "coins", "eventCoins" }.Select(key => Preferences.GetInt(key)));

        game.RunCommand("Cheats/Unlock Characters").RunCommand("Cheats/BodyPart unlock");
        game.RunCommand("Cheats/Skins", ("isUnlocked", true));
        Assert.All(roster, entry => Assert.True(entry.IsUnlocked() && entry.unlockOrder.All(item => item.IsForceUnlocked)));
        Assert.False(SkinLoader.ReadSkinData("DeepBlue").IsLocked);

        game.RunCommand("Cheats/Lock Characters").RunCommand("Cheats/Init").RunCommand("Cheats/RemoteConfig");
        game.RunCommand("Cheats/LevelComplete");
        Assert.False(roster[1].IsUnlocked());
        Assert.NotNull(Scenes.FindFirst<ConsoleHelper>());
        Assert.Contains(game.Log, line => line.Text.Contains("REMOTE CONFIG VALUES END"));
        // LevelComplete was run in the lobby, and its refusal must be the only warning of the
        // whole sequence so far.
        Assert.Contains("no level", Assert.Single(game.Warnings));

        new PlayBot(game).StartLevel();
        game.RunCommand("Cheats/LevelComplete");
        Assert.Equal(StateEnum.FinishState, PlayBot.State);
        game.RunCommand("Cheats/CleatData");
        // The stored data is gone, but the record already loaded stays in memory and still shows
        // level 1000.
        Assert.Equal((false, 1000), (Preferences.Has("coins"), SaveBoxLoader.Load().displayLevelIndex));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKeysWorkOnlyForDevelopers(bool isDev)
    {
        using var game = Launch(isDev);
        // Both runs type the same keys, so each expected result is simply isDev.
        game.Type(Key.O).Type(Key.L);
        new PlayBot(game).StartLevel();
        game.Type(Key.M).Type(Key.Space);
        Assert.Equal((isDev, isDev), (Preferences.GetInt("coins") >= 1000, PlayBot.State == StateEnum.FinishState));
        Assert.Equal(isDev, ProgressionManager.Required.CurrentProgressionCharacter == 1);
    }

    [Fact]
    public void TheShortcutsHealHurtAndWinOnlyOnce()
    {
        using var game = Launch(isDev: true);
        // In the lobby there is nobody to heal, so the key only warns.
        Assert.Contains("no player", Assert.Single(game.Type(Key.I).Warnings));
        new PlayBot(game).StartLevel();
        var body = GameManager.Required.PlayerController!.hpSystem;
        var health = body.Health;
        game.TypeKeys(Key.I, Key.O, Key.N).Run(0.5f);
        // 9950 is the net effect of healing and hurting, which checks both with one number.
        Assert.Equal((health + 9950f, true), (body.Health, Menu.Of<UpgradeController>().View.Active));
        // The second Space falls on a level already won and must not complete it again.
        game.TypeKeys(Key.M, Key.Space, Key.Space);
        Assert.Single(game.Log, line => line.Text == "Level complete.");
    }

    /// <summary>
    /// The save is at level 5. A crew role of 1 brings up the role offer, a booster level of 1 is
    /// already passed and brings up the booster, and 99 is out of reach, which leaves the plain
    /// start screen.
    /// </summary>
    [Theory]
    [InlineData(1, 99, typeof(CrewmateOfferView))]
    [InlineData(0, 1, typeof(BoosterView))]
    [InlineData(0, 99, typeof(LobbyView))]
    public void SpaceWinsALevelOnlyOnceItsFirstScreenIsLeftForPlay(int crewRole, int boosterLevel, Type firstScreen)
    {
        var remote = ServiceFiles.Remote((ConfigId.CrewRole, crewRole), (ConfigId.BoosterLvl, boosterLevel));
        using var game = Launch(isDev: true, remote).Tap("Play");

        // Through the load, as the cover lifts, and on the first screen for a second, until it is touched.
        UIElement? screen = null;
        // Presses are counted from the tap on Play, but onScreen only once the first screen is
        // found. 33 presses at 0.03 seconds are about one second on it, and the limit of 400 stops
        // a load that never ends.
        for (var (presses, onScreen) = (0, 0); onScreen < 33; presses++, onScreen += screen is null ? 0 : 1)
        {
            Assert.InRange(presses, 0, 400);
            game.Type(Key.Space).Run(0.03f);
            // The first match is kept, so the check below asks whether that same screen is still
            // open after all the presses.
            screen ??= StageController.Instance is null ? null
                : UiRoot.Current!.GetAllInChildren<UIElement>().FirstOrDefault(each => firstScreen.IsInstanceOfType(each) && each.Active);
        }

        Assert.DoesNotContain(game.Log, line => line.Text == "Level complete.");
        Assert.Equal((StateEnum.StartState, true), (PlayBot.State, screen!.Active));
        Assert.Contains(game.Warnings, line => line.EndsWith("There is no level to complete.", StringComparison.Ordinal));

        new PlayBot(game).StartLevel();
        game.Type(Key.Space);
        Assert.Equal(StateEnum.FinishState, PlayBot.State);
        new PlayBot(game).ReturnToLobby();
    }

    [Fact]
    public void TheLevelKeysDoNothingWhileARestartLoadsTheLevelAgain()
    {
        using var game = TestGame.Launch(new() { ["gdprAccepted"] = 1 }, isDev: true).AwaitStartScreen();
        new PlayBot(game).StartLevel();
        // Taken before the restart, so that the loop can tell the new stage from the old one,
        // which stays in place for a while.
        var (left, player) = (StageController.Required, GameManager.Required.PlayerController!);
        game.TapWhenShown("Restart");

        // Until the start screen of the new level is up, every key that acts on the level is turned away.
        for (var presses = 0; !(StageController.Instance is { } stage && stage != left && Menu.Of<LobbyController>().viewActive); presses++)
        {
            Assert.InRange(presses, 0, 100);
            game.Type(Key.Space).Type(Key.O).Run(0.03f);
        }

        // Nor as the cover lifts, nor on the start screen before its first touch.
        for (var i = 0; i < 40; i++)
        {
            game.Type(Key.Space).Run(0.03f);
        }

        var body = GameManager.Required.PlayerController!;
        Assert.NotSame(player, body);
        // O was pressed along with Space, so full health shows that the health key was turned away
        // as well.
        Assert.Equal((StateEnum.StartState, body.hpSystem.maxHealth), (PlayBot.State, body.hpSystem.Health));
        Assert.DoesNotContain(game.Log, line => line.Text == "Level complete.");
        Assert.Contains(game.Warnings, line => line.EndsWith("There is no level to complete.", StringComparison.Ordinal));

        new PlayBot(game).StartLevel();
        Assert.True(Menu.Of<InGameController>().View.Active);
        game.Type(Key.Space);
        Assert.Equal(StateEnum.FinishState, PlayBot.State);
    }

    /// <summary>
    /// Consent is already given in this save, which lets the game come up in the lobby without
    /// asking for it.
    /// </summary>
    private static TestGame Launch(bool isDev, Dictionary<string, string>? files = null) =>
        TestGame.Launch(new() { ["displayLevelIndex"] = 5, ["gdprAccepted"] = 1 }, files, isDev: isDev).AwaitLobby();
}
