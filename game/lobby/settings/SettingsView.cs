/*
 * Turns the clicks of the settings popup into events for its controller and keeps no settings
 * itself. Opening and closing come from TitledPopupView. The switches report through Pass and the
 * close button through HideOnBack, and both drop the click unless the handlers are added.
 */
namespace Halvorn;

public sealed class SettingsView : TitledPopupView
{
    public Label lblVersion;
    public UIButtonTrigger btnClose;
    public UIButtonTrigger btnRateUs;
    public UIButtonTrigger btnPrivacyPolicy;
    public UIButtonTrigger btnTermsOfService;
    public SettingsToggle toggleSounds;
    public SettingsToggle toggleMusic;
    public SettingsToggle toggleVibro;

    public event Action? EventClose;
    public event Action? EventRateUs;
    public event Action? EventPrivacyPolicy;
    public event Action? EventTermsOfService;
    public event SettingsToggle.SettingsToggleDelegate? EventToggleSounds;
    public event SettingsToggle.SettingsToggleDelegate? EventToggleMusic;
    public event SettingsToggle.SettingsToggleDelegate? EventToggleVibro;

    public void SetVersion(string aValue) => lblVersion.Text = aValue;

    /// <summary>Does what the close button does, for a device that has a back button.</summary>
    public void HideOnBack()
    {
        // Hide removes the handlers first, so a second press during the closing animation does not
        // raise EventClose again.
        if (HasHandlers)
        {
            EventClose?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnClose.EventClick += HideOnBack;
        Relay(btnRateUs, () => EventRateUs?.Invoke());
        Relay(btnPrivacyPolicy, () => EventPrivacyPolicy?.Invoke());
        Relay(btnTermsOfService, () => EventTermsOfService?.Invoke());
        // The lambda reads the event at the time of the click, so listeners added after OnCreate
        // are heard too.
        toggleSounds.EventChange += aToggle => Pass(EventToggleSounds, aToggle);
        toggleMusic.EventChange += aToggle => Pass(EventToggleMusic, aToggle);
        toggleVibro.EventChange += aToggle => Pass(EventToggleVibro, aToggle);
    }

    private void Pass(SettingsToggle.SettingsToggleDelegate? aEvent, SettingsToggle aToggle)
    {
        if (HasHandlers)
        {
            aEvent?.Invoke(aToggle);
        }
    }
}
