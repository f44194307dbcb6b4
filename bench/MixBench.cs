using System.Runtime.InteropServices;
using Halvorn.Harness;

namespace Halvorn.Bench;

/// <summary>
/// Plays a level headlessly with the chainsaw, with the effects on and again with them off, and writes both mixes as
/// raw mono 32-bit floats at 44,100 Hz: `level.f32` and `music.f32`.
/// </summary>
internal static class MixBench
{
    private const int Level = 4;

    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, hasEffects) in new[] { ("level", true), ("music", false) })
        {
            var heard = CollectionsMarshal.AsSpan(Listener.RecordLevel(Level, WeaponType.Chainsaw, hasEffects));
            File.WriteAllBytes(Path.Combine(folder, $"{name}.f32"), MemoryMarshal.AsBytes(heard).ToArray());
            Figures.Print($"{name}_rms_db", Loudness.Rms(heard));
            Figures.Print($"{name}_peak_db", Loudness.Peak(heard));
        }

        return 0;
    }
}
