/*
 * Checks how preferences are kept on disk: what is written and when, how a damaged, unreadable or
 * locked save is met, and what the player is told when saving fails. The tests start a bare game
 * on a data folder, change values through the static Preferences, and then relaunch, step or
 * dispose the engine to make it save and load. The preferences belong to the engine now running,
 * so the order of launch, change and relaunch decides which file holds which number. Saves can
 * land after the frame that asked for them, which is why several tests poll with a time limit
 * instead of looking once.
 */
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
        // A value this small needs an exponent when written, so it shows that the text form loses
        // no precision.
        Preferences.SetFloat("tiny", 1e-20f);
        Preferences.SetString("text", "3");
        game.Relaunch();

        Assert.Equal((3, "3"), (Preferences.GetInt("int"), Preferences.GetString("text")));
        Assert.Equal((3f, 1e-20f), (Preferences.GetFloat("float"), Preferences.GetFloat("tiny")));
        // Reading under another type gives the caller's fallback and converts nothing: the float
        // 3.0 is not handed out as the int 3, nor the text "3" as a float.
        Assert.Equal((-1, -1f, ""),
            (Preferences.GetInt("float", -1), Preferences.GetFloat("text", -1f), Preferences.GetString("int")));
        // The fraction is what tells a whole float from an int in the file. Written as a plain 3
        // it would come back as an int, and GetFloat would miss it.
        Assert.Contains("\"float\": 3.0", File.ReadAllText(game.PathOf(FileName)));
    }

    [Fact]
    public void AFlushWritesNothingUntilTheFrameHasEnded()
    {
        using var game = TestGame.Bare();
        Preferences.SetInt("coins", 0);
        Preferences.Flush();
        // Set after the flush was asked for but within the same frame, so it must be in the same
        // write.
        Preferences.SetInt("goods", 1);
        Assert.False(File.Exists(game.PathOf(FileName)));

        game.Step();
        // Step may return before the file is there, so the test polls; the thirty seconds are only
        // the limit for giving up.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(game.PathOf(FileName)), TimeSpan.FromSeconds(30)));
        // The text is parsed as soon as the file exists, so the file must appear under its final
        // name already complete.
        Assert.Equal(["coins", "goods"], PreferenceJson.Parse(File.ReadAllText(game.PathOf(FileName)))!.Keys);
    }

    /// <summary>
    /// The rows are a file cut short, an empty one, one filled with zero characters, and sound JSON
    /// that is no object. All four must be treated alike.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"coins\": 2")]
    [InlineData("")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsSetAsideAndNeverReplacesTheGoodCopy(string damage)
    {
        using var game = TestGame.Bare(save: new() { ["coins"] = 10 });
        Preferences.SetInt("coins", 20);
        // Closing saves 20 and moves the earlier 10 to the backup. The damage then overwrites the
        // 20, so 10 is the newest value that can still be read.
        game.Relaunch(whileClosed: () => File.WriteAllText(game.PathOf(FileName), damage));
        Assert.Equal(10, Preferences.GetInt("coins"));
        Assert.Contains("damaged", Assert.Single(game.Warnings));

        Preferences.SetInt("coins", 30);
        game.Relaunch();
        Assert.Equal(30, Preferences.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(game.PathOf(FileName + ".damaged-1")));
        // Saving 30 would normally turn the file before it into the backup. Here that file was the
        // damaged one, so the backup must still hold 10.
        Assert.Contains("10", File.ReadAllText(game.PathOf(FileName + ".bak")));
    }

    /// <summary>
    /// A refused name is the save, its backup, or, when empty, the folder itself. The second row
    /// damages the save so that the backup is needed. The last number is what a later run with
    /// ordinary access must find: 20 from the save, or 10 from the backup.
    /// </summary>
    [Theory]
    [InlineData(FileName, "{\"coins\": 20}", 20)]
    [InlineData(FileName + ".bak", "{", 10)]
    [InlineData("", "{\"coins\": 20}", 20)]
    public void ASaveThatCannotBeReadStopsTheRunAndIsLeftAsItIs(string refused, string stored, int coins)
    {
        using var game = TestGame.Bare(save: new() { ["coins"] = 10 });
        Preferences.SetInt("coins", 20);
        // The relaunch leaves 20 in the save and 10 in the backup. Disposing the engine then frees
        // the folder, which a second engine could not otherwise take.
        game.Relaunch().Engine.Dispose();
        File.WriteAllText(game.PathOf(FileName), stored);
        // Names and contents are noted before the refused start, so a file that was added, renamed
        // or rewritten shows up in the comparison below.
        var files = Directory.GetFiles(game.PathOf("")).ToDictionary(path => path, File.ReadAllText);

        var host = game.Engine.Host with { Reader = new Refusing(refused) };
        var refusal = Assert.Throws<DataFolderException>(() => new Engine(host, new Catalog()));
        // For the folder itself the path may end in a slash that the message lacks, hence the
        // trimming.
        Assert.Contains(game.PathOf(refused).TrimEnd('/'), refusal.Message);
        Assert.Contains("denied", refusal.Message);
        Assert.Equal(files, Directory.GetFiles(game.PathOf("")).ToDictionary(path => path, File.ReadAllText));

        // This start also needs the refused one to have let go of the folder, or it would be
        // turned away as a second run.
        using var again = new Engine(game.Engine.Host, new Catalog());
        Assert.Equal(coins, Preferences.GetInt("coins"));
    }

    [Fact]
    public void AFailedSaveKeepsTheOldFileIsTriedAgainAndTellsThePlayerOnce()
    {
        using var game = TestGame.Bare(save: new() { ["coins"] = 10 }).ExpectError("Cannot save");
        // A folder standing where the temporary file belongs makes the save fail while the real
        // file stays within reach.
        var obstacle = Directory.CreateDirectory(game.PathOf(FileName + ".tmp"));
        Preferences.SetInt("coins", 20);
        // The game is stepped inside the poll because the error reaches the log only as frames go
        // by.
        Assert.True(SpinWait.SpinUntil(() => game.Step().Log.Count > 0, TimeSpan.FromSeconds(30)));
        Assert.Contains("10", File.ReadAllText(game.PathOf(FileName)));
        Assert.True(game.Step().Shows("Progress can't be saved!"));

        // Ten seconds let the first message leave the screen, so that the check after the second
        // failure can't mistake it for a new one.
        game.Run(10f);
        Preferences.SetInt("coins", 21);
        // A second log entry proves that the save was tried again and failed again; the player is
        // not told a second time.
        Assert.True(SpinWait.SpinUntil(() => game.Step().Log.Count > 1, TimeSpan.FromSeconds(30)));
        Assert.False(game.Step().Shows("Progress can't be saved!"));

        obstacle.Delete();
        Preferences.SetInt("coins", 22);
        Assert.True(SpinWait.SpinUntil(() => game.Step().Shows("Saving works again."), TimeSpan.FromSeconds(30)));
        Assert.False(game.Run(10f).Shows("Saving works again."));
        game.Relaunch();
        Assert.Equal(22, Preferences.GetInt("coins"));
    }

    [Fact]
    public void WithoutALogAFailedSaveIsToldOnTheTerminal()
    {
        using var game = TestGame.Bare();
        var (terminal, before) = (new StringWriter(), Console.Error);
        // Console.Error is shared by the whole process, so it is swapped before the relaunch and
        // put back in the finally block even when an assertion fails.
        Console.SetError(terminal);
        try
        {
            game.Relaunch(whileClosed: () =>
            {
                // The log file has to go first, since a folder can't be created under the name of
                // an existing file. With folders in both places, neither the log nor the save can
                // be written.
                File.Delete(game.PathOf("game.log"));
                Directory.CreateDirectory(game.PathOf("game.log"));
                Directory.CreateDirectory(game.PathOf(FileName + ".tmp"));
            }).ExpectError("Cannot save");
            Preferences.SetInt("coins", 20);
            Assert.True(SpinWait.SpinUntil(() => game.Step().Log.Count > 0, TimeSpan.FromSeconds(30)));
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Contains($"Cannot save {FileName}", terminal.ToString());
    }

    [Fact]
    public void NoFailureWhileSavingEndsTheGame()
    {
        using var game = TestGame.Bare(save: new() { ["coins"] = 10 }).ExpectError("Cannot save");
        // No folder blocks the way here: the sheer length of the value makes the save fail.
        // Deleting that one key is therefore enough for saving to work again.
        Preferences.SetString("name", new string('x', 170_000_000));
        Assert.True(SpinWait.SpinUntil(() => game.Step().Log.Count > 0, TimeSpan.FromSeconds(30)));
        Assert.True(game.Step().Shows("Progress can't be saved!"));
        Preferences.Delete("name");
        Assert.True(SpinWait.SpinUntil(() => game.Step().Shows("Saving works again."), TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void WhatTheGameCouldNeverHaveWrittenIsRefusedAsDamaged()
    {
        // One character over the limit, so only this entry is dropped while its neighbours load.
        var longText = new string('x', PreferenceJson.LongestText + 1);
        using var game = TestGame.Bare(save: new() { ["coins"] = 10, ["long"] = longText, ["ok"] = "y" });
        Assert.Equal((10, false, "y"), (Preferences.GetInt("coins"), Preferences.Has("long"), Preferences.GetString("ok")));
        Assert.Contains("\"long\"", Assert.Single(game.Warnings));

        Preferences.SetInt("coins", 11);
        // The padding is white space, which JSON allows, so size alone condemns the file. Had it
        // been read, coins would be 99; the expected 10 comes from the backup made when 11 was
        // saved.
        var huge = "{\"coins\": 99" + new string(' ', (int)PreferenceJson.LargestFile) + "}";
        game.Relaunch(whileClosed: () => File.WriteAllText(game.PathOf(FileName), huge));
        Assert.Equal(10, Preferences.GetInt("coins"));
        Assert.Contains(game.Warnings, warning => warning.Contains("The last good copy is used"));
        Assert.True(File.Exists(game.PathOf(FileName + ".damaged-1")));
    }

    /// <summary>
    /// The outcome is the wording of the warning: either the entry is dropped or another value is
    /// named in its place. For instance, 2147483647 event coins read as 1073741823, half of that
    /// rounded down.
    /// </summary>
    [Theory]
    [InlineData("coins", "9223372036854775807", "is left out")]
    [InlineData("coins", "1e308", "is left out")]
    [InlineData("coins", "true", "is left out")]
    [InlineData("coins", "-1", "reads as 0")]
    [InlineData("coins", "12.5", "reads as 0")]
    [InlineData("coins", "\"7\"", "reads as 0")]
    [InlineData("eventCoins", "2147483647", "reads as 1073741823")]
    [InlineData("leadboardPlace", "2.5", "reads as 24")]
    [InlineData("enableMusic", "0.5", "reads as true")]
    [InlineData("buttonUpgradeState", "7", "reads as \"0 0 0 0\"")]
    public void ANumberOutOfRangeOrOfAnotherTypeIsWarnedOf(string key, string stored, string outcome)
    {
        using var game = TestGame.Bare(files: new() { [FileName] = $"{{\"{key}\": {stored}, \"levelIndex\": 3}}" });
        // Loading twice must still give a single warning. The sound levelIndex beside the bad
        // entry keeps its 3, and coins is 0 in all rows, whether refused or absent.
        Assert.Equal((3, 0), (SaveBoxLoader.Load().levelIndex, SaveBoxLoader.Load().coins));
        Assert.Contains($"\"{key}\", which {outcome}.", Assert.Single(game.Warnings));
    }

    [Fact]
    public void MinimisingSavesWhatNoFrameWill()
    {
        using var game = TestGame.Bare();
        Preferences.SetInt("coins", 1);
        game.Step();
        // The handler changes a value during the pause itself, so the save has to come after the
        // subscribers have run.
        App.PauseChanged += _ => Preferences.SetInt("coins", 2);

        App.RaisePause(true);

        // No frame is stepped and nothing is polled: the file must be complete by the time
        // RaisePause returns.
        Assert.Equal(2, PreferenceJson.Parse(File.ReadAllText(game.PathOf(FileName)))!["coins"]);
    }

    [Fact]
    public void ASecondRunOnTheSameFolderIsRefusedButNotTheNext()
    {
        using var game = TestGame.Bare();
        var refusal = Assert.Throws<DataFolderException>(() => new Engine(game.Engine.Host, new Catalog()));
        Assert.Contains("already running", refusal.Message);

        // The file outlives the run that held it, and holds up nobody after it.
        game.Relaunch(whileClosed: () => Assert.True(File.Exists(game.PathOf(".lock"))));
    }

    /// <summary>Reads as a player of another name would, who may not open the file, or look into the folder.</summary>
    private sealed class Refusing(string fileName) : FileReader
    {
        /// <summary>
        /// An empty name stands for the folder, so only listing is refused and reading a file by
        /// its path still works.
        /// </summary>
        public override IEnumerable<string> List(string folder) => fileName == "" ? throw Denied(folder) : base.List(folder);

        /// <summary>
        /// The whole file name is compared, so refusing the save does not refuse its backup, whose
        /// name begins the same way.
        /// </summary>
        public override string ReadText(string path) =>
            Path.GetFileName(path) == fileName ? throw Denied(path) : base.ReadText(path);

        private static UnauthorizedAccessException Denied(string path) => new($"Access to the path '{path}' is denied.");
    }
}
