/*
 * Lets a RandomPlayer loose on the full game for ten minutes per seed and checks after every move
 * that balances, names and screens are still sound. Survive is the whole run: it launches with a
 * save and settings chosen by the seed, plays, and at the end has a PlayBot finish a round. Any
 * failure is rethrown with the seed and the latest moves, which is what is needed to repeat it.
 */
using UI.KilnUI.Views.QuestView;
using UI.KilnUI.Views.SpinView;

namespace Halvorn.Tests;

/// <summary>Twenty seeds of ten minutes each. The nested classes share them out, since classes run side by side.</summary>
[Trait("Category", "Soak")]
public abstract class RandomInputTests
{
    /// <summary>
    /// Twenty seeds over seven shares give three each to shares 1 to 6 and two to share 0.
    /// </summary>
    private const int SeedCount = 20;
    private const int Shares = 7;

    /// <summary>
    /// Measured as time played, so time spent away from the game does not shorten a run.
    /// </summary>
    private static readonly TimeSpan Length = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Share 1 gets 1, 8 and 15. It has to stay public and static for MemberData, which finds it
    /// from the nested classes through their base class.
    /// </summary>
    public static TheoryData<int> Seeds(int share) => [.. Enumerable.Range(1, SeedCount).Where(seed => seed % Shares == share)];

    public static void Survive(int seed)
    {
        // The seed goes to the game as well as to the player, as both have to repeat for a failure
        // to come back.
        using var game = TestGame.Launch(SaveFor(seed), FilesFor(seed), seed);
        var player = new RandomPlayer(game, seed);
        try
        {
            while (player.TimePlayed < Length)
            {
                player.Move();
                Assert.True(SaveBoxLoader.Load() is { coins: >= 0, eventCoins: >= 0 }, "A balance is negative.");
                Assert.Empty(game.UnknownNames());
                Assert.Empty(LobbyScreensOverALevel());
            }

            // Random moves can leave the game alive but stuck. A sensible player must still be
            // able to finish a round and start a level.
            var bot = new PlayBot(game);
            bot.PlayRound();
            bot.StartLevel();
        }
        catch (Exception failure)
        {
            // Assertion failures pass through here too, so they also carry the trail.
            throw new TestFailure($"Seed {seed} fails: {failure}\nThe last moves were:\n{player.Trail}");
        }
    }

    /// <summary>
    /// Names the lobby views that are active while a level is being played. Outside play the list
    /// is empty, whatever is open.
    /// </summary>
    private static IEnumerable<string> LobbyScreensOverALevel() => UiRoot.Current!.Transform.Children
        .Where(view => view.Owner.Active && PlayBot.IsPlaying)
        .Where(view => view.Get<UIElement>() is TabBarView or StartLobbyView or CharacterView or UpgradeView or QuestMenuView or SpinView)
        .Select(view => view.Owner.Name);

    // Ten minutes are a few levels, so the seeds begin at different points of the game.
    private static Dictionary<string, object>? SaveFor(int seed) => (seed % 4) switch
    {
        0 => null,
        1 => Saves.AtLevel(4, coins: 700),
        2 => Saves.AtLevel(8, coins: 5000),
        _ => Saves.AtLevel(14, coins: 60000, eventCoins: 900),
    };

    /// <summary>
    /// Saves go by the remainder of 4 and settings by that of 5, so twenty seeds meet each of the
    /// twenty pairs once. Seed 7 gets the level 14 save with the second set of remote values.
    /// Changing either divisor or the seed count breaks this cover.
    /// </summary>
    private static Dictionary<string, string> FilesFor(int seed) => (seed % 5) switch
    {
        0 => [],
        1 => ServiceFiles.Remote((ConfigId.MonsterTimer, 12), (ConfigId.InterSetup, "0/0"), (ConfigId.InterFromLvl, 1)),
        2 => ServiceFiles.Remote((ConfigId.MonsterTimer, 25), (ConfigId.AdRole, 1), (ConfigId.FreeBooster, 0), (ConfigId.UnlockSteps, 2)),
        3 => ServiceFiles.Remote((ConfigId.MonsterTimer, 20), (ConfigId.LevelIntro, 0), (ConfigId.CrewRole, 0), (ConfigId.InterDebrief, "before")),
        _ => ServiceFiles.Remote((ConfigId.MonsterTimer, 20), (ConfigId.InterSetup, "0/0")).WithSettings(new { failAdDisplay = true }),
    };

    /// <summary>
    /// Runs seeds 7 and 14.
    /// </summary>
    public sealed class Share0 : RandomInputTests
    {
        [Theory, MemberData(nameof(Seeds), 0)]
        public void TheGameOutlastsRandomInput(int seed) => Survive(seed);
    }

    public sealed class Share1 : RandomInputTests
    {
        [Theory, MemberData(nameof(Seeds), 1)]
        public void TheGameOutlastsRandomInput(int seed) => Survive(seed);
    }

    public sealed class Share2 : RandomInputTests
    {
        [Theory, MemberData(nameof(Seeds), 2)]
        public void TheGameOutlastsRandomInput(int seed) => Survive(seed);
    }

    public sealed class Share3 : RandomInputTests
    {
        [Theory, MemberData(nameof(Seeds), 3)]
        public void TheGameOutlastsRandomInput(int seed) => Survive(seed);
    }

    public sealed class Share4 : RandomInputTests
    {
        [Theory, MemberData(nameof(Seeds), 4)]
        public void TheGameOutlastsRandomInput(int seed) => Survive(seed);
    }

    public sealed class Share5 : RandomInputTests
    {
        [Theory, MemberData(nameof(Seeds), 5)]
        public void TheGameOutlastsRandomInput(int seed) => Survive(seed);
    }

    /// <summary>
    /// Runs seeds 6, 13 and 20.
    /// </summary>
    public sealed class Share6 : RandomInputTests
    {
        [Theory, MemberData(nameof(Seeds), 6)]
        public void TheGameOutlastsRandomInput(int seed) => Survive(seed);
    }
}
