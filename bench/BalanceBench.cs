using Halvorn.Content;
using Halvorn.Harness;

namespace Halvorn.Bench;

/// <summary>How hard the game is for the bot, which takes no offer. Shares are of 1, and times in seconds.</summary>
internal static class BalanceBench
{
    private const int Seeds = 20;
    private const int LastEasyLevel = 9;
    private const int HardLevel = 15;
    private const int MostAttempts = 40;

    public static void Run()
    {
        var runs = ForSeeds(Seeds, PlayCampaign);
        var campaigns = runs.SelectMany(attempts => attempts).ToList();
        var firstTries = runs.SelectMany(attempts => attempts.DistinctBy(attempt => attempt.Level)).ToList();
        var easy = campaigns.FindAll(attempt => attempt.Level <= LastEasyLevel);
        PrintShare("levels_1_9_cleared", easy, attempt => attempt.IsCleared);
        PrintShare("levels_1_9_cleared_in_20_60_s", easy, attempt => attempt is { IsCleared: true, Seconds: >= 20f and <= 60f });
        PrintRange("levels_1_9_s", easy.Select(attempt => attempt.Seconds));
        PrintRange("first_wave_s", campaigns.Select(attempt => attempt.FirstWave).OfType<float>());
        PrintShare("levels_10_13_won_at_once", firstTries.FindAll(each => each.Level is >= 10 and <= 13), each => each.IsWon);
        PrintShare("levels_14_15_won_at_once", firstTries.FindAll(each => each.Level > 13), each => each.IsWon);
        PrintShare("campaigns_finished", [.. runs.Select(run => run[^1])], last => last is { Level: HardLevel, IsWon: true });

        PrintShare("level_12_without_upgrades_won", PlayEveryMap(12), attempt => attempt.IsWon);
        PrintShare("level_15_without_upgrades_won", PlayEveryMap(HardLevel), attempt => attempt.IsWon);
        PrintShare("crewmate_standing_won", PlayEveryMap(2, hides: true, standsStill: true), attempt => attempt.IsWon);
        PrintShare("crewmate_hiding_won", PlayEveryMap(2, hides: true), attempt => attempt.IsWon);
    }

    /// <summary>A new player's way to the hard level, with upgrades bought after each win.</summary>
    private static List<Attempt> PlayCampaign(int seed)
    {
        using var game = TestGame.Launch(seed: seed);
        var bot = new PlayBot(game);
        List<Attempt> attempts = [Attempt.Play(game, bot)];
        while (attempts[^1] is not { Level: HardLevel, IsWon: true } && attempts.Count < MostAttempts)
        {
            attempts.Add(Attempt.Play(game, attempts[^1].IsWon ? bot.ReturnToLobby().BuyUpgrades() : bot));
        }

        return attempts;
    }

    private static List<Attempt> PlayEveryMap(int level, bool hides = false, bool standsStill = false) =>
        ForSeeds(Seeds * LevelMaps.Names.Count, seed =>
        {
            using var game = Attempt.Launch(level, LevelMaps.Names[seed % LevelMaps.Names.Count], seed: seed);
            return Attempt.Play(game, new PlayBot(game) { PrefersHiding = hides }, standsStill);
        });

    private static List<T> ForSeeds<T>(int count, Func<int, T> play)
    {
        var results = new T[count];
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = 3 }, i => results[i] = play(i + 1));
        return [.. results];
    }

    private static void PrintShare(string name, List<Attempt> attempts, Func<Attempt, bool> counts) =>
        Figures.Print(name, attempts.Count(counts) / (double)attempts.Count);

    private static void PrintRange(string name, IEnumerable<float> values)
    {
        List<double> samples = [.. values.Select(value => Math.Round(value, 1))];
        Figures.Print($"{name}_min", samples.Min());
        Figures.Print($"{name}_p50", Figures.Percentile(samples, 50));
        Figures.Print($"{name}_max", samples.Max());
    }
}
