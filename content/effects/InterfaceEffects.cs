/*
 * Lists the particle effects shown under widgets, each a name from Vfx with one or more styles
 * layered together. The styles come from the helpers of EffectLayers or from Confetti, which is
 * copied and changed through "with". Effects joins All with the other lists and finds an effect
 * there by name. Static fields are set in the order they are written, so White and Confetti must
 * stay above All.
 */
using static Halvorn.Content.EffectLayers;
using static Halvorn.Content.Palette;

namespace Halvorn.Content;

/// <summary>The effects under widgets, in interface units. The glows are white, to be tinted with a start colour.</summary>
internal static class InterfaceEffects
{
    private static readonly Color White = Color.White;

    /// <summary>
    /// UiConfetti and UiConfettiPop both copy this, so a change here alters both, except where a
    /// copy sets its own value, as the pop does with Life.
    /// </summary>
    private static readonly ParticleStyle Confetti = new(ParticleShapes.Paper)
    {
        Life = (1.8f, 2.7f),
        Size = (22f, 36f),
        Spin = (140f, 380f),
        Gravity = 900f,
        Drag = 2.4f,
        Facing = ParticleFacing.Flutter,
        Colors = Party,
        Opacity = Curve.Linear((0.8f, 1f), (1f, 0f)),
    };

    public static readonly Effect[] All =
    [
        new(Vfx.UiConfetti, null, Cannon(side: -1f), Cannon(side: 1f)),
        new(Vfx.UiConfettiPop, null,
            Confetti with { Burst = 40, Speed = (350f, 1200f), Spread = (0f, 70f), Life = (1f, 1.6f) }),
        new(Vfx.UiStars, null, Halo(720f, Lemon, 0.45f), Sparks(16, 130f, 460f, White, Lemon), Stars(18, 90f, 400f)),
        new(Vfx.UiStarPop, null, Halo(320f, Lemon), Twinkles(8, 66f, 210f, White, Lemon), Stars(7, 62f, 180f)),
        new(Vfx.UiSelect, null,
            Halo(300f, White),
            Twinkles(12, 68f, 180f, White, Lemon, Go),
            Motes(ParticleShapes.Streak, 30f, 80f, new(90f, 30f, 0f), 320f, Go, White) with { Duration = 0.35f }),
        new(Vfx.UiPaintSplash, null,
            Scatter(ParticleShapes.Dot, 14, 70f, 240f, White),
            Fountain(ParticleShapes.Drop, 22, 46f, 900f, White) with { Facing = ParticleFacing.Flight }),
        new(Vfx.UiGlow, null, Steady(ParticleShapes.Glow, 760f, White.WithAlpha(0.8f)), Sparkles(240f)),
        new(Vfx.UiRays, null,
            Steady(ParticleShapes.Rays, 1300f, White.WithAlpha(0.6f), spin: 16f),
            Steady(ParticleShapes.Glow, 640f, White.WithAlpha(0.7f))),
        new(Vfx.UiSparkles, null, Sparkles(100f)),
    ];

    /// <summary>Confetti shot from a lower corner across the screen.</summary>
    private static ParticleStyle Cannon(float side) => Confetti with
    {
        Burst = 35,
        Rate = 120f,
        Duration = 0.3f,
        Origin = new(side * 420f, -300f, 0f),
        Direction = new Vector3(-side * 0.42f, 1f, 0f).Normalized,
        Spread = (0f, 22f),
        Speed = (1200f, 3300f),
    };

    /// <summary>
    /// The second argument of Motes rises with the reach: 100 gives 4 + 100 / 25 = 8, and 240 gives
    /// 13.6.
    /// </summary>
    private static ParticleStyle Sparkles(float reach) =>
        Motes(ParticleShapes.Twinkle, 4f + reach / 25f, 62f, new(reach, reach, 0f), 30f, White, Lemon);
}
