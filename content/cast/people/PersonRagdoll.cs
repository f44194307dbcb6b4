/*
 * Builds six ragdoll bones on a puppet: the hips, the head, then an arm and a leg for each side.
 * The head and limbs are turned into the starting pose just before their bones are added and
 * turned back right after, so those joints end at identity.
 */
namespace Halvorn.Content;

/// <summary>The bones by which a person tumbles.</summary>
internal static class PersonRagdoll
{
    public static Ragdoll Add(Puppet puppet, PersonModel model)
    {
        var outfit = model.Outfit;
        var ragdoll = puppet.Root.Add(new Ragdoll { Animator = puppet.Animator });
        var head = model.HeadCenter - model.Puppet.PivotOf("Head");
        // Must be added first, because PersonRig.ImpulseBone reads Bones[0].
        ragdoll.AddBone(new(puppet["Hips"], Vector3.Up * 0.1f, Vector3.Up * 0.25f, 0.23f * outfit.Girth) { Weight = 4f });

        // Limits count from a starfish with its chin tucked in, which is how a toy should land.
        puppet["Head"].LocalAngles = Vector3.Right * 24f;
        ragdoll.AddBone(new(puppet["Head"], head, head, 0.33f * outfit.HeadSize) { Weight = 2f, Swing = 16f, Twist = 30f });
        puppet["Head"].LocalRotation = Quaternion.Identity;
        foreach (var side in (string[])["R", "L"])
        {
            var hand = model.Puppet.PivotOf("Hand" + side) - model.Puppet.PivotOf("Arm" + side);
            var (arm, leg) = (puppet["Arm" + side], puppet["Leg" + side]);
            // The sign of the hand's x offset mirrors the pose: 68 degrees for a positive x, -68
            // for a negative one.
            arm.LocalAngles = Vector3.Forward * 68f * MathF.Sign(hand.X);
            leg.LocalAngles = Vector3.Forward * 30f * MathF.Sign(hand.X);
            ragdoll.AddBone(new(arm, hand * 0.3f, hand, 0.09f * outfit.HandSize) { Swing = 42f });
            ragdoll.AddBone(new(leg, Vector3.Zero, Vector3.Up * -0.27f, 0.1f) { Swing = 24f });
            arm.LocalRotation = leg.LocalRotation = Quaternion.Identity;
        }

        return ragdoll;
    }
}
