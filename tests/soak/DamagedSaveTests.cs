/*
 * Damages one key of a good save at a time, starts the game with it and plays on, to show that a
 * bad value costs no more than its own key. Check picks a share of the keys, FaultsOf tries each
 * damage from Damages, and StartAndPlay does the run and throws on any fault. The good save and
 * its state after a normal start are built once and shared by all classes, so runs work on copies.
 */
using System.Text.RegularExpressions;

namespace Halvorn.Tests;

/// <summary>Every key of a well-played save, damaged in every way. The nested classes share the keys out.</summary>
[Trait("Category", "Soak")]
public abstract class DamagedSaveTests
{
    /// <summary>
    /// Must match the number of nested classes, or some keys would go unchecked.
    /// </summary>
    private const int Shares = 7;

    /// <summary>
    /// Widgets to tap, in this order, since a tab has to be open before its buttons can be reached.
    /// </summary>
    private static readonly string[] Tour =
        ["UpgradeTab", "Strength", "HP", "Speed", "ConeAngle", "CharacterTab", "Item3", "Paint", "Item1", "PlayTab", "Event"];

    private static readonly Lazy<Dictionary<string, object>> Sound = new(Saves.WellPlayed);
    /// <summary>
    /// A normal start may itself change values, so this records what it leaves behind.
    /// </summary>
    private static readonly Lazy<Dictionary<string, object>> SoundAfterStart = new(() =>
    {
        using var game = Start(Sound.Value);
        return Saves.Stored();
    });

    /// <summary>
    /// The fixed order gives a key the same index in each class, so the shares neither overlap nor
    /// leave gaps.
    /// </summary>
    public static IEnumerable<string> Keys => Sound.Value.Keys.Order(StringComparer.Ordinal);

    /// <summary>What goes wrong with each damage to a key.</summary>
    public static IEnumerable<string> FaultsOf(string key) =>
        from damage in Damages(Sound.Value[key])
        let fault = Record.Exception(() => StartAndPlay(key, damage))
        where fault is not null
        select $"With \"{key}\" {(damage is null ? "missing" : $"as the {damage.GetType().Name} {damage}")}: {fault}";

    private static void Check(int share)
    {
        // Share 2 takes the keys at 2, 9, 16 and so on. ToList runs them all before the assertion,
        // so one failure lists each fault found.
        var faults = Keys.Where((_, index) => index % Shares == share).SelectMany(FaultsOf).ToList();
        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
    }

    /// <summary>Missing, of the wrong type, out of range at either end, and garbled.</summary>
    private static IEnumerable<object?> Damages(object value) => value switch
    {
        string text => [null, 7, .. Garbled(text).Except([text])],
        float => [null, "7", -1e30f, 1e30f],
        _ => [null, "7", -7, int.MaxValue],
    };

    /// <summary>
    /// For {"a":12} the first gives {"a":-7} and the last cuts after four characters and adds junk.
    /// The next two numbers are the largest long and int. Text without digits comes back unchanged,
    /// which is why the caller leaves out the original.
    /// </summary>
    private static IEnumerable<string> Garbled(string text) =>
    [
        Regex.Replace(text, @"-?\d+", "-7"),
        Regex.Replace(text, @"-?\d+", "9223372036854775807"),
        Regex.Replace(text, @"-?\d+", "2147483647"),
        Regex.Replace(text, """(?<=[:\[] ?)"[^"]*"|\[[^\[\]]*\]""", "null"),
        text[..(text.Length / 2)] + "|{\"?",
    ];

    /// <summary>Keys that rightly begin anew when the key that they hang from is lost.</summary>
    private static bool Follows(string other, string damaged) => (other, damaged)
        is ("game_goals", "activeQuests")
        or ("timers" or "timers_hs", "timers" or "timers_hs" or "eventStarted")
        or ("enableMusic" or "enableSounds", "userConfig");

    private static TestGame Start(Dictionary<string, object> save)
    {
        var game = TestGame.Launch(save, ServiceFiles.Remote((ConfigId.MonsterTimer, 3)));
        // A save may lead into the lobby or straight into a level, so either ends the wait.
        return game.RunUntil(() => Game.LobbyScene == Scenes.Current.Name || StageController.Instance is not null).Run(1.5f);
    }

    private static void StartAndPlay(string key, object? damage)
    {
        // The copy keeps the shared save whole for the other runs.
        var (save, expected) = (new Dictionary<string, object>(Sound.Value), SoundAfterStart.Value);
        save.Remove(key);
        if (damage is not null)
        {
            save[key] = damage;
        }

        using var game = Start(save);
        // Read before any play, which would change the values by itself.
        var stored = Saves.Stored();
        var lost = Keys.Where(other => other != key && !Follows(other, key) && !IsKept(other)).ToList();
        Assert.True(lost.Count == 0, $"These keys were not kept: {string.Join(", ", lost)}.");

        var bot = new PlayBot(game);
        foreach (var way in Tour)
        {
            if (game.CanTap(way))
            {
                // The half second lets a screen open; then any ad has to go before the next stop.
                game.Tap(way).Run(0.5f);
                bot.TapUntil(() => game.Ad() is null);
                Assert.Empty(game.UnknownNames());
            }
        }

        bot.PlayRound();
        bot.StartLevel();
        Assert.True(SaveBoxLoader.Load() is { coins: >= 0, eventCoins: >= 0, displayLevelIndex: > 0 }, "A balance or the level is out of range.");

        // Kept means equal to the value put in or to what a normal start makes of it. Equals also
        // compares the type, so 7 and "7" differ. The damaged key itself is ruled out before this
        // is called, as it may be absent from the save.
        bool IsKept(string other) =>
            stored.GetValueOrDefault(other) is { } value && (value.Equals(save[other]) || value.Equals(expected[other]));
    }

    /// <summary>
    /// Each share is a class of its own because xUnit runs the tests within one class one after
    /// another.
    /// </summary>
    public sealed class Share0 : DamagedSaveTests
    {
        [Fact]
        public void TheGameStartsPlaysAndKeepsTheOtherKeys() => Check(0);
    }

    public sealed class Share1 : DamagedSaveTests
    {
        [Fact]
        public void TheGameStartsPlaysAndKeepsTheOtherKeys() => Check(1);
    }

    public sealed class Share2 : DamagedSaveTests
    {
        [Fact]
        public void TheGameStartsPlaysAndKeepsTheOtherKeys() => Check(2);
    }

    public sealed class Share3 : DamagedSaveTests
    {
        [Fact]
        public void TheGameStartsPlaysAndKeepsTheOtherKeys() => Check(3);
    }

    public sealed class Share4 : DamagedSaveTests
    {
        [Fact]
        public void TheGameStartsPlaysAndKeepsTheOtherKeys() => Check(4);
    }

    public sealed class Share5 : DamagedSaveTests
    {
        [Fact]
        public void TheGameStartsPlaysAndKeepsTheOtherKeys() => Check(5);
    }

    public sealed class Share6 : DamagedSaveTests
    {
        [Fact]
        public void TheGameStartsPlaysAndKeepsTheOtherKeys() => Check(6);
    }
}
