using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Halvorn.Desktop;

/// <summary>
/// On Linux without a sound card, the sound library prints a screenful of its own errors to the error stream while
/// the window library looks for a device. The game plays silently then, and the log says so once.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library, nothing prints them.
        }
    }

    // The library passes more arguments after the format, which a handler that ignores them never reads.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
