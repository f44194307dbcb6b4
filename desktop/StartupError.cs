using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Halvorn.Desktop;

/// <summary>
/// Tells the player why the game did not start. On Windows and macOS the game is a windowed program, usually started
/// from the file manager, where nobody reads the error stream, so a message box says it as well.
/// </summary>
internal static unsafe partial class StartupError
{
    private const int ParentProcess = -1;

    /// <summary>
    /// A windowed program on Windows starts without a console. Started from a terminal, it writes to that terminal's,
    /// so that the usage and the errors are still seen there. Call it before anything is written.
    /// </summary>
    public static void AttachToTerminal()
    {
        if (OperatingSystem.IsWindows())
        {
            _ = AttachConsole(ParentProcess);
        }
    }

    /// <summary>Writes the message to the error stream and, where the game runs as a windowed program, shows it.</summary>
    public static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        Show(message);
    }

    /// <summary>Shows the message in a box, for a message that has already gone to the error stream.</summary>
    public static void Show(string message)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Halvorn", message, null);
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
