using static Halvorn.Platform.Tone;

namespace Halvorn.Content;

/// <summary>The instruments and noises that the recipes share. A key is a note's number, with 60 for middle C.</summary>
internal static class Timbres
{
    public static Tone Bell(float key, float length = 0.4f) => Sine(Synth.Pitch(key), length).Ring(3f, 0.9f).Damped(5f);

    public static Tone Marimba(float key, float length = 0.3f) => Sine(Synth.Pitch(key), length).Ring(4f, 0.7f).Damped(5f);

    public static Tone Brass(float key, float length) => Saw(Synth.Pitch(key), length)
        .LowPass(Synth.Pitch(key) * 5f, Synth.Pitch(key) * 2f, 1.1f).Vibrato(5.5f, 0.08f).Held(0.015f, 0.06f, 0.9f);

    /// <summary>The low body of a blow.</summary>
    public static Tone Thump(float pitch, float length) => Sine(pitch, length).To(pitch * 0.3f).Ring(1f, 1.2f);

    /// <summary>The sharp front of a blow.</summary>
    public static Tone Snap(
        float pitch, float length = 0.05f) => Noise(length).BandPass(pitch, pitch * 0.6f, 0.9f).Gain(2f);

    public static Tone Knock(float pitch) => Sine(pitch, 0.08f).To(pitch * 0.85f).Ring(2.3f, 1.6f).Damped(6f);

    public static Tone Clang(float pitch, float length) => Sine(pitch, length).Ring(1.41f, 2.6f).Damped(5f);

    public static Tone Whoosh(float from, float to, float length) =>
        Noise(length).BandPass(from, to, 2.2f).Held(length * 0.45f, length * 0.55f).Gain(3f);

    public static Tone Rumble(float cutoff, float length) => Noise(length).LowPass(cutoff, cutoff * 0.15f).Gain(3f);

    /// <summary>A buzz through the two resonances that make a vowel.</summary>
    public static Tone[] Vowel(Tone buzz, float lower, float upper) =>
        [buzz.BandPass(lower, lower * 0.8f, 3f), buzz.BandPass(upper, upper * 0.8f, 4f).Gain(0.7f)];

    /// <summary>Plays keys one after another.</summary>
    public static Synth Run(
        this Synth synth, float time, float interval, Func<float, Tone> instrument, params int[] keys) =>
        synth.Series(time, keys.Length, interval, index => instrument(keys[index]));

    /// <summary>Strews ever fainter bits of random pitch over some seconds, as of things that fall.</summary>
    public static Synth Debris(
        this Synth synth, int count, float seconds, float lowest, float highest, Func<float, Tone> bit)
    {
        for (var i = 0; i < count; i++)
        {
            var progress = (i + synth.Between(0f, 0.8f)) / count;
            synth.At(0.02f + progress * seconds, bit(synth.Between(lowest, highest)).Gain(0.6f - 0.5f * progress));
        }

        return synth;
    }
}
