/*
 * A bot takes a gun with PickUp first, since HandGun fires and drops relative to that holder.
 */
namespace Halvorn;

/// <summary>A bot's gun.</summary>
public interface IWeapon
{
    void Shoot(float aDamage);

    void Drop();

    void PickUp(Transform aHolder);

    WeaponInfo GetInfo();
}
