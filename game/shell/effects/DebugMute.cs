namespace Halvorn;

/// <summary>Mutes its object's sound source while a setting is off, and may give it one of several clips.</summary>
public sealed class DebugMute : Component
{
    public string playerPrefString = "enableSounds";
    public SoundSource? audioSource;
    public SoundClip[] clips = [];

    public void UpdateMute() => audioSource?.IsMuted = Preferences.GetInt(playerPrefString) == 0;

    protected override void OnCreate()
    {
        audioSource = Require<SoundSource>();
        Menu.Of<SettingsController>().settingsChangeEvent += UpdateMute;
        if (clips.Length > 0)
        {
            // A source that plays on enabling takes this clip, since every create hook comes first.
            audioSource.Clip = Rng.Pick(clips);
        }

        UpdateMute();
    }

    protected override void OnDestroy() => Menu.Of<SettingsController>().settingsChangeEvent -= UpdateMute;
}
