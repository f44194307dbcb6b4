/*
 * Times one playing by the unscaled clock, so it ends whether or not a host listens. TakeCommand
 * compares the present gain and pitch with those last announced and yields a start, an adjustment,
 * a stop or nothing. The mixer collects these commands and then drops voices that no longer play.
 */
namespace Halvorn.Platform;

/// <summary>One playing of a clip, as the game's clock sees it.</summary>
internal sealed class SourceVoice(int id, SoundSource source, SoundClip clip, float volume, bool isOneShot)
{
    private readonly bool _loops = source.Loops && !isOneShot;
    private double _end = Now + clip.Length / source.Pitch;
    private (float Gain, float Pitch)? _announced;

    public SoundSource Source => source;
    public bool IsOneShot => isOneShot;
    public bool IsStopped { get; set; }
    public bool IsAnnounced => _announced is not null;
    public bool IsPlaying => !IsStopped && (_loops || Now < _end);

    private static double Now => Engine.Current.Time.UnscaledTime;

    /// <summary>
    /// Scales only the time left: when the pitch goes from 1 to 2, the factor is 0.5 and 2 s become
    /// 1 s.
    /// </summary>
    public void Stretch(float factor) => _end = Now + (_end - Now) * factor;

    /// <summary>What the host has yet to hear of this voice, if anything.</summary>
    public SoundCommand? TakeCommand(float busGain)
    {
        var state = (Gain: source.IsMuted ? 0f : source.Volume * volume * busGain, source.Pitch);
        // A voice stopped before it was announced yields nothing, since the host has no such voice
        // to stop.
        SoundAction? action = (IsStopped, IsAnnounced) switch
        {
            (true, true) => SoundAction.Stop,
            (false, false) => SoundAction.Start,
            (false, true) when state != _announced => SoundAction.Adjust,
            _ => null,
        };
        _announced = state;
        return action is null ? null : new SoundCommand(action.Value, id, clip, state.Gain, state.Pitch, _loops, source.Fade);
    }
}
