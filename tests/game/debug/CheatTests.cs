namespace Halvorn.Tests;

public sealed class CheatTests
{
    [Fact]
    public void EveryCheatWorksFromTheConsole()
    {
        using var game = Launch(isDev: true);
        var roster = ProgressionManager.Required.charactersPool;
        game.RunCommand("Cheats/Level", ("level", 5000)).RunCommand("Cheats/Coins", ("_coins", 77)).RunCommand("Cheats/EventMoneyCheat");
        Assert.Equal((1000, 77, 100000), (Preferences.GetInt("displayLevelIndex"), Preferences.GetInt("coins"), Preferences.GetInt("eventCoins")));

        game.RunCommand("Cheats/Unlock Characters").RunCommand("Cheats/BodyPart unlock").RunCommand("Cheats/Skins", ("isUnlocked", true));
        Assert.All(roster, entry => Assert.True(entry.IsUnlocked() && entry.unlockOrder.All(item => item.IsForceUnlocked)));
        Assert.False(SkinLoader.ReadSkinData("DeepBlue").IsLocked);

        game.RunCommand("Cheats/Lock Characters").RunCommand("Cheats/Init").RunCommand("Cheats/RemoteConfig").RunCommand("Cheats/LevelComplete");
        Assert.False(roster[1].IsUnlocked());
        Assert.NotNull(Scenes.FindFirst<ConsoleHelper>());
        Assert.Contains(game.Log, line => line.Text.Contains("REMOTE CONFIG VALUES END"));
        Assert.Contains("no level", Assert.Single(game.Warnings));

        new PlayBot(game).StartLevel();
        game.RunCommand("Cheats/LevelComplete");
        Assert.Equal(StateEnum.FinishState, PlayBot.State);
        game.RunCommand("Cheats/CleatData");
        Assert.Equal((false, 1000), (Preferences.Has("coins"), SaveBoxLoader.Load().displayLevelIndex));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKeysWorkOnlyForDevelopers(bool isDev)
    {
        using var game = Launch(isDev);
        game.Type(Key.O).Type(Key.L);
        new PlayBot(game).StartLevel();
        game.Type(Key.M).Type(Key.Space);
        Assert.Equal((isDev, isDev, isDev), (Preferences.GetInt("coins") >= 1000, PlayBot.State == StateEnum.FinishState, ProgressionManager.Required.CurrentProgressionCharacter == 1));
    }

    private static TestGame Launch(bool isDev) =>
        TestGame.Launch(new() { ["displayLevelIndex"] = 5, ["gdprAccepted"] = 1 }, isDev: isDev).AwaitLobby();
}
