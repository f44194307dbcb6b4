namespace Halvorn.Platform;

/// <summary>A mono sound, synthesised from its recipe when it is first heard. All runs may share one.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;
    private int _isRequested;

    /// <param name="peak">The level of the loudest sample, 0..1.</param>
    public SoundClip(string name, float length, float peak, Action<Synth> recipe)
    {
        (Name, Length) = (name, length);
        _samples = new(() =>
        {
            var synth = new Synth(Length + Overlap, IsSeamless);
            recipe(synth);
            return synth.Finish(peak, Overlap);
        });
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Whether the end runs on into the start, for a source that loops.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>
    /// The seconds for which the clip fades in, and fades out after its length. A drone that is fired anew each time
    /// its length has passed then has no gap, although frames never meet that moment exactly.
    /// </summary>
    public float Overlap { get; init; }

    /// <summary>The samples, rendered on the spot if need be.</summary>
    public ReadOnlySpan<float> Render() => _samples.Value;

    public override string ToString() => Name;

    /// <summary>The samples if they are ready; otherwise a worker thread sets about them.</summary>
    internal float[]? Request()
    {
        if (_samples.IsValueCreated)
        {
            return _samples.Value;
        }

        if (Interlocked.Exchange(ref _isRequested, 1) == 0)
        {
            ThreadPool.QueueUserWorkItem(static clip => clip.Render(), this, preferLocal: false);
        }

        return null;
    }
}
