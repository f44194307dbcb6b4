/*
 * Builds the sounds of props from a common pattern: a blow at time 0, then, for things that break,
 * a scatter of Debris. The breaking sounds have two takes each, whose recipes use the take's
 * number to shift pitches or add bits. Sounds merges the list into its own and registers each take
 * as a clip.
 */
using static Halvorn.Content.Sound;
using static Halvorn.Content.Timbres;
using static Halvorn.Platform.Tone;

namespace Halvorn.Content;

/// <summary>Things that break, shake and slide.</summary>
internal static class PropSounds
{
    /// <summary>
    /// Takes lets the pitch stray from 0.92 to 1.08 on top of what the take changes: BreakMetal's
    /// lower clang is 233, then 277. Debris starts its last bit before 0.02 plus its seconds, so
    /// BreakWall's bits are over by 0.02 + 0.55 + 0.06 = 0.63, within the clip's 0.8.
    /// </summary>
    public static readonly Sound[] All =
    [
        Takes(Sfx.BreakWood, 2, 0.5f, 0.45f, (s, take) => s
            .At(0f, Snap(1900f + take * 500f, 0.1f), Thump(210f, 0.14f), Knock(340f))
            .Debris(8 + take, 0.36f, 280f, 820f, Knock)
            .Saturate()),
        Takes(Sfx.BreakMetal, 2, 0.7f, 0.48f, (s, take) => s
            .At(0f, Clang(233f + take * 44f, 0.6f), Clang(587f, 0.35f).Gain(0.5f), Snap(3200f), Thump(150f, 0.12f))
            .Debris(5, 0.42f, 600f, 1500f, pitch => Clang(pitch, 0.16f))),
        Takes(Sfx.BreakGlass, 2, 0.7f, 0.42f, (s, take) => s
            .At(0f, Noise(0.22f).BandPass(5200f, 3800f, 1f).Gain(2f), Knock(900f + take * 200f).Gain(0.6f))
            .Debris(14 + take, 0.48f, 2000f, 4600f, pitch => Sine(pitch, 0.16f).Ring(1.53f, 0.5f))),
        Takes(Sfx.BreakWall, 2, 0.8f, 0.65f, (s, take) => s
            .At(0f, Thump(130f + take * 20f, 0.35f), Rumble(1600f, 0.75f), Snap(1100f, 0.09f))
            .Debris(10 + take, 0.55f, 350f, 1300f, pitch => Snap(pitch, 0.06f).Gain(2f))),
        Takes(Sfx.BreakSoft, 2, 0.4f, 0.38f, (s, take) => s
            .At(0f, Thump(230f + take * 40f, 0.12f), Noise(0.3f).BandPass(1300f, 600f, 0.8f).Tremolo(38f, 0.6f).Gain(2.5f))
            .Debris(5, 0.26f, 2200f, 4200f, pitch => Snap(pitch).Gain(0.5f))
            .Saturate()),
        Shot(Sfx.Rattle, 0.36f, 0.25f, 0.12f, s => s.Series(0f, 5, 0.06f, i => Knock(i % 2 == 0 ? 310f : 390f))),
        Shot(Sfx.DoorOpen, 0.42f, 0.24f, 0.03f, s => s
            .At(0f, Whoosh(700f, 2600f, 0.38f), Triangle(196f, 0.34f).To(392f).Held(0.04f, 0.15f).Gain(0.3f))),
        Shot(Sfx.DoorClose, 0.48f, 0.28f, 0.03f, s => s
            .At(0f, Whoosh(2200f, 600f, 0.34f), Triangle(370f, 0.32f).To(185f).Held(0.04f, 0.1f).Gain(0.3f))
            .At(0.31f, Thump(170f, 0.14f), Knock(260f).Gain(0.5f))),
    ];
}
