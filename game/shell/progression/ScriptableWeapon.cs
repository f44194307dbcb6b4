/*
 * Holds data and no logic: one weapon's texts, templates and numbers, with starting values for
 * scale, angle and damage that apply until something else sets them.
 */
namespace Halvorn;

/// <summary>One weapon.</summary>
public sealed class ScriptableWeapon : DataAsset
{
    public string weaponName;
    public string weaponDescription;
    public string spriteName;
    public InGameOfferData offerData;
    public WeaponType weaponType;
    public Template weaponPref;

    /// <summary>The looks of its pickup.</summary>
    public Template[] modelVariants;

    public Vector3 modelScale = Vector3.One;
    public float weaponRange;
    public float weaponCooldown;
    public float weaponAngle = 90f;
    public float weaponDamage = 1f;
}
