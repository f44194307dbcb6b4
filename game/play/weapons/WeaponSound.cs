/*
 * Turns a weight from 0 to 1 into the clip, volume and repeats of one sound source. SetWeight,
 * which HeatingWeapon calls with its heat on each update, picks the clip and starts it when the
 * weight crosses startThreshold or rises to muteThreshold. OnUpdate starts the clip again when its
 * length has passed, but only after Play and while the weight is audible.
 */
namespace Halvorn;

/// <summary>
/// A weapon's running noise: one clip while it warms up or cools down, another once it is hot. Below the mute
/// threshold it is silent, and nothing of it runs on.
/// </summary>
public sealed class WeaponSound : Component
{
    public SoundSource source;
    public float muteThreshold = 0.005f;

    /// <summary>Plays <see cref="endClip"/> when the weapon cools down.</summary>
    public bool swapStartAndEndSoundOnStop;
    public float delayBeforeStart = 1f;
    public SoundClip? endClip;
    public float endClipVolume = 1f;
    public SoundClip? shootingStartClip;
    public float startThreshold;
    public float startVolume = 1f;
    public SoundClip? shootingClip;
    public float shootingVolume = 1f;

    private bool _isPlaying;
    private bool _isShootingPart;
    private bool _isAudible;
    private float _weight;
    private float _repeatTimer;
    private float _startTimer;
    private float _clipLength;

    public void Play()
    {
        _isPlaying = true;
        source.Play();
    }

    public void Stop()
    {
        _isPlaying = false;
        source.Stop();
    }

    public void SetWeight(float aWeight)
    {
        _weight = Maths.Clamp01(aWeight);
        var isShooting = _weight >= startThreshold;
        (source.Clip, source.Volume) = isShooting ? (shootingClip, shootingVolume) : (shootingStartClip, startVolume);
        if (isShooting != _isShootingPart)
        {
            _isShootingPart = isShooting;
            source.Stop();
            if (!isShooting && swapStartAndEndSoundOnStop)
            {
                (source.Clip, source.Volume) = (endClip, endClipVolume);
            }

            PlayClipOnce();
        }
        else if (_weight >= muteThreshold && !_isAudible)
        {
            PlayClipOnce();
        }

        // Stored after the checks above, which need the previous call's value to start a clip just
        // once on the rise.
        _isAudible = _weight >= muteThreshold;
        if (!_isAudible)
        {
            source.Volume = 0f;
            source.Stop();
        }
    }

    protected override void OnStart()
    {
        _isShootingPart = false;
        SetWeight(_weight);
        source.Play();
        _clipLength = source.Clip?.Length ?? 0f;
    }

    protected override void OnUpdate()
    {
        if (!_isPlaying || !_isAudible)
        {
            return;
        }

        // The delay is spent once, as nothing here sets the timer back, and it holds up only the
        // repeats; clips that SetWeight starts don't wait.
        if (_startTimer < delayBeforeStart)
        {
            _startTimer += Clock.Delta;
            return;
        }

        _repeatTimer += Clock.Delta;
        // The length is that of the clip last started. After endClip, the next SetWeight puts
        // shootingStartClip back in the source, so that is what repeats.
        if (_repeatTimer >= _clipLength)
        {
            PlayClipOnce();
        }
    }

    private void PlayClipOnce()
    {
        (_clipLength, _repeatTimer) = (source.Clip?.Length ?? 0f, 0f);
        source.PlayOnce(source.Clip);
    }
}
