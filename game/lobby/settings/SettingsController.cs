/*
 * Connects the settings popup to the save data, the sound service and the neighbouring popups.
 * Show copies the saved values into the switches. A click on a switch flips the saved value,
 * applies it to the sound service where it concerns sound, and ends in Commit, which moves the
 * knob, saves and raises settingsChangeEvent. The callbacks for show, hide and next each fire
 * once, while the events are raised every time.
 */
namespace Halvorn;

/// <summary>The popup with the switches for sound, music and vibration.</summary>
public sealed class SettingsController : ScreenController<SettingsView>
{
    private const float NextDelay = 0.25f;

    private Action? _onNext;
    private Action? _onShow;
    private Action? _onHide;

    public event Action? EventShow;
    public event Action? EventHide;

    /// <summary>Raised after a switch's new position has been saved.</summary>
    public event Action? settingsChangeEvent;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventClose += CloseHandler;
        View.EventRateUs += RateUsHandler;
        View.EventPrivacyPolicy += PageLinks.OpenPrivacyPolicy;
        View.EventTermsOfService += PageLinks.OpenTermsOfService;
        View.EventToggleSounds += ToggleSoundsHandler;
        View.EventToggleMusic += ToggleMusicHandler;
        View.EventToggleVibro += ToggleVibroHandler;

        // Sound sources read these two keys directly, and take a missing one for "off".
        SwitchOnIfUnset(nameof(SaveBox.enableSounds));
        SwitchOnIfUnset(nameof(SaveBox.enableMusic));
    }

    public override void Show()
    {
        var saveBox = SaveBoxLoader.Load();
        // Setting Value places the knob without a slide, so the popup opens with its switches
        // already in position.
        View.toggleSounds.Value = saveBox.enableSounds;
        View.toggleMusic.Value = saveBox.enableMusic;
        View.toggleVibro.Value = saveBox.enableVibro;
        EventShow?.Invoke();
        OneShot.Fire(ref _onShow);
        View.SetVersion($"Ver {App.Version} (build {Assets.Find<BuildVersion>(BuildVersion.Path)?.value ?? "?"})");
        View.Show();
    }

    /// <summary>Closes the popup, keeping the continuation for a later close.</summary>
    public override void Hide()
    {
        EventHide?.Invoke();
        OneShot.Fire(ref _onHide);
        View.Hide();
    }

    /// <summary>Runs once, shortly after the player has closed the popup.</summary>
    public SettingsController OnNext(Action? aCallback)
    {
        _onNext = aCallback;
        return this;
    }

    /// <summary>
    /// One callback is held at a time: a second call before the next Show replaces the first.
    /// </summary>
    public void OnShow(Action? aCallback) => _onShow = aCallback;

    public void OnHide(Action? aCallback) => _onHide = aCallback;

    /// <summary>
    /// Reads with a default of 1 and writes the result back, so a missing key becomes 1 and a
    /// stored 0 stays 0.
    /// </summary>
    private static void SwitchOnIfUnset(string aKey) => Preferences.SetInt(aKey, Preferences.GetInt(aKey, 1));

    private void CloseHandler()
    {
        Hide();
        KilnDelayed.Call(NextDelay, () => OneShot.Fire(ref _onNext));
    }

    private void RateUsHandler()
    {
        Hide();
        // Passes Show as the continuation, so the settings come back when the rating popup closes.
        // _onNext is still held meanwhile, since only CloseHandler fires it.
        Menu.Of<RateUsController>().OnNext(Show).Show();
    }

    private void ToggleSoundsHandler(SettingsToggle aToggle)
    {
        var saveBox = SaveBoxLoader.Load();
        (saveBox.enableSounds, saveBox.userConfig) = (!saveBox.enableSounds, true);
        Service.Of<SoundService>().SetSfxVolume(saveBox.enableSounds ? 1f : 0f);
        Commit(aToggle, saveBox.enableSounds);
    }

    private void ToggleMusicHandler(SettingsToggle aToggle)
    {
        var saveBox = SaveBoxLoader.Load();
        (saveBox.enableMusic, saveBox.userConfig) = (!saveBox.enableMusic, true);
        Service.Of<SoundService>().SetMusicVolume(saveBox.enableMusic ? 1f : 0f);
        Commit(aToggle, saveBox.enableMusic);
    }

    /// <summary>
    /// Unlike the two sound switches, this one leaves userConfig alone and has no volume to set.
    /// </summary>
    private void ToggleVibroHandler(SettingsToggle aToggle)
    {
        var saveBox = SaveBoxLoader.Load();
        saveBox.enableVibro = !saveBox.enableVibro;
        Commit(aToggle, saveBox.enableVibro);
    }

    private void Commit(SettingsToggle aToggle, bool aValue)
    {
        aToggle.SetValue(aValue);
        // The handlers change the object they got from Load and do not pass it here, so this
        // relies on Load returning that same object.
        SaveBoxLoader.Write(SaveBoxLoader.Load());
        settingsChangeEvent?.Invoke();
    }
}
