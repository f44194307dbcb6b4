namespace Halvorn.Content;

/// <summary>The bones by which a person tumbles.</summary>
internal static class PersonRagdoll
{
    public static Ragdoll Add(Puppet puppet, PersonModel model)
    {
        var outfit = model.Outfit;
        var ragdoll = puppet.Root.Add(new Ragdoll { Animator = puppet.Animator });
        var head = model.HeadCenter - model.Puppet.PivotOf("Head");
        ragdoll.AddBone(new(puppet["Hips"], Vector3.Up * 0.1f, Vector3.Up * 0.25f, 0.23f * outfit.Girth) { Weight = 4f });
        ragdoll.AddBone(new(puppet["Head"], head, head, 0.33f * outfit.HeadSize) { Weight = 2f, Swing = 28f, Twist = 35f });
        foreach (var side in (string[])["R", "L"])
        {
            var hand = model.Puppet.PivotOf("Hand" + side) - model.Puppet.PivotOf("Arm" + side);
            ragdoll.AddBone(new(puppet["Arm" + side], hand * 0.3f, hand, 0.09f * outfit.HandSize) { Swing = 125f, Twist = 45f });
            ragdoll.AddBone(new(puppet["Leg" + side], Vector3.Zero, Vector3.Up * -0.27f, 0.1f) { Swing = 65f });
        }

        return ragdoll;
    }
}
