/*
 * Checks upright bodies as characters use them: they run along walls, land, get stuck in props and
 * are pushed around. Each test builds its surroundings from PhysicsYard and sets the velocity
 * again and again, as a controller would, mostly keeping the vertical part that physics has worked
 * out. The default capsule has a radius of 0.5, so a character stops with its centre that far from
 * a wall.
 */
using Halvorn.Content;
using static Halvorn.Tests.PhysicsYard;

namespace Halvorn.Tests;

public sealed class UprightBodyTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    public void ItRunsEvenlyAlongATiledWallOverATiledFloor(float yaw)
    {
        var turn = Rotations.Yaw(yaw);
        // The tiles are 1 long and meet at seams, where a body could catch. The wall's face is at
        // x = 0.5, so the player touches it from the start.
        for (var i = -1; i < 25; i++)
        {
            Box(turn.Rotate(new(1f, 1f, i)), new(1f, 2f, 1f)).Transform.Rotation = turn;
            Box(turn.Rotate(new(0f, -0.5f, i)), new(3f, 1f, 1f), GameLayers.Ground).Transform.Rotation = turn;
        }

        // Pushed at a slant into the wall, it keeps more of its speed than just what points along the wall.
        var player = Character(default);
        var stride = Vector3.Zero;
        for (var frame = 0; frame < 120; frame++)
        {
            var before = player.Transform.Position;
            player.Velocity = turn.Rotate(new(6f, player.Velocity.Y, 10f));
            player.Transform.Rotation = Rotations.Yaw(frame);
            _game.Step();

            Assert.Equal(0f, player.Velocity.Y);
            Assert.Equal(Rotations.Yaw(frame), player.Transform.Rotation);
            // The first frames are left for settling. The step of frame 3 then becomes the measure
            // for all later ones, so a hitch at any seam shows.
            stride = frame == 3 ? player.Transform.Position - before : stride;
            if (frame > 3)
            {
                AssertNear(stride, player.Transform.Position - before, 0.002f);
            }
        }

        // The push has 10 along the wall and a full length of 11.66, and the result must lie
        // between the two.
        Assert.InRange(Vector3.Dot(stride, turn.Rotate(Vector3.Forward)) / TestGame.FrameLength, 10.5f, 11.7f);
        Assert.Equal(0f, Vector3.Dot(stride, turn.Rotate(Vector3.Right)), 0.002f);
    }

    /// <summary>
    /// The first case is fast, to get past the thin wall in one step. The second is a wall low
    /// enough to be mistaken for a stair.
    /// </summary>
    [Theory]
    [InlineData(2f, 80f)]
    [InlineData(0.25f, 10f)]
    public void ItNeitherTunnelsThroughNorClimbsAThinWall(float height, float speed)
    {
        Floor();
        var wall = Box(new(0f, height / 2f, 3f), new(9f, height, 0.1f), name: "Wall").Owner.Add<ContactRecorder>();
        var player = Character(default);
        var recorder = player.Owner.Add(
            new ContactRecorder { Stepped = () => player.Velocity = new(0f, player.Velocity.Y, speed) });

        _game.Run(1f);

        // The wall's near face is at z = 2.95, which stops the centre near 2.45.
        AssertNear(new(0f, 0f, 2.5f), player.Transform.Position, 0.1f);
        // The player presses on for the whole second, but each contact is reported only once.
        Assert.Equal(["bump Floor", "bump Wall"], recorder.Heard);
        Assert.Equal(["bump Player"], wall.Heard);
    }

    [Fact]
    public void ItLandsAndComesToAFullStopWhenLeftAlone()
    {
        Floor();
        var player = Character(Vector3.Up);
        player.Velocity = Vector3.Right * 5f;

        _game.Run(1f);

        // Nothing sets the velocity after the start, so friction alone must bring it to exactly
        // zero.
        Assert.Equal(Vector3.Zero, player.Velocity);
        Assert.Equal(0f, player.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void PutInsideAPropItStaysThereAndCanWalkOutButNotThroughTheWallBehind()
    {
        Floor();
        // The prop covers x from 4 to 6, and the wall begins right behind it at 6.
        Box(new(5f, 0.5f, 0f), new(2f, 1f, 2f), GameLayers.DestructableProp);
        Box(new(6.1f, 1f, 0f), new(0.2f, 2f, 9f));
        var player = Character(default);
        // Gives the body some speed first, which must not carry on once it is moved by hand.
        player.Velocity = Vector3.Forward * 5f;
        _game.Step(4);

        player.IsKinematic = true;
        player.Transform.Position = new(4.9f, 0f, 0f);
        _game.Run(0.2f);
        Assert.Equal(new(4.9f, 0f, 0f), player.Transform.Position);

        player.IsKinematic = false;
        _game.Run(0.5f);
        // The prop must not push the character out, although it is solid again and overlaps it.
        AssertNear(new(4.9f, 0f, 0f), player.Transform.Position);

        // From inside the prop it first walks on to the wall and stops at 6 - 0.5 = 5.5. Then it
        // walks back out, about 5 units with nothing to stop it, hence the wide tolerance. Once
        // outside, the prop blocks it at 4 - 0.5 = 3.5.
        foreach (var (speed, end) in new[] { (5f, 5.5f), (-5f, 0.5f), (5f, 3.5f) })
        {
            for (var frame = 0; frame < 60; frame++)
            {
                player.Velocity = Vector3.Right * speed;
                _game.Step();
            }

            AssertNear(Vector3.Right * end, player.Transform.Position, speed > 0f ? 0.01f : 0.7f);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void SomethingMovingThatPressesItIntoAWallNeverPushesItThrough(float aslant)
    {
        // A guard's solid body walks on as if nobody were there: the character gives way until the wall stops it.
        Floor();
        Box(new(0f, 1.5f, 3f), new(9f, 3f, 0.6f), name: "Wall");
        Box(new(1.2f, 1.5f, 0f), new(0.6f, 3f, 9f), name: "Side");
        var player = Character(new(0.4f, 0f, 1.5f));
        // The capsule reaches from y = -0.75 to 2.55. Its lower rounding ends at -0.1, below the
        // floor, so it meets the player with its straight side and pushes level.
        var shape = new CapsuleCollider { Radius = 0.65f, Height = 3.3f, Center = Vector3.Up * 0.9f };
        var guard = Place(shape, new(0.4f - aslant, 0f, 0f), GameLayers.Bulk, "Guard").Owner;
        guard.Add(new Body { IsKinematic = true, IsInterpolated = false });
        // The wall's front is at 2.7, so the player's centre may go no further than 2.2.
        var wallFace = 3f - 0.3f - player.Require<CapsuleCollider>().Radius;
        for (var frame = 0; frame < 90; frame++)
        {
            guard.Transform.Position += new Vector3(aslant, 0f, 1f) * 2.4f * TestGame.FrameLength;
            // The player walks against the guard, so the two stay pressed together.
            player.Velocity = new(0f, player.Velocity.Y, -5f);
            _game.Step();

            var place = player.Transform.Position;
            Assert.True(place.Z < wallFace + 0.01f, $"In the wall at {place}.");
            // Caught between guard and wall, the player must not escape upwards or through the
            // floor either.
            Assert.True(MathF.Abs(place.Y) < 0.01f, $"Off the floor at {place}.");
        }
    }
}
