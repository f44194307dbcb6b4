/*
 * Measures the real program's start and memory from outside, then the time of whole frames drawn
 * to a window in this process. Run prints the figures, and TimeFrames plays the busiest scene for
 * them.
 */
using System.Diagnostics;
using System.Drawing;
using Halvorn.Desktop;

namespace Halvorn.Bench;

/// <summary>The figures that need a display.</summary>
internal static class WindowBench
{
    private const int Rounds = 3;
    private const int Launches = 3;

    public static void Run()
    {
        // ToList makes the launches happen once, here. The list is read twice below, and a lazy
        // query would start the game anew each time.
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch.Measure()).ToList();
        Figures.PrintSpread("frame_ms", TimeFrames());
        // With three launches the index is 3 * 50 / 100 = 1, the middle one.
        Figures.Print("first_frame_ms", Figures.Percentile([.. launches.Select(launch => launch.FirstFrame.TotalMilliseconds)], 50));

        // The program has its sounds in memory, and this process has played the scene.
        var peakBytes = Math.Max(launches.Max(launch => launch.PeakBytes), Process.GetCurrentProcess().PeakWorkingSet64);
        Figures.Print("rss_mb", Figures.Megabytes(peakBytes));
    }

    private static List<double> TimeFrames()
    {
        Task.WaitAll(WarmUp.ForFirstFrame(), WarmUp.ForPlay());
        using var window = new Window(new Size(BusiestScene.Width, BusiestScene.Height));
        window.Show();
        using var presenter = new FramePresenter(window);
        // Waiting for the display would stretch each frame to its refresh interval and hide the
        // real cost.
        presenter.SyncWithDisplay(false);
        // The meter calls this inside its timed part, so showing the picture counts towards the
        // frame.
        var meter = new FrameMeter(picture => presenter.Show(picture, window.Picture));
        for (var seed = 1; seed <= Rounds; seed++)
        {
            BusiestScene.Play(meter, seed);
        }

        return meter.Milliseconds;
    }
}
