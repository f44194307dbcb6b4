namespace Halvorn;

/// <summary>Places a gun after the hands have been posed.</summary>
public abstract class GunHolder : Component
{
    public Transform handR;
    public Transform gun;

    public void SetActive(bool aIsActive) => Enabled = aIsActive;

    /// <summary>Points the gun. Unless it is kept upright, it keeps the roll that it has.</summary>
    protected void Aim(Vector3 aDirection, bool aWorldUp)
    {
        if (!aDirection.IsNearlyZero)
        {
            gun.Rotation = aWorldUp
                ? Rotations.Look(aDirection)
                : Quaternion.Normalize(Rotations.Between(gun.Forward, aDirection) * gun.Rotation);
        }
    }
}
