/*
 * Holds the names by which the rest of the game asks for particle effects. Effects builds a
 * dictionary from the names of its effects, so a name without an effect throws when it is looked
 * up, and two effects with equal names make the building of that dictionary throw. A new effect
 * therefore needs a constant of its own here and an entry in one of the effect lists.
 */
namespace Halvorn.Content;

/// <summary>The names of the particle effects in <see cref="Effects"/>, and of their pooled templates.</summary>
public static class Vfx
{
    // Bursts in the world
    public const string Hit = "Vfx_Hit";
    public const string Kill = "Vfx_Kill";
    /// <summary>
    /// Takes its value from HpSystem, so that the name used there and the one registered here
    /// cannot drift apart. It must still differ from the other names.
    /// </summary>
    public const string Struck = HpSystem.HitEffect;
    public const string PlayerHit = "Vfx_PlayerHit";
    public const string BulletHit = "Vfx_BulletHit";
    public const string GrabHit = "Vfx_GrabHit";
    public const string SawSparks = "Vfx_SawSparks";
    public const string Puff = "Vfx_Puff";
    /// <summary>
    /// LevelScenes plays this one at the place of a prop when the prop breaks.
    /// </summary>
    public const string Shatter = "Vfx_Shatter";
    public const string SpawnPoof = "Vfx_SpawnPoof";
    public const string JumpSlam = "Vfx_JumpSlam";
    public const string Buff = "Vfx_Buff";
    public const string CoinGrab = "Vfx_CoinGrab";
    public const string CoinBurst = "Vfx_CoinBurst";
    public const string GoldBurst = "Vfx_GoldBurst";
    public const string WeaponPickup = "Vfx_WeaponPickup";
    public const string ChestAppear = "Vfx_ChestAppear";
    public const string MuzzleFlash = "Vfx_MuzzleFlash";

    // Streams in the world, which run until they are stopped
    public const string DustTrail = "Vfx_DustTrail";
    public const string MinigunMuzzle = "Vfx_MinigunMuzzle";
    public const string Smoke = "Vfx_Smoke";
    public const string Flame = "Vfx_Flame";
    public const string Burning = "Vfx_Burning";
    public const string PickupGlow = "Vfx_PickupGlow";
    public const string ChestGlow = "Vfx_ChestGlow";
    public const string ChestSparkle = "Vfx_ChestSparkle";
    public const string HuntAura = "Vfx_HuntAura";
    public const string DestroyerAura = "Vfx_DestroyerAura";
    public const string LifeAura = "Vfx_LifeAura";
    public const string GoldAura = "Vfx_GoldAura";

    // Bursts under a widget
    public const string UiConfetti = "Vfx_UiConfetti";
    /// <summary>
    /// A single burst of 40 pieces, where UiConfetti fires two cannons from the sides.
    /// </summary>
    public const string UiConfettiPop = "Vfx_UiConfettiPop";
    public const string UiStars = "Vfx_UiStars";
    public const string UiStarPop = "Vfx_UiStarPop";
    public const string UiSelect = "Vfx_UiSelect";
    public const string UiPaintSplash = "Vfx_UiPaintSplash";

    // Streams under a widget
    public const string UiGlow = "Vfx_UiGlow";
    public const string UiRays = "Vfx_UiRays";
    public const string UiSparkles = "Vfx_UiSparkles";
}
