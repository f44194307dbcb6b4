/*
 * Lists the one-shot effects as data: each entry has a name, a sound or null for none, and its
 * layers from back to front. The layers come from the EffectLayers helpers, imported by using
 * static along with the Palette colours. Modifiers such as Raised, InFront and Aimed return
 * changed copies, and a with expression at the end of a chain overrides what the helpers chose.
 * Effect.Build later gives each layer an emitter of its own.
 */
using static Halvorn.Content.EffectLayers;
using static Halvorn.Content.Palette;

namespace Halvorn.Content;

/// <summary>The effects in the world that play once and end.</summary>
internal static class BurstEffects
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so White, Dust and Fist must stay above
    /// All. Below it, they would still hold default values while the layers are built, and blows
    /// would start at the striker's origin.
    /// </summary>
    private static readonly Color White = Color.White;
    /// <summary>
    /// The puffs of Shatter and JumpSlam share this; Shatter's chips use it darkened by 0.3 and
    /// 0.5, which sets them apart from the cloud.
    /// </summary>
    private static readonly Color Dust = Color.Hex(0xE6DCCB);

    // A blow is played at the one who strikes, and shows at the end of his arm.
    private static readonly Vector3 Fist = new(0f, 0f, 1.1f);

    /// <summary>
    /// Each layer must end by itself, since Effect.Duration takes the longest. Buff is the one
    /// entry with a Rate: its ripple lasts 3 + 0.7 seconds and its motes up to 3 + 1, so the effect
    /// takes 4. For the scattering helpers a reach becomes a speed through the drag of 6: the
    /// sparks of Hit, with reach 1.9, start at up to 11.4. Raised, OnGround and a with expression
    /// all set Origin, so the last one wins; layers placed at Fist are also aimed, so that the
    /// offset follows the way the striker faces.
    /// </summary>
    public static readonly Effect[] All =
    [
        new(Vfx.Hit, Sfx.Hit,
            Flash(1.6f, Orange).InFront(0.6f) with { IsAimed = true, Origin = Fist },
            Flash(1f, White).InFront(1.4f) with { IsAimed = true, Origin = Fist },
            Sparks(8, 0.9f, 1.9f, Orange, Gold).InFront() with { IsAimed = true, Origin = Fist },
            Stars(2, 0.45f, 2f).InFront(2.2f) with { IsAimed = true, Origin = Fist, Spread = (45f, 95f) }),
        new(Vfx.Kill, Sfx.Kill,
            Halo(3.6f, White),
            Puffs(8, 0.8f, 1.7f, White, Cream),
            Flash(1.8f, Gold, 0.16f).InFront(1f),
            Stars(6, 0.58f, 2.9f).InFront(2.5f) with { Spread = (45f, 95f), Gravity = 3f }),
        new(Vfx.Struck, null, Sparks(6, 0.7f, 1.4f, White, Lemon).InFront()),
        new(Vfx.PlayerHit, Sfx.PlayerHurt,
            Flash(1.5f, Alarm).Raised(1.1f).InFront(),
            Sparks(7, 0.8f, 1.6f, Alarm, White).Raised(1.1f).InFront(2f)),
        new(Vfx.BulletHit, Sfx.BulletHit,
            Flash(0.9f, Gold, 0.13f).InFront(),
            Sparks(5, 0.55f, 1.1f, Orange, Lemon).InFront()),
        new(Vfx.GrabHit, null,
            Halo(2.4f, Blue, 0.3f).InFront(0.3f),
            Flash(1.4f, White).InFront(),
            Stars(4, 0.5f, 1.4f).InFront(2f)),
        new(Vfx.SawSparks, null,
            Flash(1.3f, Orange, 0.14f).InFront() with { IsAimed = true, Origin = new(0f, 0.7f, 1.5f) },
            Sparks(18, 1f, 2.8f, Orange, Gold, Lemon).InFront() with
            {
                IsAimed = true, Origin = new(0f, 0.7f, 1.5f), Spread = (10f, 80f), Gravity = 14f,
            }),
        new(Vfx.Puff, Sfx.Hide, Puffs(10, 0.9f, 1.2f, White, Cream).Raised(0.4f)),
        new(Vfx.Shatter, null,
            Puffs(10, 1.15f, 1.5f, Dust, Cream) with { Area = new(0.4f, 0.3f, 0.4f), Origin = new(0f, 0.4f, 0f) },
            Fountain(ParticleShapes.Chip, 10, 0.32f, 8f, Dust.Darker(0.3f), Dust.Darker(0.5f)).Raised(0.5f).InFront()),
        new(Vfx.SpawnPoof, Sfx.Spawn,
            Ripple(3.4f, Blue),
            Puffs(13, 1.2f, 1f, White, Blue.Lighter(0.75f)).InFront(0.5f) with
            {
                Area = new(0f, 0.6f, 0f), Origin = new(0f, 0.7f, 0f),
            },
            Twinkles(6, 0.6f, 1.8f, Blue, Lemon).Raised(1f).InFront(2f)),
        new(Vfx.JumpSlam, null,
            Ripple(7f, Orange, 0.45f),
            Ripple(4.6f, White, 0.55f),
            Puffs(20, 1.1f, 2.4f, Dust, White) with { Spread = (84f, 90f), Radius = 0.7f },
            Fountain(ParticleShapes.Chip, 12, 0.36f, 10f, Wall, Wall.Darker(0.3f)).InFront()),
        new(Vfx.Buff, null,
            Ripple(5.5f, Violet, 0.7f) with { Rate = 2.2f, Duration = 3f },
            Motes(ParticleShapes.Twinkle, 24f, 1f, new(1.4f, 0.1f, 1.4f), 3.4f, Violet, Pink) with { Duration = 3f },
            Motes(ParticleShapes.Streak, 14f, 1.5f, new(1.5f, 0.3f, 1.5f), 5f, Violet, White) with { Duration = 3f }),
        new(Vfx.CoinGrab, Sfx.Coin,
            Halo(1.3f, Gold, 0.25f).InFront(),
            Twinkles(5, 0.65f, 1.2f, Gold, White).InFront()),
        new(Vfx.CoinBurst, Sfx.CoinBurst,
            Halo(3f, Gold),
            Twinkles(12, 0.7f, 2f, Gold, Lemon, White).InFront() with { Spread = (0f, 85f) }),
        new(Vfx.GoldBurst, Sfx.CoinBurst,
            Fountain(ParticleShapes.Coin, 12, 0.5f, 9f, White).InFront() with { Facing = ParticleFacing.Flutter },
            Twinkles(8, 0.6f, 1.6f, Gold, White).InFront(2f)),
        new(Vfx.WeaponPickup, null,
            Halo(4f, Blue, 0.4f),
            Sparks(14, 1.1f, 2.6f, Blue, White).InFront(),
            Stars(6, 0.6f, 1.8f).InFront(2f)),
        new(Vfx.ChestAppear, null,
            Puffs(30, 0.85f, 1.7f, White, Lemon, Cream) with { Spread = (70f, 90f), Radius = 0.4f }),
        new(Vfx.MuzzleFlash, null,
            Flash(1f, Orange, 0.1f),
            Flash(0.6f, Lemon, 0.1f).InFront(0.5f),
            Sparks(4, 0.6f, 1.6f, Gold, Orange).Aimed(20f),
            Puffs(2, 0.4f, 0.7f, White).Aimed(25f)),
    ];
}
