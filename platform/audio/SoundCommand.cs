namespace Halvorn.Platform;

/// <summary>One order for the host's <see cref="SoundPlayer"/>. A voice that reaches its end needs no stop.</summary>
/// <param name="Gain">A factor that already holds the volumes of source and bus.</param>
/// <param name="Fade">The seconds over which the voice dies away when it stops, and a looping one swells in.</param>
public readonly record struct SoundCommand(
    SoundAction Action, int Voice, SoundClip Clip, float Gain, float Pitch, bool Loops, float Fade = 0f);
