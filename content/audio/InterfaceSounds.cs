/*
 * Describes the interface's sounds as data: each entry pairs a name from Sfx with a length, a peak
 * and a recipe that lays tones on a Synth. Nothing is played here. Sounds joins the list to the
 * others, keys it by name and registers every clip, and a name used twice would make it throw
 * while building its dictionary. The recipes take their instruments from Timbres and use Run for
 * tunes, where keys are note numbers and times are seconds from the clip's start.
 */
using static Halvorn.Content.Sound;
using static Halvorn.Content.Timbres;
using static Halvorn.Platform.Tone;

namespace Halvorn.Content;

/// <summary>Buttons, rewards and the jingles at the end of a level.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// A Shot's numbers are its seconds, its peak and its pitch spread: Button's 0.05 allows 0.95
    /// to 1.05, while Win's 0 keeps it in tune. Tones have to be timed against those seconds:
    /// Popup's second key starts at 0.06 + 0.06 = 0.12 and lasts 0.18, so it ends at 0.30 of 0.32.
    /// Star's takes shift both keys by 0, 4 and 7 semitones, as 3.5 is rounded up; its "with"
    /// replaces the 0.08 spread that Takes sets, which would blur those steps.
    /// </summary>
    public static readonly Sound[] All =
    [
        Shot(Sfx.Button, 0.1f, 0.3f, 0.05f, s => s
            .At(0f, Sine(430f, 0.085f).To(900f).Ring(2f, 0.5f).Damped(3f), Snap(3000f, 0.02f).Gain(0.15f))),
        Shot(Sfx.Toggle, 0.14f, 0.26f, 0.03f, s => s.At(0f, Knock(700f).Gain(0.7f)).At(0.05f, Knock(1050f))),
        Shot(Sfx.Popup, 0.32f, 0.26f, 0.04f, s => s
            .At(0f, Whoosh(600f, 2400f, 0.16f).Gain(0.4f))
            .Run(0.06f, 0.06f, key => Marimba(key, 0.18f), 72, 77)),
        Shot(Sfx.Denied, 0.3f, 0.26f, 0f, s => s
            .Run(0f, 0.13f, key => Square(Synth.Pitch(key), 0.12f).LowPass(900f).Held(0.005f, 0.04f, 1f), 55, 51)),
        Shot(Sfx.CoinCount, 0.11f, 0.14f, 0.1f, s => s.At(0f, Bell(93, 0.1f))),
        Shot(Sfx.Purchase, 0.65f, 0.38f, 0.02f, s => s
            .At(0f, Knock(440f), Snap(3400f).Gain(0.5f))
            .At(0.07f, Snap(4200f).Gain(0.4f))
            .At(0.13f, Bell(89, 0.5f), Bell(96, 0.5f).Gain(0.6f))),
        Shot(Sfx.Upgrade, 0.65f, 0.38f, 0.02f, s => s
            .Run(0f, 0.055f, key => Marimba(key), 65, 72, 77, 81)
            .At(0.22f, Bell(84), Bell(89).Gain(0.5f))),
        Shot(Sfx.Reward, 0.95f, 0.38f, 0f, s => s
            .Run(0f, 0.075f, key => Bell(key, 0.45f), 77, 84, 81, 89, 93)
            .Echo(0.11f, 0.25f)),
        Shot(Sfx.Unlock, 1.9f, 0.48f, 0f, s => s
            .At(0f, Whoosh(400f, 3600f, 0.5f).Gain(0.4f))
            .Run(0f, 0.06f, key => Marimba(key).Gain(0.6f), 65, 67, 69, 72, 74, 77, 79)
            .At(0.45f, Thump(170f, 0.25f))
            .Run(0.45f, 0.01f, key => Brass(key, 0.95f).Gain(0.3f), 53, 65, 72, 77, 81)
            .Run(0.6f, 0.1f, key => Bell(key).Gain(0.25f), 89, 93, 96, 93, 101)
            .Echo(0.13f, 0.2f)),

        // The takes climb a chord, one for each star.
        Takes(Sfx.Star, 3, 0.6f, 0.4f, (s, take) => s
            .At(0f, Thump(260f, 0.1f).Gain(0.6f))
            .Run(0f, 0.04f, key => Bell(key + MathF.Ceiling(take * 3.5f), 0.5f).Gain(0.7f), 77, 89)) with
        {
            PitchRange = Vector2.One,
        },
        Shot(Sfx.RouletteTick, 0.06f, 0.22f, 0.04f, s => s.At(0f, Knock(1250f).Damped(12f), Snap(3600f, 0.02f).Gain(0.3f))),
        Shot(Sfx.Countdown, 0.18f, 0.26f, 0f, s => s.At(0f, Triangle(880f, 0.16f).Held(0.004f, 0.08f, 1.5f))),
        Shot(Sfx.Leaderboard, 1.05f, 0.38f, 0f, s => s
            .Series(0f, 8, 0.04f, i => Snap(1900f).Gain(0.15f + i * 0.04f))
            .Run(0.32f, 0.11f, key => Brass(key, 0.12f).Gain(0.6f), 69, 72)
            .At(0.54f, Brass(77, 0.45f).Gain(0.5f), Brass(69, 0.45f).Gain(0.35f), Bell(89).Gain(0.3f))),
        Shot(Sfx.Win, 2.1f, 0.5f, 0f, s => s
            .Run(0f, 0.13f, key => Brass(key, 0.13f).Gain(0.6f), 69, 74, 78, 76, 79, 83)
            .Run(0f, 0.39f, key => Brass(key, 0.34f).Gain(0.4f), 50, 57)
            .At(0.85f, Thump(160f, 0.3f), Noise(0.9f).HighPass(6000f).Gain(0.2f))
            .Run(0.85f, 0.008f, key => Brass(key, 0.9f).Gain(0.3f), 50, 66, 74, 78, 81)
            .Run(0.95f, 0.08f, key => Bell(key).Gain(0.25f), 86, 90, 93, 98)
            .Echo(0.13f, 0.18f)),
        Shot(Sfx.Lose, 1.9f, 0.42f, 0f, s => s
            .Run(0f, 0.22f, key => Brass(key, 0.22f), 69, 65, 64, 61)
            .At(0.92f, Brass(62, 0.85f).To(Synth.Pitch(60.5f)).Vibrato(6f, 0.4f), Brass(50, 0.8f).Gain(0.4f))
            .At(0.92f, Thump(120f, 0.3f).Gain(0.7f))),
    ];
}
