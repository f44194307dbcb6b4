using Halvorn.Desktop;
using Halvorn.Harness;

namespace Halvorn.Bench;

/// <summary>The figures that need no display.</summary>
internal static class HeadlessBench
{
    private const int Rounds = 8;
    private const int SettledLevel = 10;
    private const int LastLevel = 100;

    public static void Run()
    {
        WarmUp.ForPlay().Wait();

        // The campaign goes first, so that it meets each level for the first time, as a player does.
        var (slowestLoad, heapGrowth) = PlayCampaign();
        var meter = new FrameMeter();
        for (var seed = 1; seed <= Rounds; seed++)
        {
            BusiestScene.Play(meter, seed);
        }

        Figures.PrintSpread("sim_ms", meter.Milliseconds);
        Figures.Print("alloc_bytes_per_frame", meter.AllocatedBytes / meter.Milliseconds.Count);
        Figures.Print("level_load_ms", slowestLoad);
        Figures.Print("heap_growth_mb", Figures.Megabytes(heapGrowth));
    }

    private static (double SlowestLoad, long HeapGrowth) PlayCampaign()
    {
        using var game = TestGame.Launch();
        var (bot, meter) = (new PlayBot(game), new FrameMeter());
        var slowestLoad = 0.0;

        // The first level is part of starting up.
        bot.StartLevel();
        game.RunFrame = engine =>
        {
            var stage = StageController.Instance;
            meter.Milliseconds.Clear();
            meter.Record(engine);
            if (StageController.Instance is { } loaded && loaded != stage)
            {
                slowestLoad = Math.Max(slowestLoad, meter.Milliseconds[0]);
            }
        };

        var settledHeap = HeapAt(SettledLevel, game, bot);
        var growth = HeapAt(LastLevel, game, bot) - settledHeap;
        return (slowestLoad, growth);
    }

    private static long HeapAt(int level, TestGame game, PlayBot bot)
    {
        while (SaveBoxLoader.Load().displayLevelIndex < level)
        {
            // The bot buys no upgrades, so it skips the levels that are too hard for it.
            if (!bot.StartLevel().PlayLevel())
            {
                GameManager.Required.LevelComplete(aForceNoInter: true);
            }

            bot.ReturnToLobby();
        }

        game.ForgetLog();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
