namespace Halvorn.Content;

/// <summary>Puts a gun in a puppet's hands. Clips move only the joint "Grip", and the hands follow it.</summary>
internal static class Marksman
{
    // The barrel lies along the right hand's up axis.
    private static readonly Quaternion HandOnGrip = Rotations.Euler(90f, 0f, 0f);

    public static GunRig Arm(Puppet puppet, GunModel model)
    {
        var (animator, grip, hand) = (puppet.Animator, puppet["Grip"], puppet["HandR"]);
        animator.Posed += () =>
        {
            animator.Reach(BodySide.Right, grip.Position);
            hand.Rotation = grip.Rotation * HandOnGrip;
            if (model.Foregrip is { } foregrip)
            {
                animator.Reach(BodySide.Left, hand.Position + grip.ToWorld(foregrip) - grip.Position);
            }
        };

        var gun = hand.Owner.Child(model.Name);
        gun.Transform.LocalRotation = Quaternion.Conjugate(HandOnGrip);
        var ejector = gun.Child("Ejector", new(0.08f, 0.15f, 0.08f)).Transform;
        ejector.LocalAngles = new Vector3(-45f, 90f, 0f);
        return new GunRig(
            gun,
            gun.Add(new MeshRenderer { Mesh = model.Mesh, Outline = Palette.Ink, CastsShadow = true }),
            gun.Child("Muzzle", model.Muzzle).Transform,
            ejector,
            hand.Owner.Child("Aim", Vector3.Up).Transform);
    }
}
