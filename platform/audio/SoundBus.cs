namespace Halvorn.Platform;

/// <summary>Which of the <see cref="Mixer"/>'s volumes a source follows.</summary>
public enum SoundBus
{
    Effects,
    Music,
}
