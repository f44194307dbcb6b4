/*
 * Checks the things in a level that break, open, hide somebody or change their look: hiding spots,
 * walls, automatic doors, balls and swapped models. The tests act on a prop directly, mostly
 * through Interact or by moving characters, then run game time and read the state of its
 * components. The arena is enough for most of them, while the wall and door tests launch the whole
 * game and the model test a bare one.
 */
using Halvorn.Content;
using Vexmoor;

namespace Halvorn.Tests;

public sealed class PropTests
{
    [Fact]
    public void ABrokenSpotThrowsItsOccupantOutAndForgetsIt()
    {
        using var game = Arena.Load().Begin();
        var (spot, clerk) = (Arena.AddSpot(0f, 3f), Arena.Spawn(EnemyTemplates.Of(CrewLook.Clerk), 6f, 12f));
        game.Step();
        spot.HideEnemy(clerk);
        // The sign has to be up before the spot is broken, otherwise finding it off afterwards
        // would prove nothing.
        game.Run(1.5f).RunUntil(() => spot.indicator.sign.Owner.Active, 1f);

        spot.Require<DestructableProp>().Interact(Arena.Player.Transform, 0f);
        game.Run(3f);
        Assert.Equal((false, false, false, true), (spot.HasEnemy, spot.indicator.sign.Owner.Active,
            spot.tweenRotation.Enabled, clerk.rendererComponent.Enabled));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void WallsShatterOnlyIfAllowedAndTheirPiecesAreRetired(int allowed)
    {
        using var game = TestGame.Launch(files: ServiceFiles.Remote((ConfigId.WallDestroy, allowed)));
        new PlayBot(game).StartLevel();
        var wall = Scenes.FindAll<DestructableProp>().Find(prop => prop.Owner.Layer == GameLayers.Wall)!;
        // Fetched before the blow, because a wall that is allowed to shatter is no longer alive by
        // the end of the test.
        var pieces = wall.Require<Shatter>().shatteredObject;
        wall.Interact(Arena.Player.Transform, 0f);
        game.Run(1f);
        // With 1 the pieces appear and the wall stops blocking; with 0 the pieces stay away and
        // the collider stays on.
        Assert.Equal((allowed == 1, allowed == 0), (pieces.Active, wall.Require<Collider>().Enabled));
        game.Run(4.5f);
        Assert.Equal((false, allowed == 0), (pieces.Active, wall.IsAlive));
    }

    [Fact]
    public void ADoorOpensForTheMonsterAndSoundsOnlyWhenItReallyCloses()
    {
        using var game = TestGame.Launch();
        game.TapWhenShown("Accept").AwaitLevel();
        var door = Scenes.FindFirst<AutomaticDoors>()!;
        var (player, home) = (Arena.Player.Transform, Arena.Player.Transform.Position);
        // A closed door must stay silent for the first five seconds, before anybody comes near.
        Assert.Equal(0, Soundings(5f));

        player.Position = door.Transform.Position + door.Transform.Forward * 1.2f;
        Assert.Equal(1, Soundings(1f));

        // It stays open for the monster after somebody else has passed through.
        var passer = Arena.Stage.enemies[0].Transform;
        var post = passer.Position;
        // Somebody stands on the far side for a tenth of a second and is put back. The monster has
        // not moved, so the door must neither close nor sound again.
        passer.Position = door.Transform.Position - door.Transform.Forward * 1.5f;
        game.Run(0.1f);
        passer.Position = post;
        Assert.Equal(0, Soundings(4f));
        Assert.True(Vector3.Distance(door.leftEnd, door.leftDoor.LocalPosition) < 0.05f);

        player.Position = home;
        // Now nobody is left at the door, and closing must be heard once, not again in later
        // frames.
        Assert.Equal(1, Soundings(12f));
        Assert.True(Vector3.Distance(door.leftStart, door.leftDoor.LocalPosition) < 0.05f);

        // Counts the frames in which the sound starts, at 60 frames a second, so 5 seconds are 300
        // steps. A clip that plays on over many frames counts once.
        int Soundings(float seconds)
        {
            var count = 0;
            for (var frame = 0; frame < seconds * 60f; frame++)
            {
                var wasPlaying = door.audioSourceComponent.IsPlaying;
                game.Step();
                count += door.audioSourceComponent.IsPlaying && !wasPlaying ? 1 : 0;
            }

            return count;
        }
    }

    [Fact]
    public void ASpotForgetsAnOccupantWhoIsFelledInsideIt()
    {
        using var game = Arena.Load().Begin();
        var (spot, clerk) = (Arena.AddSpot(0f, 3f), Arena.Stage.enemies[0]);
        spot.HideEnemy(clerk);
        // The shaking is started by hand so that the death has something to stop.
        spot.ForceShake();

        Arena.Player.Attack(clerk.Transform);
        game.Run(1.5f);

        Assert.Equal((true, false, false), (clerk.IsDead, spot.HasEnemy, spot.isLiterallyShakingRightNow));
    }

    [Fact]
    public void BallsDifferInColourAndBurstInTheirOwn()
    {
        using var game = Arena.Load(scene: "birthday-party").Begin();
        var balls = Scenes.FindAll<BallColorRandomizer>();
        Assert.Distinct(balls.Select(ball => ball.ballRenderer!.Color));

        balls[0].Require<DestructableProp>().Interact(Arena.Player.Transform, 0f);

        Assert.Equal(balls[0].ballRenderer!.Color,
            balls[0].Require<Shatter>().shatteredObject.GetInChildren<MeshRenderer>()!.Color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ModelsAreSwappedOnlyIfTheSettingsAskForIt(bool swaps)
    {
        using var game = TestGame.Bare();
        var (usual, other) = (SceneObject.Create("Usual"), SceneObject.Create("Other"));
        // The two models start in opposite states, so a swap has to change both, and without one
        // neither may change.
        other.Active = false;

        SceneObject.Create("Swapper")
            .Add(new ModelSwapper { settings = new() { useModelSwap = swaps }, androidList = [other], iOsList = [usual] });
        game.Step();

        Assert.Equal((!swaps, swaps), (usual.Active, other.Active));
    }
}
