/*
 * Lists the effects that keep emitting in the world, such as trails, flames, glows and auras. Each
 * entry layers styles made by the helpers of EffectLayers, which are then moved, aimed or changed
 * through "with". Smoke and Jet are kept as fields because more than one layer starts from them,
 * and Aura gives the auras a common build of ripple and motes. Effects joins All with its other
 * lists and looks effects up by name. The fields that All uses must stay above it, since static
 * fields are set in the order they are written.
 */
using static Halvorn.Content.EffectLayers;
using static Halvorn.Content.Palette;

namespace Halvorn.Content;

/// <summary>The effects in the world that run until they are stopped.</summary>
internal static class StreamEffects
{
    private static readonly Color White = Color.White;
    private static readonly Color Soot = Color.Hex(0x8F8AAE);
    /// <summary>
    /// Starts at a fifth of full size, is full at 0.7 and shrinks to nothing at 1, so a flame
    /// swells before it dies.
    /// </summary>
    private static readonly Curve Billow = Curve.Smooth((0f, 0.2f), (0.7f, 1f), (1f, 0f));

    /// <summary>
    /// Used as it is for Vfx.Smoke and raised by 1.4 for Vfx.Burning, so a change here shows in
    /// both.
    /// </summary>
    private static readonly ParticleStyle Smoke =
        Motes(ParticleShapes.Puff, 10f, 0.6f, new(0.08f), 2.2f, Soot.Lighter(0.4f), Soot.Lighter(0.7f));

    // It carries about five units.
    private static readonly ParticleStyle Jet = new ParticleStyle(ParticleShapes.Dot)
    {
        Rate = 70f,
        Life = (0.4f, 0.52f),
        Size = (0.9f, 1.4f),
        Speed = (13f, 16f),
        Area = new(0.03f, 0.03f, 0.15f),
        Drag = 1.5f,
        Gravity = -4f,
        Colors = [Orange],
        EndColor = Alarm,
        Opacity = Curve.Linear((0.6f, 1f), (1f, 0f)),
        Growth = Billow,
    }.Aimed(8f);

    /// <summary>
    /// Sparks are given a count of 0 here and get their flow from Streaming instead. A "with" after
    /// a chain of calls applies to the result of the whole chain, so its values win over those the
    /// helpers set.
    /// </summary>
    public static readonly Effect[] All =
    [
        new(Vfx.DustTrail, null,
            Motes(ParticleShapes.Puff, 14f, 0.62f, new(0.12f, 0f, 0.12f), 0.7f, White).Raised(0.1f) with
            {
                Life = (0.35f, 0.5f), Growth = Pop,
            }),
        new(Vfx.MinigunMuzzle, null,
            Flash(1.3f, Orange, 0.07f).Streaming(20f) with { IsCarried = true },
            Flash(0.8f, Lemon, 0.07f).Streaming(20f).InFront(0.6f) with { IsCarried = true },
            Sparks(0, 0.7f, 2.2f, Gold, Orange).Streaming(30f).Aimed(18f)),
        new(Vfx.Smoke, null, Smoke),
        new(Vfx.Flame, null,
            Jet,
            Jet.InFront(0.8f) with
            {
                Life = (0.28f, 0.4f), Size = (0.5f, 0.8f), Spread = (0f, 5f), Colors = [Lemon], EndColor = Gold,
            },
            Sparks(0, 0.45f, 5.5f, Gold, Orange).Streaming(20f).Aimed(18f).InFront()),
        new(Vfx.Burning, null,
            Smoke.Raised(1.4f),
            Motes(ParticleShapes.Drop, 18f, 0.8f, new(0.3f), 1.6f, Orange).Raised(0.5f).InFront(0.6f) with
            {
                EndColor = Alarm, Growth = Pop,
            },
            Motes(ParticleShapes.Drop, 12f, 0.45f, new(0.2f), 1.2f, Lemon).Raised(0.5f).InFront(1.4f)),
        Aura(Vfx.PickupGlow, Blue, Motes(ParticleShapes.Twinkle, 8f, 0.7f, new(0.9f, 0.3f, 0.9f), 1.6f, Blue, White)),
        new(Vfx.ChestGlow, null,
            Steady(ParticleShapes.Glow, 4f, Gold).OnGround(),
            Steady(ParticleShapes.Rays, 6f, Orange.Lighter(0.15f), spin: 30f).OnGround()),
        new(Vfx.ChestSparkle, null,
            Motes(ParticleShapes.Twinkle, 8f, 0.65f, new(0.8f, 0.4f, 0.6f), 0.9f, Gold, White).Raised(0.8f).InFront()),
        Aura(Vfx.HuntAura, Orange, Motes(ParticleShapes.Streak, 14f, 1f, new(1.2f, 0.4f, 1.2f), 2.6f, Orange, White)),
        Aura(Vfx.DestroyerAura, Violet, Motes(ParticleShapes.Twinkle, 10f, 0.9f, new(1.8f, 0.3f, 1.8f), 2.2f, Violet, Pink)),
        Aura(Vfx.LifeAura, Go, Motes(ParticleShapes.Heart, 5f, 0.65f, new(1.3f, 0.4f, 1.3f), 1.6f, Alarm, Pink)),
        Aura(Vfx.GoldAura, Gold, Motes(ParticleShapes.Twinkle, 10f, 0.8f, new(1.3f, 0.5f, 1.3f), 1.2f, Gold, White)),
    ];

    /// <summary>Rings that spread from the object's feet, and motes that rise around it.</summary>
    private static Effect Aura(string name, Color color, ParticleStyle motes) =>
        new(name, null, Ripple(3.6f, color, 1.1f) with { Rate = 1.5f, IsCarried = true }, motes.Raised(0.6f));
}
