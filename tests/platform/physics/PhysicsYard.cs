/*
 * Builds the colliders, bodies and ragdolls that the physics tests share. Box and Character go
 * through Place, Floor and Shard go through Box, and all of them create objects in the current
 * game, so a TestGame must exist first.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

/// <summary>Things to build a physics test from.</summary>
internal static class PhysicsYard
{
    public static T Place<T>(T collider, Vector3 position, int layer = GameLayers.Default, string name = "Thing")
        where T : Collider
    {
        // Layer and position are set before the collider is added, so it never shows up at the
        // origin or on the wrong layer.
        var thing = SceneObject.Create(name);
        (thing.Layer, thing.Transform.Position) = (layer, position);
        return thing.Add(collider);
    }

    public static BoxCollider Box(Vector3 position, Vector3 size, int layer = GameLayers.Wall, string name = "Box") =>
        Place(new BoxCollider { Size = size }, position, layer, name);

    /// <summary>
    /// The centre is half the thickness below zero, which puts the upper face at y = 0.
    /// </summary>
    public static BoxCollider Floor() => Box(new(0f, -0.5f, 0f), new(200f, 1f, 200f), GameLayers.Ground, "Floor");

    /// <summary>
    /// A default capsule is 2 high, so lifting its centre by 1 puts the position of the object at
    /// its feet.
    /// </summary>
    public static Body Character(Vector3 position) =>
        Place(new CapsuleCollider { Center = Vector3.Up }, position, GameLayers.Player, "Player")
            .Owner.Add(new Body { IsUpright = true });

    /// <summary>
    /// It is 0.2 high, so lying flat on the floor it has its centre at y = 0.1.
    /// </summary>
    public static Body Shard(Vector3 position) =>
        Box(position, new(0.3f, 0.2f, 0.4f), GameLayers.Debris, "Shard").Owner.Add(new Body { Mass = 0.5f });

    /// <summary>Hips, head, two arms and two legs with knees.</summary>
    public static Ragdoll Puppet(Vector3 position)
    {
        var root = SceneObject.Create("Puppet");
        root.Transform.Position = position;
        // The recorder stands in as the animator, so that a test can watch whether it is enabled.
        var ragdoll = root.Add(new Ragdoll { Animator = root.Add<ContactRecorder>() });
        var hips = root.Child("Hips", new(0f, 0.7f, 0f));
        // The hips are added first, and tests rely on finding them as Bones[0].
        ragdoll.AddBone(new RagdollBone(hips.Transform, new(0f, 0.1f, 0f), new(0f, 0.35f, 0f), 0.25f) { Weight = 4f });
        var head = hips.Child("Head", new(0f, 0.55f, 0f)).Transform;
        ragdoll.AddBone(new RagdollBone(head, Vector3.Up * 0.25f, Vector3.Up * 0.25f, 0.3f) { Weight = 2f, Swing = 30f });
        // The sign mirrors the x offsets, so both sides get the same limbs under the same names.
        foreach (var side in new[] { -1f, 1f })
        {
            var arm = hips.Child("Arm", new(side * 0.3f, 0.45f, 0f)).Transform;
            ragdoll.AddBone(new RagdollBone(arm, default, new(side * 0.1f, -0.45f, 0f), 0.08f) { Swing = 100f });
            var thigh = hips.Child("Thigh", new(side * 0.14f, 0f, 0f));
            ragdoll.AddBone(new RagdollBone(thigh.Transform, default, new(0f, -0.3f, 0f), 0.1f));
            // The shin hangs from the thigh and not from the hips, which is what makes the knee.
            var shin = thigh.Child("Shin", new(0f, -0.33f, 0f)).Transform;
            ragdoll.AddBone(new RagdollBone(shin, default, new(0f, -0.27f, 0f), 0.1f) { Twist = 5f });
        }

        return ragdoll;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
