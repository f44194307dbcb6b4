namespace Halvorn.Platform;

/// <summary>Feedback by touch. A desktop has no device for it, and without one nothing happens.</summary>
public static class Haptics
{
    public static IHapticDevice? Device
    {
        get => Engine.State<Slot>().Device;
        set => Engine.State<Slot>().Device = value;
    }

    public static bool IsSupported => Device is not null;

    public static void Play(HapticPreset preset) => Device?.Play(preset);

    public static void PlayTransient(float intensity, float sharpness) => Device?.PlayTransient(intensity, sharpness);

    private sealed class Slot
    {
        public IHapticDevice? Device { get; set; }
    }
}
