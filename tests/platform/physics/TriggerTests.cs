/*
 * Checks which contact hooks are raised, how often and in which order. Objects come from
 * PhysicsYard and carry a ContactRecorder, whose list is compared after the game has run. Contacts
 * are found during physics steps, so changes made between two runs only show in the next one.
 */
using Halvorn.Content;
using static Halvorn.Tests.PhysicsYard;

namespace Halvorn.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("box", false)]
    [InlineData("box", true)]
    [InlineData("capsule", false)]
    [InlineData("capsule", true)]
    public void BothPartiesHearOfAVisit(string shape, bool isVisitorATrigger)
    {
        var zone = Place(new BoxCollider { IsTrigger = true }, default, name: "Zone");
        zone.Transform.Rotation = Rotations.Yaw(45f);
        Collider visitor = shape == "box" ? new BoxCollider() : new CapsuleCollider();
        // The bounding boxes overlap here, but the shapes do not. Along the diagonal the turned
        // zone ends at 0.5, while the corner of the box visitor is at 0.707 and the capsule begins
        // at 0.914.
        Place(visitor, new(1f, 0f, 1f), name: "Visitor");
        visitor.IsTrigger = isVisitorATrigger;
        var (host, guest) = (zone.Owner.Add<ContactRecorder>(), visitor.Owner.Add<ContactRecorder>());
        _game.Run(0.1f);
        Assert.Empty(host.Heard);

        // Now the corner of the box is at 0.141 along the diagonal and the capsule begins at
        // 0.349, both inside the zone.
        visitor.Transform.Position = new(0.6f, 0f, 0.6f);
        // Stops after one enter and two stays, so the lists below can be compared exactly.
        _game.RunUntil(() => host.Heard.Count == 3);
        visitor.Transform.Position = new(0f, 2f, 0f);
        _game.Run(0.1f);

        Assert.Equal(["enter Visitor", "stay Visitor", "stay Visitor", "exit Visitor"], host.Heard);
        Assert.Equal(["enter Zone", "stay Zone", "stay Zone", "exit Zone"], guest.Heard);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void ACoinThatLeavesInItsHookCountsOnceAndRaisesNoExit(string way)
    {
        var coin = Place(new SphereCollider { IsTrigger = true }, default, GameLayers.Pickup, "Coin");
        var heard = coin.Owner.Add(new ContactRecorder
        {
            Touched = way switch
            {
                "disable" => () => coin.Enabled = false,
                "deactivate" => () => coin.Owner.Active = false,
                _ => coin.Owner.Destroy,
            },
        }).Heard;
        // Both takers overlap the coin from the start, so two contacts are due in the same step.
        var takers = Enumerable.Range(0, 2)
            .Select(_ => Box(default, Vector3.One, GameLayers.Player).Owner.Add<ContactRecorder>())
            .ToList();

        // A long frame gives the coin further chances to be counted again before the frame is
        // over.
        _game.Engine.Frame(Clock.LongestFrame);
        _game.Run(0.1f);

        Assert.Single(heard);
        // The lists of both takers are joined: one of them hears the coin, the other nothing, and
        // neither hears an exit.
        Assert.Equal(["enter Coin"], takers.SelectMany(taker => taker.Heard));
    }

    [Fact]
    public void AColliderSwitchedOnAgainEntersAnewAndOtherLayersPassUnnoticed()
    {
        var zone = Place(new SphereCollider { IsTrigger = true }, default, GameLayers.Pickup).Owner.Add<ContactRecorder>();
        var player = Box(default, Vector3.One, GameLayers.Player, "Player");
        Box(default, Vector3.One, GameLayers.Enemy, "Enemy");
        _game.RunUntil(() => zone.Heard.Count > 0);

        // Both changes happen between two steps. The contact still starts over, with a second
        // enter instead of a stay, and without an exit.
        player.Enabled = false;
        player.Enabled = true;
        _game.RunUntil(() => zone.Heard.Count > 1);

        Assert.Equal(["enter Player", "enter Player"], zone.Heard);
    }

    [Fact]
    public void AFastBulletStopsAtTheThinWallInFrontOfItsTarget()
    {
        Box(new(0f, 0f, 5.4f), new(1f, 1f, 0.2f), GameLayers.Player, "Player");
        Box(new(0f, 0f, 4.7f), new(4f, 4f, 0.05f), name: "Wall");
        // Lies on the way from the parking place at z = -9 to the muzzle at 0.
        Box(new(0f, 0f, -5f), Vector3.One, name: "Behind the gun");
        var tip = new SphereCollider { Radius = 0.05f, IsTrigger = true };
        var bullet = Place(tip, new(0f, 0f, -9f), GameLayers.Projectile).Owner;
        bullet.Add(new Body { IsKinematic = true, IsSwept = true });
        _game.Run(0.1f);

        // This jump passes the box behind the gun, and the sweep must not report it.
        bullet.Transform.Position = default;
        // The bullet visits z = 2, 4 and 6, and touches nothing at any of them. Only a sweep from
        // 4 to 6 finds the wall at 4.675 and the player at 5.3, and the nearer wall must come
        // first. Touched then destroys the bullet before it hears of the player.
        var recorder = bullet.Add(new ContactRecorder
        {
            Stepped = () => bullet.Transform.Position += Vector3.Forward * 2f,
            Touched = bullet.Destroy,
        });
        _game.Run(0.2f);

        Assert.Equal(["enter Wall"], recorder.Heard);
    }
}
