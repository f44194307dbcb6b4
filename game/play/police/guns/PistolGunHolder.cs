namespace Halvorn;

/// <summary>Points a pistol from the right hand at a mark ahead of it.</summary>
public sealed class PistolGunHolder : GunHolder, IGunHolder
{
    public Transform forward;

    private bool _worldUp;

    public void Reloading() => _worldUp = false;

    public void Holding() => _worldUp = false;

    public void Shooting() => _worldUp = true;

    public void Targeting() => _worldUp = false;

    protected override void OnLateUpdate()
    {
        Aim(forward.Position - handR.Position, _worldUp);
        gun.Position = handR.Position;
    }
}
