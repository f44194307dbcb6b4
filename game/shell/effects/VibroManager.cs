/*
 * Lets haptics through only when two flags agree: the player's setting, read from the save at
 * start and again on each settings change, and device support, read once in OnStart. Until OnStart
 * has run, the support flag is false and both play methods do nothing.
 */
namespace Halvorn;

/// <summary>Plays haptics, where the device has them and the player wants them.</summary>
public sealed class VibroManager : Singleton<VibroManager>
{
    public bool isActive = true;
    public bool debugLog;

    private bool _isSupported;

    public bool IsInitialized { get; set; }

    public static T Parse<T>(string aValue, T aDefaultValue) where T : struct, Enum => KilnEnum.Parse(aValue, aDefaultValue);

    public static bool IsSupported() => Haptics.IsSupported;

    public void UpdateMuteVibro() => isActive = SaveBoxLoader.Load().enableVibro;

    public void Haptic(HapticKind aKind)
    {
        if (!isActive || !_isSupported)
        {
            return;
        }

        try
        {
            // The two enums are matched by member name, with Selection as the default, so renaming
            // a member on either side can change what is played.
            Haptics.Play(Parse(aKind.ToString(), HapticPreset.Selection));
            if (debugLog)
            {
                A.Log($"Haptic: <b>{aKind}</b>");
            }
        }
        catch (Exception exception)
        {
            // A failed haptic ends as a warning, so the caller's gameplay code goes on.
            A.Warning(exception.Message, "[VibroManager]");
        }
    }

    public void TransientHaptic(float aIntensity, float aSharpness)
    {
        if (isActive && _isSupported)
        {
            Haptics.PlayTransient(aIntensity, aSharpness);
        }
    }

    protected override void OnStart()
    {
        Menu.Of<SettingsController>().settingsChangeEvent += UpdateMuteVibro;
        UpdateMuteVibro();
        _isSupported = IsSupported();
    }

    protected override void OnDestroy() => Menu.Of<SettingsController>().settingsChangeEvent -= UpdateMuteVibro;
}
