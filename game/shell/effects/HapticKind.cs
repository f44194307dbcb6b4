/*
 * Lists haptic kinds, numbered from 0 in order, so inserting one renumbers those after it.
 */
namespace Halvorn;

public enum HapticKind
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
