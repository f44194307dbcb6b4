namespace Halvorn;

/// <summary>Lays a long gun from the right hand to the left, or along the right hand while the left one reloads.</summary>
public sealed class GunPointTwoHands : GunHolder, IGunHolder
{
    public Transform handL;
    public Vector3 offset;

    public bool OnlyRightHand { get; set; }

    public bool WorldUp { get; set; }

    public void Reloading() => (OnlyRightHand, WorldUp) = (true, true);

    public void Holding() => (OnlyRightHand, WorldUp) = (false, true);

    public void Shooting() => (OnlyRightHand, WorldUp) = (false, false);

    public void Targeting() => Holding();

    protected override void OnLateUpdate()
    {
        Aim(OnlyRightHand ? handR.Up : handL.Position - handR.Position, OnlyRightHand || WorldUp);
        gun.Position = handR.Position + offset;
    }
}
