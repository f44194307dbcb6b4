/*
 * Checks the bot that plays by sight: first which people its picture contains, then whether it can
 * clear a level with that alone. The first test places four clerks around the camera's view and
 * matches the people in the picture to them by position.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

/// <summary>The bot that goes by the picture alone.</summary>
public sealed class ScreenBotTests
{
    [Fact]
    public void ItSeesNobodyBehindTheCameraBehindAWallOrInASpot()
    {
        using var game = Arena.Load().Begin();
        var camera = Camera.Main!.Transform;
        // The camera's directions are laid flat on the floor, so the places below follow its view
        // whichever way it faces.
        var (ahead, across) = (camera.Forward.Flat.Normalized, camera.Right.Flat.Normalized);
        var clerk = EnemyTemplates.Of(CrewLook.Clerk);
        EnemyController At(Vector3 place) => Arena.Spawn(clerk, place.X, place.Z);
        var inSight = At(ahead * 3f + across);
        var behindTheCamera = At(camera.Position.Flat - ahead * 10f);
        var behindAWall = At(ahead * 7f + across * 3f);
        var inASpot = At(ahead * 3f - across * 3f);
        // The wall ends up 6 ahead and 3 across, one unit nearer than the clerk it hides. Raising
        // it by half its height of 6 stands it on the floor.
        var wall = Arena.AddWall(0f, 4f);
        (wall.Transform.Position, wall.Transform.Rotation) = (ahead * 6f + across * 3f + Vector3.Up * 3f, Quaternion.Identity);
        wall.Require<BoxCollider>().Size = new(4f, 6f, 0.3f);
        game.Step();
        Arena.AddSpot(inASpot.Transform.Position.X, inASpot.Transform.Position.Z).HideEnemy(inASpot);
        game.Step();

        var seen = Picture.Take().People.ConvertAll(person => person.At);
        bool IsSeen(EnemyController who) => seen.Exists(at => Vector3.Distance(at, who.Transform.Position) < 0.3f);
        Assert.Equal((true, false, false, false), (IsSeen(inSight), IsSeen(behindTheCamera), IsSeen(behindAWall), IsSeen(inASpot)));
    }

    [Fact]
    public void ItCatchesTheWholeCrewOfAnEasyLevel()
    {
        using var game = Attempt.Launch(1, "front-desk");
        var bot = new PlayBot(game) { PlaysBySight = true };
        var isCleared = false;
        // One lost attempt is not a failure: the bot has three and stops at the first cleared one.
        for (var tries = 0; tries < 3 && !isCleared; tries++)
        {
            isCleared = Attempt.Play(game, bot).IsCleared;
        }

        Assert.True(isCleared);
    }
}
