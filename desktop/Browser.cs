using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Halvorn.Desktop;

/// <summary>Hands a page to the system's browser, and learns whether one took it.</summary>
internal static class Browser
{
    // Without a browser the desktop's opener gives up at once; with one it may stay until that browser is closed.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static Task<bool> Open(Uri page)
    {
        if (!OperatingSystem.IsLinux())
        {
            return SDL_OpenURL(page.AbsoluteUri) ? Task.FromResult(true) : Task.FromException<bool>(new IOException(SDL_GetError()));
        }

        // Here the window library starts the desktop's opener without waiting for its answer, so we ask it ourselves.
        try
        {
            // The page goes as one argument of its own, never through a command line that could split or quote it.
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false, ArgumentList = { page.AbsoluteUri } };
            var opener = Process.Start(start);
            return opener is null ? Task.FromResult(false) : AnswerOf(opener);
        }
        catch (Win32Exception failure)
        {
            return Task.FromException<bool>(new IOException($"xdg-open: {failure.Message}", failure));
        }
    }

    private static async Task<bool> AnswerOf(Process opener)
    {
        using (opener)
        {
            using var patience = new CancellationTokenSource(Patience);
            try
            {
                await opener.WaitForExitAsync(patience.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return true;
            }

            return opener.ExitCode == 0 ? true : throw new IOException($"xdg-open ended with code {opener.ExitCode}");
        }
    }
}
