namespace Halvorn.Platform;

/// <summary>A motor that the player can feel.</summary>
public interface IHapticDevice
{
    void Play(HapticPreset preset);

    /// <summary>One tap; both values run from 0 to 1.</summary>
    void PlayTransient(float intensity, float sharpness);
}
