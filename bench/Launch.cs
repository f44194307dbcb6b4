using System.Diagnostics;
using Halvorn.Desktop;

namespace Halvorn.Bench;

/// <summary>One start of the real program, watched from outside.</summary>
/// <param name="PeakBytes">The most memory that it held in its first seconds, by when all warming up is done.</param>
internal sealed record Launch(TimeSpan FirstFrame, long PeakBytes)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(6);

    public static Launch Measure()
    {
        var folder = Directory.CreateTempSubdirectory("halvorn-").FullName;
        using (var save = File.Create(Path.Combine(folder, "preferences.json")))
        {
            PreferenceJson.Write(save, BusiestScene.Save);
        }

        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "halvorn"),
            ["--data-dir", folder, "--size", $"{BusiestScene.Width}x{BusiestScene.Height}", "--seed", "1"]);

        // A device that plays nothing, so that the sounds are made and counted on any machine.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!HasDrawn(Path.Combine(folder, "game.log")))
            {
                if (game.WaitForExit(milliseconds: 5) || clock.Elapsed > Patience)
                {
                    throw new InvalidOperationException("The game showed no frame.");
                }
            }

            var firstFrame = clock.Elapsed;
            Thread.Sleep(Stay);
            game.Refresh();
            return new Launch(firstFrame, Math.Max(game.PeakWorkingSet64, game.WorkingSet64));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool HasDrawn(string logPath)
    {
        if (!File.Exists(logPath))
        {
            return false;
        }

        using var log = new StreamReader(new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains(Window.FirstFrameNote);
    }
}
