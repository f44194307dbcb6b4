/*
 * Selects which output of the oscillator's filter a tone keeps; None bypasses it.
 */
namespace Halvorn.Platform;

public enum FilterKind
{
    None,
    LowPass,
    BandPass,
    HighPass,
}
