/*
 * Names the ready-made touch patterns that Haptics.Play passes to the device.
 */
namespace Halvorn.Platform;

public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Rigid,
    Soft,
}
