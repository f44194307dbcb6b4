namespace Halvorn.Tests;

public sealed class PreferencesTests
{
    private const string FileName = "preferences.json";

    [Fact]
    public void ValuesKeepTheirTypesAcrossARelaunch()
    {
        using var game = TestGame.Bare();
        Preferences.SetInt("int", 3);
        Preferences.SetFloat("float", 3f);
        Preferences.SetFloat("tiny", 1e-20f);
        Preferences.SetString("text", "3");
        game.Relaunch();

        Assert.Equal((3, "3"), (Preferences.GetInt("int"), Preferences.GetString("text")));
        Assert.Equal((3f, 1e-20f), (Preferences.GetFloat("float"), Preferences.GetFloat("tiny")));
        Assert.Equal((-1, -1f, ""),
            (Preferences.GetInt("float", -1), Preferences.GetFloat("text", -1f), Preferences.GetString("int")));
        Assert.Contains("\"float\": 3.0", File.ReadAllText(game.PathOf(FileName)));
    }

    [Fact]
    public void AFlushWritesNothingUntilTheFrameHasEnded()
    {
        using var game = TestGame.Bare();
        Preferences.SetInt("coins", 0);
        Preferences.Flush();
        Preferences.SetInt("goods", 1);
        Assert.False(File.Exists(game.PathOf(FileName)));

        game.Step();
        Assert.True(SpinWait.SpinUntil(() => File.Exists(game.PathOf(FileName)), TimeSpan.FromSeconds(30)));
        Assert.Equal(["coins", "goods"], PreferenceJson.Parse(File.ReadAllText(game.PathOf(FileName)))!.Keys);
    }

    [Theory]
    [InlineData("{\n  \"coins\": 2")]
    [InlineData("")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsSetAsideAndNeverReplacesTheGoodCopy(string damage)
    {
        using var game = TestGame.Bare(save: new() { ["coins"] = 10 });
        Preferences.SetInt("coins", 20);
        game.Relaunch(whileClosed: () => File.WriteAllText(game.PathOf(FileName), damage));
        Assert.Equal(10, Preferences.GetInt("coins"));
        Assert.Contains("damaged", Assert.Single(game.Warnings));

        Preferences.SetInt("coins", 30);
        game.Relaunch();
        Assert.Equal(30, Preferences.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(game.PathOf(FileName + ".damaged-1")));
        Assert.Contains("10", File.ReadAllText(game.PathOf(FileName + ".bak")));
    }

    [Fact]
    public void AFailedSaveKeepsTheOldFileAndIsTriedAgain()
    {
        using var game = TestGame.Bare(save: new() { ["coins"] = 10 }).ExpectError("Cannot save");
        var obstacle = Directory.CreateDirectory(game.PathOf(FileName + ".tmp"));
        Preferences.SetInt("coins", 20);
        Assert.True(SpinWait.SpinUntil(() => game.Step().Log.Count > 0, TimeSpan.FromSeconds(30)));
        Assert.Contains("10", File.ReadAllText(game.PathOf(FileName)));

        obstacle.Delete();
        game.Relaunch();
        Assert.Equal(20, Preferences.GetInt("coins"));
    }

    [Fact]
    public void MinimisingSavesWhatNoFrameWill()
    {
        using var game = TestGame.Bare();
        Preferences.SetInt("coins", 1);
        game.Step();
        App.PauseChanged += _ => Preferences.SetInt("coins", 2);

        App.RaisePause(true);

        Assert.Equal(2, PreferenceJson.Parse(File.ReadAllText(game.PathOf(FileName)))!["coins"]);
    }

    [Fact]
    public void ASecondRunOnTheSameFolderIsRefused()
    {
        using var game = TestGame.Bare();
        var refusal = Assert.Throws<DataFolderException>(() => new Engine(game.Engine.Host, new Catalog()));
        Assert.Contains("already running", refusal.Message);
    }
}
