using System.Runtime.InteropServices;

namespace Halvorn.Desktop;

/// <summary>The C library's heap, from which the graphics driver allocates.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer allocates and frees megabytes in every frame. Left alone, the GNU C library hands them back
    /// to the system each time, and faulting them in again can double the time that a frame takes to set up.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)address;
            setOption(TrimThresholdOption, 32 * Megabyte);
            setOption(MapThresholdOption, 4 * Megabyte);
        }
    }
}
