namespace Halvorn.Platform;

/// <summary>A mono sound, synthesised from its recipe when it is first heard. All runs may share one.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    /// <summary>What a stored sample is at level 1. Sixteen bits take half the memory, and sound the same.</summary>
    internal const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> _samples;
    private int _isRequested;

    /// <param name="peak">The level of the loudest sample, 0..1.</param>
    public SoundClip(string name, float length, float peak, Action<Synth> recipe)
    {
        (Name, Length) = (name, length);
        _samples = new(() =>
        {
            var synth = new Synth(Length + Overlap, IsSeamless);
            recipe(synth);
            return Array.ConvertAll(synth.Finish(peak, Overlap), static sample => (short)MathF.Round(sample * FullScale));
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

    /// <summary>A copy of the samples, from -1 to 1, rendered on the spot if need be.</summary>
    public ReadOnlySpan<float> Render() => Array.ConvertAll(_samples.Value, static sample => sample / FullScale);

    public override string ToString() => Name;

    internal void Prepare() => _ = _samples.Value;

    /// <summary>The samples if they are ready; otherwise a worker thread sets about them.</summary>
    internal short[]? Request()
    {
        if (_samples.IsValueCreated)
        {
            return _samples.Value;
        }

        if (Interlocked.Exchange(ref _isRequested, 1) == 0)
        {
            ThreadPool.QueueUserWorkItem(static clip => clip.Prepare(), this, preferLocal: false);
        }

        return null;
    }
}
