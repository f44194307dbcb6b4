/*
 * Lists the waveforms that the factory methods of Tone choose between.
 */
namespace Halvorn.Platform;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
