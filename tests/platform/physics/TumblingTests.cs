/*
 * Checks loose bodies and ragdolls: how they fly, collide, fall asleep, wake up and come to rest.
 * Each test opens its own bare game, lays a floor and adds shards or puppets from PhysicsYard.
 * Resting is compared exactly, as sleeping bodies must not creep, while places reached by
 * simulation get a tolerance. The last test needs whole runs to repeat exactly.
 */
using Halvorn.Content;
using static Halvorn.Tests.PhysicsYard;

namespace Halvorn.Tests;

public sealed class TumblingTests
{
    /// <summary>
    /// Sideways and up, in world space, so a puppet flies along x whichever way it faces.
    /// </summary>
    private static readonly Vector3 Blow = new(200f, 300f, 0f);

    [Fact]
    public void ShardsFlyFromABlastSettleAndSinkOnceTheirCollidersAreOff()
    {
        using var game = TestGame.Bare();
        Floor();
        Box(new(3f, 2f, 0f), new(0.2f, 4f, 20f));
        // The blast reaches 4 units: one shard is well inside, the other, 5 away, must not move.
        var (near, far) = (Shard(new(1f, 0.5f, 0f)), Shard(new(-5f, 0.1f, 0f)));
        var recorder = near.Owner.Add<ContactRecorder>();
        near.AddExplosion(10f, default, 4f, lift: 0.2f);
        far.AddExplosion(10f, default, 4f, lift: 0.2f);
        near.AddTorque(Vector3.Up * 50f);
        game.Step(2);
        Assert.InRange(near.Spin.Y, 5f, 20f);

        game.Run(2.5f);
        // The wall's near face is at x = 2.9, so the shard has flown but not gone through.
        Assert.InRange(near.Transform.Position.X, 1.5f, 2.9f);
        Assert.Contains("bump Box", recorder.Heard);
        Assert.Equal(Vector3.Zero, near.Velocity);
        AssertNear(new(-5f, 0.1f, 0f), far.Transform.Position, 0.02f);

        // Without its collider the sleeping shard must wake up and drop through the floor.
        far.Require<Collider>().Enabled = false;
        game.Run(0.5f);
        Assert.True(far.Transform.Position.Y < -1f);
    }

    [Fact]
    public void AThingAsleepOnAPropFallsWhenThePropBreaksAndCanBeHeldAndDroppedAgain()
    {
        using var game = TestGame.Bare();
        Floor();
        var table = Box(new(0f, 0.5f, 0f), Vector3.One, GameLayers.DestructableProp);
        var shard = Shard(new(0f, 1.2f, 0f));
        game.Run(2f);
        // The table top is at y = 1 and the shard is 0.2 high, so its centre rests at 1.1.
        AssertNear(new(0f, 1.1f, 0f), shard.Transform.Position, 0.03f);

        // The shard is asleep by now, so losing its support has to wake it.
        table.Enabled = false;
        game.Run(2f);
        AssertNear(new(0f, 0.1f, 0f), shard.Transform.Position, 0.05f);

        shard.IsKinematic = true;
        shard.Transform.Position = new(9f, 2f, 0f);
        game.Run(0.2f);
        // Compared exactly: while kinematic, the shard stays where it was put and does not fall.
        Assert.Equal(new(9f, 2f, 0f), shard.Transform.Position);

        shard.IsKinematic = false;
        game.Run(2f);
        AssertNear(new(9f, 0.1f, 0f), shard.Transform.Position, 0.1f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(215f)]
    public void AKilledPuppetIsThrownInOnePieceAndComesToRest(float yaw)
    {
        using var game = TestGame.Bare();
        Floor();
        var ragdoll = Puppet(default);
        ragdoll.Transform.Rotation = Rotations.Yaw(yaw);
        var hips = ragdoll.Bones[0];
        // The hips are left out because they fly freely. The other joints are noted before the
        // kill, as offsets from their parents.
        var sockets = ragdoll.Bones.Skip(1).Select(bone => (bone.Joint, bone.Joint.LocalPosition)).ToList();
        ragdoll.Kill();
        game.Run(0.1f);

        hips.AddImpulse(Blow);
        var highest = 0f;
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            highest = MathF.Max(highest, hips.Joint.Position.Y);
            // A joint that drifts more than 0.1 from its socket would mean a limb coming off. It
            // is checked in every frame, since the stretch is greatest during the throw.
            sockets.ForEach(socket => AssertNear(socket.LocalPosition, socket.Joint.LocalPosition, 0.1f));
        }

        Assert.InRange(highest, 1.3f, 2.5f);
        Assert.InRange(hips.Joint.Position.X, 2f, 5.5f);
        Assert.All(ragdoll.Bones, bone => Assert.InRange(bone.Joint.Position.Y, 0f, 0.7f));
        var pose = PoseOf(ragdoll);
        game.Run(0.5f);
        // Exact equality shows that the puppet sleeps and does not merely move slowly.
        Assert.Equal(pose, PoseOf(ragdoll));
    }

    [Fact]
    public void APuppetCanBeDraggedRevivedAndKilledAgain()
    {
        using var game = TestGame.Bare();
        Floor();
        var ragdoll = Puppet(default);
        var hips = ragdoll.Bones[0];
        // The second round shows that reviving leaves nothing behind that spoils the next kill.
        for (var round = 0; round < 2; round++)
        {
            ragdoll.Kill();
            game.Run(2f);
            Assert.False(ragdoll.Animator!.Enabled);
            Assert.True(hips.Joint.Position.Y < 0.6f);

            var lying = hips.Joint.Position;
            // Moving the root has to take along the bones, although physics places them while the
            // puppet is dead.
            ragdoll.Transform.Position += Vector3.Right * 6f;
            game.Run(0.1f);
            AssertNear(lying + Vector3.Right * 6f, hips.Joint.Position, 0.2f);

            ragdoll.Resurrect();
            // Once revived, the pose belongs to the animation again: this position must survive,
            // and the blow after it must do nothing.
            hips.Joint.LocalPosition = Vector3.Up;
            hips.AddImpulse(Blow);
            game.Run(0.2f);
            Assert.True(ragdoll.Animator.Enabled);
            Assert.Equal(Vector3.Up, hips.Joint.LocalPosition);
            // The one collider left is the floor, so the puppet adds none while it is alive.
            Assert.Single(Physics.Colliders);
        }
    }

    [Fact]
    public void RunsEndAlikeEvenSideBySide()
    {
        var endings = new List<Vector3>[4];
        // The games may run on several threads at once, so any state they shared would show up as
        // different endings.
        Parallel.For(0, endings.Length, run =>
        {
            using var game = TestGame.Bare();
            Floor();
            Box(new(3f, 1f, 0f), new(1f, 2f, 9f));
            var puppets = Enumerable.Range(0, 3).Select(i => Puppet(new(0f, 0f, i))).ToList();
            var shards = Enumerable.Range(0, 20).Select(i => Shard(new(1f, 1f, i * 0.1f - 1f))).ToList();
            shards.ForEach(shard => shard.AddExplosion(5f, default, 4f, 1f));
            puppets.ForEach(puppet => puppet.Kill());
            puppets.ForEach(puppet => puppet.Bones[0].AddImpulse(Blow));
            game.Run(1f);
            // Removing a puppet halfway also puts the order of the remaining bodies to the test.
            puppets[0].Owner.Destroy();
            game.Run(1f);
            endings[run] = [.. puppets.SelectMany(PoseOf), .. shards.Select(shard => shard.Transform.Position)];
        });

        // Compared without tolerance, since even a rounding difference would mean that the order
        // of the calculations had changed.
        Assert.All(endings, ending => Assert.Equal(endings[0], ending));
    }

    private static List<Vector3> PoseOf(Ragdoll ragdoll) => [.. ragdoll.Bones.Select(bone => bone.Joint.Position)];
}
