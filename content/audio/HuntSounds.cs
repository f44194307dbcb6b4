/*
 * Describes the hunt's sound effects as recipes of tones and noise, with no recordings. Shot makes
 * an effect with one version, and Takes makes several, passing the take number to the recipe so
 * that pitch or length shifts between them. Within a recipe, At places parts at a time in seconds,
 * and parts placed at overlapping times are layered. Run and Series place a row of parts at even
 * steps.
 */
using static Halvorn.Content.Sound;
using static Halvorn.Content.Timbres;
using static Halvorn.Platform.Tone;

namespace Halvorn.Content;

/// <summary>The monster, its prey and the police.</summary>
internal static class HuntSounds
{
    /// <summary>
    /// The first decimal number of an entry has to leave room for its last part: PlayerDeath's ends
    /// at 0.75 + 0.35 = 1.1 of 1.15 seconds, and Alarm's third starts at 0.84 and ends at 1.17 of
    /// 1.3. In Scream, take 1 glides from 500 to 420 over 0.43 seconds with the vowel pair 650 and
    /// 2500, and take 2 from 570 to 510 over 0.38 seconds with 950 and 1500.
    /// </summary>
    public static readonly Sound[] All =
    [
        Shot(Sfx.Swing, 0.2f, 0.25f, 0.12f, s => s.At(0f, Whoosh(500f, 2200f, 0.19f))),
        Takes(Sfx.Hit, 3, 0.2f, 0.42f, (s, take) => s
            .At(0f, Thump(190f + take * 25f, 0.18f), Snap(1500f + take * 400f, 0.07f), Knock(420f + take * 70f).Gain(0.5f))
            .Saturate()),
        Takes(Sfx.Kill, 3, 0.6f, 0.45f, (s, take) => s
            .At(0f, Thump(170f, 0.25f), Snap(2200f, 0.09f))
            .At(0.02f, Triangle(260f + take * 40f, 0.24f).To(900f).Vibrato(26f, 1.5f).Damped(2f).Gain(0.45f))
            .Run(0.14f, 0.06f, key => Bell(key + take * 2, 0.3f).Gain(0.25f), 86, 89, 93)
            .Saturate()),
        Takes(Sfx.PlayerHurt, 2, 0.22f, 0.45f, (s, take) => s
            .At(0f, Thump(150f, 0.14f).Gain(0.6f), Snap(900f).Gain(0.5f))
            .At(0.01f, Vowel(Saw(190f + take * 30f, 0.19f).To(115f).Held(0.01f, 0.08f, 1f), 520f, 950f))),
        Shot(Sfx.PlayerDeath, 1.15f, 0.55f, 0f, s => s
            .At(0f, Thump(200f, 0.2f), Snap(1400f))
            .At(0.05f, Sine(1100f, 0.7f).To(200f).Vibrato(9f, 0.6f).Held(0.03f, 0.1f).Gain(0.4f))
            .At(0.75f, Thump(130f, 0.35f), Rumble(700f, 0.35f).Gain(0.5f))),
        Takes(Sfx.Roar, 2, 0.95f, 0.55f, (s, take) => s
            .At(0f, Vowel(
                Saw(88f + take * 14f, 0.9f).To(66f).Arched(6f).Tremolo(29f, 0.7f).Held(0.07f, 0.35f), 640f, 1150f))
            .At(0f, Saw(59f, 0.9f).To(45f).Arched(6f).LowPass(420f).Held(0.07f, 0.35f).Gain(0.3f))
            .At(0f, Noise(0.85f).BandPass(1100f, 550f).Tremolo(29f, 0.8f).Held(0.1f, 0.4f).Gain(0.8f))),
        Takes(Sfx.Scream, 4, 0.5f, 0.3f, (s, take) => s.At(0f, Vowel(
            Saw(430f + take * 70f, 0.48f - take * 0.05f).To(330f + take * 90f)
                .Arched(5f).Vibrato(11f, 0.7f).Held(0.03f, 0.14f),
            take % 2 == 0 ? 950f : 650f,
            take % 2 == 0 ? 1500f : 2500f))),
        Shot(Sfx.Alert, 0.3f, 0.3f, 0.06f, s => s
            .At(0f, Triangle(660f, 0.07f).To(880f).Damped(1f))
            .At(0.07f, Triangle(1320f, 0.2f).Vibrato(18f, 0.4f))),
        Shot(Sfx.Hide, 0.3f, 0.35f, 0.1f, s => s
            .At(0f, Whoosh(2000f, 500f, 0.16f).Gain(0.6f), Sine(700f, 0.15f).To(260f).Damped(1.5f).Gain(0.5f))
            .At(0.16f, Knock(230f))),
        Shot(Sfx.Spawn, 0.35f, 0.4f, 0.1f, s => s
            .At(0f, Sine(240f, 0.09f).To(820f).Damped(1.5f), Noise(0.32f).BandPass(1800f, 450f, 1f).Gain(1.6f))),
        Shot(Sfx.Alarm, 1.3f, 0.17f, 0f, s => s
            .Series(0f, 3, 0.42f, _ => Square(420f, 0.33f).To(700f).LowPass(1700f).Held(0.02f, 0.06f))),
        Shot(Sfx.Siren, 2.2f, 0.28f, 0f, s => s
            .At(0f, Triangle(760f, 2.15f).Vibrato(1.9f, 4f).Ring(1f, 0.8f).Held(0.2f, 0.8f))
            .Echo(0.09f, 0.2f)),
    ];
}
