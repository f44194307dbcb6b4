namespace Halvorn;

/// <summary>A weapon that heats up while it attacks and cools down in between, and sounds as hot as it is.</summary>
/// <param name="aHeating">The gain a second while it attacks.</param>
/// <param name="aCooling">The loss a second while it is idle.</param>
public abstract class HeatingWeapon(float aHeating, float aCooling, float aLeastHeat, float aMostHeat) : WeaponBase
{
    public WeaponSound weaponSound;

    public bool IsShooting { get; protected set; }

    public float Heat { get; private set; }

    protected override void OnUpdate()
    {
        var change = (IsShooting ? aHeating : -aCooling) * Clock.Delta;
        Heat = IsPlayState ? Math.Clamp(Heat + change, aLeastHeat, aMostHeat) : 0f;
        weaponSound.SetWeight(Heat);
    }
}
