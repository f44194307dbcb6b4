using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Halvorn.Desktop;

/// <summary>Hands a page to the system's browser, and learns whether one took it.</summary>
internal static class Browser
{
    // Without a browser the desktop's opener gives up at once; with one it may stay until that browser is closed.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static Task<bool> Open(Uri page)
    {
        var address = AddressFor(page, OperatingSystem.IsWindows() ? OSPlatform.Windows : OSPlatform.Linux);
        if (!OperatingSystem.IsLinux())
        {
            return SDL_OpenURL(address) ? Task.FromResult(true) : Task.FromException<bool>(new IOException(SDL_GetError()));
        }

        // Here the window library starts the desktop's opener without waiting for its answer, so we ask it ourselves.
        try
        {
            // The page goes as one argument of its own, never through a command line that could split or quote it.
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false, ArgumentList = { address } };
            var opener = Process.Start(start);
            return opener is null ? Task.FromResult(false) : AnswerOf(opener);
        }
        catch (Win32Exception failure)
        {
            return Task.FromException<bool>(new IOException($"xdg-open: {failure.Message}", failure));
        }
    }

    /// <summary>How the system's opener wants the page's address written.</summary>
    /// <remarks>
    /// Windows reads the escapes of a file: address as bytes of the local code page, so a letter such as "ä", escaped
    /// as its two bytes in UTF-8, would come out as two other letters and name a folder that is not there. It takes the
    /// plain path. The openers of macOS and Linux read escaped UTF-8, as web addresses are written.
    /// </remarks>
    internal static string AddressFor(Uri page, OSPlatform system) =>
        page.IsFile && system == OSPlatform.Windows ? page.LocalPath : page.AbsoluteUri;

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
