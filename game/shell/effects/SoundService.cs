/*
 * Takes sounds from the pool, starts them and keeps them in a list that is swept each frame, which
 * returns those whose time is up. Volumes from 0 to 1 become decibels for the mixer, and
 * CheckConfig sets both on start.
 */
namespace Halvorn;

/// <summary>Plays pooled sounds by name, and sets the two volumes.</summary>
public sealed class SoundService : Component, IService
{
    public const string MusicOutVolume = "MusicOutVolume";
    public const string SfxOutVolume = "SfxOutVolume";

    /// <summary>Silence, in decibels.</summary>
    public float minVolume = -80f;

    public Mixer masterMixer;

    private readonly List<InstantSound> _activeSounds = [];

    public void PlaySfx(string aSfxName, Vector3 aPosition)
    {
        if (KilnPool.Get<InstantSound>(aSfxName) is { } sound)
        {
            sound.Transform.Position = aPosition;
            sound.Play();
            // Added after Play, which has set Duration; a sound with no time left would be swept
            // away at once.
            _activeSounds.Add(sound);
        }
    }

    public void SetMusicVolume(float aVolume) => masterMixer.SetLevel(MusicOutVolume, CalculateVolume(aVolume));

    public void SetSfxVolume(float aVolume) => masterMixer.SetLevel(SfxOutVolume, CalculateVolume(aVolume));

    /// <summary>
    /// A straight line from minVolume to 0: at -80, a volume of 0 gives -80, 0.5 gives -40 and 1
    /// gives 0.
    /// </summary>
    public float CalculateVolume(float aVolume) => minVolume - minVolume * aVolume;

    /// <summary>Applies the player's switches or, until the player has used one, the remote configuration's.</summary>
    public void CheckConfig()
    {
        var saveBox = SaveBoxLoader.Load();
        // userConfig is left as it is, so the next check asks the remote configuration again.
        if (!saveBox.userConfig)
        {
            saveBox.enableMusic = RemoteConfig.IsOn(ConfigId.SoundMusic);
            saveBox.enableSounds = RemoteConfig.IsOn(ConfigId.SoundFx);
            SaveBoxLoader.Write(saveBox);
        }

        SetMusicVolume(saveBox.enableMusic ? 1f : 0f);
        SetSfxVolume(saveBox.enableSounds ? 1f : 0f);
    }

    protected override void OnStart()
    {
        GameManager.Required.Service.Add(this);
        CheckConfig();
    }

    protected override void OnUpdate() => InstantEffect.Sweep(_activeSounds);
}
