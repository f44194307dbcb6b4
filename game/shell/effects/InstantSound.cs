/*
 * Plays a random clip at a random pitch and sets Duration, which InstantEffect.Sweep counts down
 * before it stops the sound and returns it to its pool.
 */
namespace Halvorn;

/// <summary>A pooled one-shot sound.</summary>
public sealed class InstantSound : InstantEffect
{
    /// <summary>The lowest and the highest pitch.</summary>
    public Vector2 randomPitch = Vector2.One;

    public bool customDuration;
    public float duration;
    public SoundClip[] clips;

    private SoundSource _audioSource;

    public bool IsPlaying => _audioSource.IsPlaying;

    public void Play()
    {
        if (IsPlaying)
        {
            return;
        }

        var clip = Rng.Pick(clips);
        // With customDuration on and duration at 1, a clip of 3 seconds is stopped after about 1.
        Duration = customDuration ? duration : clip.Length;
        (_audioSource.Clip, _audioSource.Pitch) = (clip, Rng.Range(randomPitch.X, randomPitch.Y));
        _audioSource.Play();
    }

    public override void Stop() => _audioSource.Stop();

    protected override void OnCreate()
    {
        base.OnCreate();
        _audioSource = Require<SoundSource>();
    }
}
