/*
 * Builds a list of layered recipes that Sounds merges into its own, keys by name and registers
 * clip by clip. Times inside a recipe count in seconds from the start of its clip, and the clip's
 * length is set by hand, so a tone moved later may need a longer clip.
 */
using static Halvorn.Content.Sound;
using static Halvorn.Content.Timbres;
using static Halvorn.Platform.Tone;

namespace Halvorn.Content;

/// <summary>Coins, the chest and the boosters.</summary>
internal static class LootSounds
{
    /// <summary>
    /// Coin's takes raise its three keys by 0, 2 and 4 semitones, so 84 becomes 86 and then 88.
    /// JumpSlam's whoosh starts at 0.42 and lasts 0.38, ending at 0.8 just as the slam falls; a
    /// change in the flight's length has to move both.
    /// </summary>
    public static readonly Sound[] All =
    [
        Takes(Sfx.Coin, 3, 0.3f, 0.24f, (s, take) => s
            .At(0f, Clang(2900f, 0.04f).Gain(0.25f))
            .Run(0f, 0.035f, key => Bell(key + take * 2, 0.2f), 84, 88, 93)),
        Shot(Sfx.CoinBurst, 0.7f, 0.36f, 0.06f, s => s
            .At(0f, Sine(300f, 0.08f).To(760f).Gain(0.7f))
            .Debris(13, 0.46f, 1700f, 3300f, pitch => Sine(pitch, 0.18f).Ring(2.4f, 0.5f))),
        Shot(Sfx.ChestAppear, 0.9f, 0.42f, 0f, s => s
            .At(0f, Thump(160f, 0.2f), Knock(250f))
            .Run(0.08f, 0.07f, key => Bell(key).Gain(0.4f), 74, 81, 79, 86)
            .Echo(0.11f, 0.25f)),
        Shot(Sfx.ChestOpen, 1.3f, 0.42f, 0f, s => s
            .At(0f, Knock(520f), Saw(70f, 0.26f).To(150f).BandPass(900f, 1500f, 6f).Held(0.03f, 0.05f).Gain(2f))
            .Run(0.26f, 0.05f, key => Bell(key, 0.55f).Gain(0.5f), 72, 76, 79, 83, 86, 91)
            .Echo(0.12f, 0.25f)),
        Shot(Sfx.Booster, 0.7f, 0.4f, 0.02f, s => s
            .At(0f, Square(220f, 0.42f).To(880f).LowPass(900f, 3600f).Tremolo(22f, 0.6f).Held(0.02f, 0.1f).Gain(0.5f))
            .At(0.38f, Bell(81, 0.3f), Bell(88, 0.3f).Gain(0.6f))),
        Shot(Sfx.Buff, 1.7f, 0.5f, 0f, s => s
            .At(0f, Saw(55f, 1.2f).To(165f).LowPass(250f, 2200f, 3f).Tremolo(13f, 0.6f).Held(0.3f, 0.1f).Gain(0.5f))
            .At(0.2f, Whoosh(300f, 2800f, 1f).Gain(0.4f))
            .At(1.15f, Thump(150f, 0.45f), Brass(50, 0.5f).Gain(0.4f), Brass(57, 0.5f).Gain(0.4f))),

        // It is played at take-off, so the slam lies at the end of the flight.
        Shot(Sfx.JumpSlam, 1.45f, 0.7f, 0f, s => s
            .At(0f, Triangle(150f, 0.36f).To(560f).Vibrato(21f, 1.2f).Damped(2f).Gain(0.5f))
            .At(0.42f, Whoosh(2200f, 400f, 0.38f).Gain(0.3f))
            .At(0.8f, Thump(140f, 0.5f), Rumble(1200f, 0.6f), Snap(1300f, 0.08f))),
    ];
}
