/*
 * Plays the role in which the player is a crewmate and the game steers the monster. Begin with
 * asCrewmate makes Player a CrewmateController and provides aiPlayer, which the two properties
 * below rely on. The tests then cover the hunt, hiding in a spot, leaving it by a tap and winning
 * early. Where only the hiding matters, the stage timer is paused and the monster switched off, so
 * that neither can end the level midway.
 */
using Halvorn.Content;
using static Halvorn.Tests.Arena;

namespace Halvorn.Tests;

public sealed class CrewmateTests
{
    /// <summary>
    /// The cast throws unless the level was begun as a crewmate.
    /// </summary>
    private static CrewmateController Crewmate => (CrewmateController)Player;

    private static PlayerController Monster => CrewmateGameplayManager.Required.aiPlayer!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterFourSecondsTheMonsterSetsOffAndCatchesACrewmateWhoStandsStill(bool hasIntro)
    {
        using var game = Load(hasIntro: hasIntro).Begin(asCrewmate: true);
        // Moves the crewmate 8 south of the monster, which waits at the origin.
        Crewmate.Transform.Position = new Vector3(0f, 0f, -8f);
        Assert.Equal(2, Scenes.FindAll<PlayerController>(includeInactive: true).Count);

        game.Run(3.8f);
        // At 3.8 s, just short of the four, the monster has not moved; Flat leaves height out of
        // the comparison.
        Assert.Equal(Vector3.Zero, Monster.Transform.Position.Flat);

        game.RunUntil(() => Crewmate.isDead, 6f).Run(0.5f);
        Assert.Equal((StateEnum.PausedState, "Idle"), (GameState, Monster.playerAnim.State));
        Assert.True(Crewmate.ragdoll!.IsLimp);
    }

    [Fact]
    [Trait("Category", "Soak")]
    public void InEveryLevelTheMonsterFindsItsWayToACrewmateWhoStandsStill()
    {
        // The game is disposed at the end of each turn, so one map leaves nothing running for the
        // next.
        foreach (var name in LevelMaps.Names)
        {
            using var game = Load(hasIntro: true, scene: name).Begin(asCrewmate: true);
            // With the timer stopped, the level cannot run out of time before the catch.
            Stage.PauseTimer(true);

            game.RunUntil(() => Crewmate.isDead, 45f, $"a catch in {name}");
        }
    }

    [Fact]
    public void TheCrewmateHidesInOneFreeSpotAndATapBringsItBackBrieflyUnharmable()
    {
        using var game = Load().Begin(asCrewmate: true);
        Crewmate.Transform.Position = new Vector3(4f, 0f, 10f);
        var (spot, other) = (AddSpot(6f, 10f), AddSpot(9f, 10f));

        // The stick is pushed east, from x 4 toward the spot's near face at 5.4.
        game.Press(default).MoveTo(new(300f, 0f)).RunUntil(() => Crewmate.WasHidden, 2f).Release(default);
        // Already hidden, the crewmate must not take a second spot as well, even when sent at it
        // directly.
        Crewmate.Attack(other.Transform);
        Assert.Equal((true, false, false), (spot.HasEnemy, other.HasEnemy, Crewmate.modelHolder.Owner.Active));

        game.TapAt(default).Run(0.9f);
        // A blow 0.9 s after the tap still does no harm.
        Crewmate.Interact(Monster.Transform, 1f);
        Assert.Equal((false, false, true), (spot.HasEnemy, Crewmate.isDead, Crewmate.modelHolder.Owner.Active));
        Assert.InRange(Vector3.Distance(Crewmate.lastKnownPos, Crewmate.Transform.Position), 0f, 0.05f);
    }

    /// <summary>
    /// The waits vary how long the crewmate has been inside when the tap comes, from at once to
    /// 0.75 s.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    public void TheSpotJustLeftTakesTheCrewmateBackOnlyAfterItHasSteppedClear(float waitBeforeTap)
    {
        using var game = Load().Begin(asCrewmate: true);
        Stage.PauseTimer(true);
        Monster.Owner.Active = false;
        Crewmate.Transform.Position = new Vector3(4f, 0f, 10f);
        var spot = AddSpot(6f, 10f);
        game.Press(default).MoveTo(new(300f, 0f)).RunUntil(() => Crewmate.WasHidden, 2f).Release(default).Run(waitBeforeTap);

        game.TapAt(default);
        // No stick is held here, so the crewmate stands right beside the spot it left, where it
        // could be taken back.
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            Assert.False(Crewmate.WasHidden, $"Hidden again {frame} frames after the tap");
        }

        // Walking west and then east again is what makes the spot accept it once more.
        game.Press(default).MoveTo(new(-300f, 0f)).Run(0.6f).Release(default).Run(0.3f);
        game.Press(default).MoveTo(new(300f, 0f)).RunUntil(() => Crewmate.WasHidden, 2f).Release(default);
        Assert.True(spot.HasEnemy);
    }

    [Fact]
    public void ASpotLeftInACornerStaysOpenUntilTheCrewmateIsClearAndNeverThrustsItIntoTheWalls()
    {
        using var game = Load().Begin(asCrewmate: true);
        Stage.PauseTimer(true);
        CrewmateGameplayManager.Required.aiPlayer!.Owner.Active = false;

        // The spot's corner leaves 0.4 to each wall, less than the crewmate is wide.
        var spot = AddSpot(0f, 10f);
        // The wall is 0.3 thick, so its near face is at z 11; the spot ends at 10.6, which leaves
        // the 0.4.
        AddWall(11.15f, 8f);
        // AddWall only runs east to west, so this one is built by hand; its inner face is at x -1,
        // against the spot's -0.6.
        var side = Stage.Owner.Child("Wall", new Vector3(-1.15f, 0.6f, 10f));
        side.Layer = GameLayers.Wall;
        side.Add(new BoxCollider { Size = new(0.3f, 1.2f, 8f) });
        Crewmate.Transform.Position = new Vector3(0f, 0f, 8.4f);
        game.Step();
        Crewmate.Attack(spot.Transform);
        game.Run(1f).TapAt(default).Run(0.4f);

        // Stepped out, it backs into the gap while the spot lets it, and does not hide again.
        Crewmate.DisableAttack();
        var radius = Crewmate.Require<CapsuleCollider>().Radius;
        // The place where the capsule just touches both walls, one radius from each face.
        var corner = new Vector3(-1f + radius, 0f, 11f - radius);
        Crewmate.Transform.Position = corner;
        var collider = spot.Require<Collider>();
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            var place = Crewmate.Transform.Position;
            // Being pushed out by the spot would move it west or north past the corner; 0.03
            // allows for contact slack.
            Assert.True(place.X > corner.X - 0.03f && place.Z < corner.Z + 0.03f, $"It is thrust to {place}.");
        }

        // Still a trigger, so the spot does not block the crewmate that overlaps it; it turns
        // solid only after the walk south.
        Assert.True(collider.IsTrigger);
        var stick = new BotStick(game);
        for (var frame = 0; frame < 60; frame++)
        {
            stick.Push(-Vector3.Forward);
        }

        stick.Lift();
        game.Run(0.2f);
        Assert.False(collider.IsTrigger);
    }

    [Fact]
    public void TheMonsterBreaksTheSpotThatTheCrewmateIsIn()
    {
        using var game = Load().Begin(asCrewmate: true);
        var spot = AddSpot(0f, -7f);
        // 1.1 from the centre is outside the box, which reaches 0.6; the Attack then puts the
        // crewmate in.
        Crewmate.Transform.Position = new Vector3(1.1f, 0f, -7f);
        Crewmate.Attack(spot.Transform);

        // The 9 s cover the monster's four-second wait and its walk of 7.
        game.RunUntil(() => spot.Require<DestructableProp>().IsBroken, 9f).Run(0.5f);

        Assert.Equal((false, false), (Crewmate.WasHidden, Crewmate.isDead));
    }

    [Fact]
    public void AWinBeforeTheMonsterHasSetOffKeepsItStanding()
    {
        using var game = Load().Begin(asCrewmate: true);
        Stage.enemySpawner.SpawnWave();

        GameManager.Required.LevelComplete(true);
        // Runs past the four seconds after which the monster would have set off.
        game.Run(4.5f);

        // A wave has been spawned, yet in this role the save does not record the police as shown.
        Assert.False(Monster.Require<AIPlayer>().Enabled || SaveBoxLoader.Load().isPoliceShown);
        Assert.Equal("Victory", Crewmate.playerAnim.State);
    }
}
