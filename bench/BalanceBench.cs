/*
 * Plays many seeded games with two kinds of bot and prints how often they win and how long they
 * take. Run starts one bot's set of figures or both. Each set plays whole campaigns through
 * PlayCampaign and single levels through PlayEveryMap, and both of these hand their seeds to
 * ForSeeds, which spreads them over threads. PrintShare and PrintRange then reduce the attempts
 * that come back to figures. Runs that fail are counted in _stuck, which Run prints last, when the
 * threads are done.
 */
using Halvorn.Content;
using Halvorn.Harness;

namespace Halvorn.Bench;

/// <summary>
/// How hard the game is, for the bot that knows where everyone is and for the one that goes by the picture alone.
/// Neither takes an offer that costs a video. Shares are of 1, and times in seconds.
/// </summary>
internal static class BalanceBench
{
    private const int Seeds = 20;
    private const int LastEasyLevel = 9;
    private const int HardLevel = 15;
    private const int LastSightLevel = 10;
    private const int MostAttempts = 40;

    // The machine is shared, so the bench takes a third of it.
    private static readonly int Threads = Math.Max(2, Environment.ProcessorCount / 3);

    /// <param name="part">"screen" or "play" for the figures of one bot only.</param>
    /// <param name="seeds">Fewer seeds for a quicker look.</param>
    private static int _stuck;

    /// <summary>
    /// A part other than the two names, the empty string included, runs both bots.
    /// </summary>
    public static void Run(string part = "", int seeds = Seeds)
    {
        if (part != "screen")
        {
            RunPlayBot(seeds);
        }

        if (part != "play")
        {
            RunScreenBot(seeds);
        }

        Figures.Print("runs_stuck", _stuck);
    }

    private static void RunPlayBot(int seeds)
    {
        var runs = ForSeeds(seeds, seed => PlayCampaign(seed, HardLevel, playsBySight: false));
        var campaigns = runs.SelectMany(attempts => attempts).ToList();
        // DistinctBy keeps the first attempt at each level and works inside one run, so retries
        // are dropped while the same level under another seed still counts.
        var firstTries = runs.SelectMany(attempts => attempts.DistinctBy(attempt => attempt.Level)).ToList();
        var easy = campaigns.FindAll(attempt => attempt.Level <= LastEasyLevel);
        PrintShare("levels_1_9_cleared", easy, attempt => attempt.IsCleared);
        // Both ends of the range count, and the share is of all easy attempts, lost ones included.
        PrintShare("levels_1_9_cleared_in_20_60_s", easy, attempt => attempt is { IsCleared: true, Seconds: >= 20f and <= 60f });
        PrintRange("levels_1_9_s", easy.Select(attempt => attempt.Seconds));
        PrintRange("first_wave_s", campaigns.Select(attempt => attempt.FirstWave).OfType<float>());
        PrintShare("levels_10_13_won_at_once", firstTries.FindAll(each => each.Level is >= 10 and <= 13), each => each.IsWon);
        PrintShare("levels_14_15_won_at_once", firstTries.FindAll(each => each.Level > 13), each => each.IsWon);
        // PlayCampaign returns at least one attempt, so run[^1] exists. A run cut off by
        // MostAttempts before this win counts as unfinished.
        PrintShare("campaigns_finished", [.. runs.Select(run => run[^1])], last => last is { Level: HardLevel, IsWon: true });

        PrintShare("level_12_without_upgrades_won", PlayEveryMap(seeds, _ => 12), attempt => attempt.IsWon);
        PrintShare("level_15_without_upgrades_won", PlayEveryMap(seeds, _ => HardLevel), attempt => attempt.IsWon);
        PrintShare("crewmate_standing_won", PlayEveryMap(seeds, _ => 2, hides: true, standsStill: true), attempt => attempt.IsWon);
        PrintShare("crewmate_hiding_won", PlayEveryMap(seeds, _ => 2, hides: true), attempt => attempt.IsWon);
    }

    private static void RunScreenBot(int seeds)
    {
        var runs = ForSeeds(seeds, seed => PlayCampaign(seed, LastSightLevel, playsBySight: true));
        var plays = runs.SelectMany(attempts => attempts).ToList();
        var (early, late) = (plays.FindAll(each => each.Level <= 5), plays.FindAll(each => each.Level > 5));
        PrintShare("screen_catch_all_1_5", early, each => each.IsCleared);
        PrintShare("screen_catch_all_6_10", late, each => each.IsCleared);
        PrintShare("screen_police_met_3", plays.FindAll(each => each.Level == 3), each => each.FirstWave is not null);
        PrintShare("screen_monster_lost_1_5", early, each => !each.IsWon);
        PrintShare("screen_monster_lost_9_10", plays.FindAll(each => each.Level >= 9), each => !each.IsWon);
        List<double> wins = [.. early.Where(each => each.IsWon).Select(each => (double)each.Seconds)];
        // Percentile throws on an empty list, so 0 is printed when no early level was won.
        Figures.Print("screen_win_seconds_p50", wins.Count > 0 ? Figures.Percentile(wins, 50) : 0);

        // The crewmate's side is the same on every level, but the level is varied anyway.
        PrintShare("screen_crewmate_won", PlayEveryMap(seeds, seed => 2 + seed % 9, hides: true, playsBySight: true), each => each.IsWon);
        // 2 + seed % 9 goes through levels 2 to 10: seed 1 plays level 3, seed 8 level 10 and seed
        // 9 level 2.
        PrintShare("still_crewmate_won", PlayEveryMap(seeds, seed => 2 + seed % 9, hides: true, standsStill: true), each => each.IsWon);
    }

    /// <summary>A new player's way to a level, with upgrades bought after each win.</summary>
    private static List<Attempt> PlayCampaign(int seed, int lastLevel, bool playsBySight)
    {
        using var game = TestGame.Launch(seed: seed);
        var bot = new PlayBot(game) { PlaysBySight = playsBySight };
        List<Attempt> attempts = [Attempt.Play(game, bot)];
        // Goes on until a win at lastLevel or beyond. After a loss the pattern fails and the loop
        // runs again without reading last.
        while (attempts[^1] is not { IsWon: true } last || last.Level < lastLevel)
        {
            if (attempts.Count >= MostAttempts)
            {
                break;
            }

            // A win leads through the lobby and its upgrades to the next attempt; after a loss the
            // bot plays again with what it has.
            attempts.Add(Attempt.Play(game, attempts[^1].IsWon ? bot.ReturnToLobby().BuyUpgrades() : bot));
        }

        return attempts;
    }

    /// <summary>
    /// Seeds run from 1 to seeds times the number of maps, so the remainder deals out each map
    /// exactly seeds times. With 3 maps and 2 seeds, seeds 1 to 6 take maps 1, 2, 0, 1, 2, 0.
    /// </summary>
    private static List<Attempt> PlayEveryMap(
        int seeds, Func<int, int> level, bool hides = false, bool standsStill = false, bool playsBySight = false) =>
        ForSeeds(seeds * LevelMaps.Names.Count, seed =>
        {
            using var game = Attempt.Launch(level(seed), LevelMaps.Names[seed % LevelMaps.Names.Count], seed: seed);
            return Attempt.Play(game, new PlayBot(game) { PrefersHiding = hides, PlaysBySight = playsBySight }, standsStill);
        });

    // A run in which someone got stuck is told of, and left out of the figures.
    private static List<T> ForSeeds<T>(int count, Func<int, T> play)
    {
        // Each run writes only its own slot, so results keep the order of the seeds, whichever
        // thread finishes first.
        var results = new T?[count];
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Threads }, i =>
        {
            try
            {
                results[i] = play(i + 1);
            }
            catch (TestFailure failure)
            {
                Console.Error.WriteLine($"seed {i + 1}: {failure.Message}");
                // Several threads can get here at once, and a plain increment could lose a count.
                Interlocked.Increment(ref _stuck);
            }
        });
        // A failed seed's slot is still null, and OfType drops it. This relies on T being a
        // reference type.
        return [.. results.OfType<T>()];
    }

    /// <summary>
    /// With no attempts the divisor is 1, so the share is 0 and not NaN.
    /// </summary>
    private static void PrintShare(string name, List<Attempt> attempts, Func<Attempt, bool> counts) =>
        Figures.Print(name, attempts.Count(counts) / (double)Math.Max(1, attempts.Count));

    /// <summary>
    /// Needs at least one value, since Min and Max throw on an empty list.
    /// </summary>
    private static void PrintRange(string name, IEnumerable<float> values)
    {
        List<double> samples = [.. values.Select(value => Math.Round(value, 1))];
        Figures.Print($"{name}_min", samples.Min());
        Figures.Print($"{name}_p50", Figures.Percentile(samples, 50));
        Figures.Print($"{name}_max", samples.Max());
    }
}
