/*
 * Builds the weapons' sounds in two kinds. Shots and Takes are single events whose tones die away
 * within the clip, while Drones are running noises that are fired again each time their length has
 * passed. A Drone has an overlap of 0.08 seconds and no pitch spread, so one firing runs into the
 * next at the same pitch. Its steady layers go through Lasting, which keeps them level nearly from
 * end to end. Sounds merges the list into its own and registers the clips.
 */
using static Halvorn.Content.Sound;
using static Halvorn.Content.Timbres;
using static Halvorn.Platform.Tone;

namespace Halvorn.Content;

/// <summary>The monster's weapons and the guns of the police.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// A Drone's steady tones last 0.1 seconds longer than its length, which covers the overlap of
    /// 0.08; change both together. Tremolo rates times length come to whole numbers or nearly so,
    /// as 15 * 0.6 = 9 for ChainsawIdle, which keeps the pulse in step from firing to firing.
    /// MinigunLoop fits eight shots of 0.07 into 0.56; the ninth, at 0.565, falls in the overlap,
    /// together with the first of the next firing and at the same thump pitch of 240. MinigunEnd
    /// starts at 520, the pitch of the loop's whine, and falls from there.
    /// </summary>
    public static readonly Sound[] All =
    [
        Shot(Sfx.WeaponEquip, 0.65f, 0.45f, 0.02f, s => s
            .At(0f, Snap(2600f), Knock(380f))
            .At(0.11f, Snap(1700f), Clang(311f, 0.18f), Thump(180f, 0.14f))
            .Run(0.2f, 0.07f, key => Bell(key, 0.35f).Gain(0.45f), 81, 86)
            .Saturate()),
        Drone(Sfx.ChainsawIdle, 0.6f, 0.2f, s => s
            .At(0f, Lasting(Saw(50f, 0.7f).LowPass(700f, resonance: 2f).Tremolo(15f, 0.85f)))
            .At(0f, Lasting(Noise(0.7f).BandPass(1100f).Tremolo(15f, 1f).Gain(0.7f)))),
        Drone(Sfx.ChainsawLoop, 0.6f, 0.27f, s => s
            .At(0f, Lasting(Saw(140f, 0.7f).Arched(2f).LowPass(2100f, resonance: 2f).Tremolo(45f, 0.5f)))
            .At(0f, Lasting(Square(70f, 0.7f).Arched(2f).LowPass(600f).Gain(0.4f)))
            .At(0f, Lasting(Noise(0.7f).BandPass(2800f).Tremolo(45f, 0.7f).Gain(0.9f)))),
        Shot(Sfx.ChainsawKill, 0.35f, 0.3f, 0.1f, s => s
            .At(0f, Saw(330f, 0.32f).To(170f).Arched(5f).LowPass(3000f, 1200f, 2f).Tremolo(60f, 0.6f).Damped(2f))
            .At(0f, Snap(3400f, 0.16f).Gain(0.6f), Thump(190f, 0.14f))),
        Drone(Sfx.MinigunStart, 0.5f, 0.2f, s => s
            .At(0f, Lasting(Saw(260f, 0.6f).LowPass(1400f, resonance: 2f).Tremolo(24f, 0.7f)))),
        Drone(Sfx.MinigunLoop, 0.56f, 0.27f, s => s
            .Series(0.005f, 9, 0.07f, i => Thump(i % 2 == 0 ? 240f : 215f, 0.065f))
            .Series(0.005f, 9, 0.07f, _ => Snap(s.Between(1500f, 2100f), 0.06f))
            .At(0f, Lasting(Triangle(520f, 0.66f).Gain(0.06f)))
            .Saturate()),
        Shot(Sfx.MinigunEnd, 1.2f, 0.22f, 0f, s => s
            .At(0f, Saw(520f, 1.18f).To(70f).LowPass(2000f, 400f, 2f).Tremolo(17f, 0.5f).Held(0.02f, 0.4f, 1f))),
        Drone(Sfx.FlameIdle, 0.7f, 0.08f, s => s
            .At(0f, Lasting(Noise(0.8f).BandPass(800f, resonance: 0.8f).Tremolo(8.6f, 0.3f)))),
        Drone(Sfx.FlameLoop, 0.7f, 0.3f, s => s
            .At(0f, Lasting(Noise(0.8f).LowPass(520f, resonance: 1.5f).Tremolo(11.4f, 0.35f).Gain(3f)))
            .At(0f, Lasting(Noise(0.8f).BandPass(1900f, resonance: 0.8f).Gain(0.45f)))
            .Debris(9, 0.66f, 2200f, 4200f, pitch => Snap(pitch, 0.025f))),
        Shot(Sfx.FlameEnd, 0.45f, 0.28f, 0f, s => s.At(0f, Rumble(1500f, 0.44f).Held(0.02f, 0.15f, 2.5f))),
        Takes(Sfx.GrabLaunch, 2, 0.32f, 0.35f, (s, take) => s
            .At(0f, Knock(300f), Whoosh(700f, 2600f, 0.28f).Gain(0.5f))
            .At(0f, Triangle(240f + take * 60f, 0.3f).To(980f).Tremolo(42f, 0.7f).Damped(1.5f).Gain(0.6f))),
        Takes(Sfx.GrabHit, 2, 0.2f, 0.42f, (s, take) => s
            .At(0f, Snap(2600f - take * 600f, 0.08f), Thump(280f, 0.1f))
            .At(0.03f, Sine(620f + take * 110f, 0.12f).To(240f).Gain(0.6f))
            .Saturate()),
        Shot(Sfx.Pistol, 0.22f, 0.3f, 0.08f, s => s
            .At(0f, Snap(2800f, 0.08f), Thump(320f, 0.1f), Square(1100f, 0.13f).To(190f).LowPass(2600f).Gain(0.3f))
            .Saturate()),
        Shot(Sfx.Shotgun, 0.6f, 0.55f, 0.06f, s => s
            .At(0f, Rumble(3600f, 0.34f).Gain(0.7f), Thump(170f, 0.24f))
            .At(0.36f, Snap(2300f, 0.04f).Gain(0.3f))
            .At(0.46f, Snap(1500f, 0.04f).Gain(0.3f), Knock(340f).Gain(0.2f))),
        Shot(Sfx.BulletHit, 0.15f, 0.22f, 0.15f, s => s
            .At(0f, Snap(2400f, 0.035f), Sine(1900f, 0.13f).To(800f).Gain(0.4f), Knock(480f).Gain(0.6f))),
    ];

    // A drone's clip brings its own fades.
    private static Tone Lasting(Tone tone) => tone.Held(0.005f, 0.005f);
}
