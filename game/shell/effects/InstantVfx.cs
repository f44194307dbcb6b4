/*
 * Places its emitters, starts them and sets Duration, at the end of which InstantEffect.Sweep
 * stops them and returns the object to its pool.
 */
namespace Halvorn;

/// <summary>A pooled one-shot effect.</summary>
public sealed class InstantVfx : InstantEffect
{
    public float duration;
    public SoundPreset? soundPreset;

    /// <summary>Starts the emitters, instead of having each emit <see cref="emitCount"/> particles.</summary>
    public bool onlyPlay;

    /// <summary>
    /// Counts for each emitter: 10 with three emitters asks for 30 particles.
    /// </summary>
    public int emitCount;
    public ParticleEmitter[] vfxs;

    public void Play(Vector3 aPosition, Quaternion aRotation)
    {
        Duration = duration;
        (Transform.Position, Transform.Rotation) = (aPosition, aRotation);
        foreach (var vfx in vfxs)
        {
            if (onlyPlay)
            {
                vfx.Play();
            }
            else
            {
                vfx.Emit(emitCount);
            }
        }

        // The sound is pooled and timed apart from this effect, so it can outlast it.
        soundPreset?.MakeSound(aPosition);
    }

    public override void Stop() => Array.ForEach(vfxs, static aVfx => aVfx.Stop());
}
