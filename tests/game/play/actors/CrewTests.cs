/*
 * Follows the crew from waiting or patrolling through alarm, hiding and being thrown out to death.
 * Each test loads its own arena, sets up a scene, lets game time pass and then reads the crew's
 * state. The arena's six crew come first in Stage.enemies, so the low indexes pick crew members.
 * Spots for hiding are added between Load and Begin, so that they stand there when the alarm
 * comes.
 */
using Halvorn.Content;
using static Halvorn.Tests.Arena;

namespace Halvorn.Tests;

public sealed class CrewTests
{
    [Fact]
    public void WithTheIntroTheCrewWaitForTheAlarmAndThenFillTheSpotsOneEach()
    {
        using var game = Load(hasIntro: true);
        HideObject[] spots = [AddSpot(-4f, 22f), AddSpot(4f, 22f)];
        var places = Stage.enemies.ConvertAll(crew => crew.Transform.Position);
        game.Run(1f);
        // Exact equality: nobody may have moved at all during the second in the lobby.
        Assert.Equal(places, Stage.enemies.ConvertAll(crew => crew.Transform.Position));

        game.Begin();
        Assert.True(game.Shows("HIDE!!!"));
        Assert.Single(Stage.enemies, crew => crew.aIController.isTalking);
        // The extra 3 s give the four left over time to crowd into a full spot, if they could.
        game.RunUntil(() => spots.All(spot => spot.HasEnemy), 10f).Run(3f);

        // A hidden crew member is known by its renderer being off.
        var hidden = Stage.enemies.FindAll(crew => !crew.rendererComponent.Enabled);
        Assert.Equal(2, hidden.Count);
        Assert.All(hidden, crew => Assert.False(crew.aIController.smokeTrail!.Active));
    }

    [Fact]
    public void WithoutTheIntroTheCrewPatrolUntilOneOfThemNoticesTheMonster()
    {
        using var game = Load().Begin().Run(2f);
        Assert.All(Stage.enemies, crew => Assert.False(crew.aIController.IsAggroed));
        Assert.Contains(Stage.enemies, crew => crew.aIController.agent.Velocity != default);

        // Taken from where the crew member is now, since it has been patrolling; the monster lands
        // 2.5 south of it.
        Player.Transform.Position = Stage.enemies[0].Transform.Position - Vector3.Forward * 2.5f;
        game.Run(0.2f);

        Assert.All(Stage.enemies, crew => Assert.True(crew.aIController.IsAggroed));
    }

    [Fact]
    public void ABrokenSpotThrowsItsOccupantOutAwayFromTheMonsterToCrawlOff()
    {
        using var game = Load(hasIntro: true);
        var spot = AddSpot(0f, 22f);
        game.Begin().RunUntil(() => spot.HasEnemy, 10f).Run(0.5f);
        // Fetched before the blow, while the spot still holds its occupant.
        var crew = spot.hiddenEnemy!.Get<EnemyController>()!;

        Player.Attack(spot.Transform);
        game.Run(0.7f);
        var landing = crew.Transform.Position;
        // The monster is to the south, so away means north: 1.5 to 2.5 beyond the spot's centre at
        // z 22.
        Assert.InRange(landing.Z, 23.5f, 24.5f);
        Assert.False(crew.Require<Collider>().Enabled);

        game.Run(2f);
        Assert.Equal("Crawl", crew.enemyAnim.State);
        // The collider, off 0.7 s after the blow, is back 2 s later, when the crew member crawls.
        Assert.True(crew.Require<Collider>().Enabled);
        Assert.NotEqual(landing, crew.Transform.Position);
    }

    [Fact]
    public void TheDeadAreCountedOnceStayDeadAndAreClearedAway()
    {
        using var game = Load().Begin();
        var (crew, guard) = (Stage.enemies[0], Spawn(EnemyTemplates.Of(PoliceLook.Chief), -10f, 0f));
        game.Step(2);

        // The first blow kills; the further damage and both knock-out calls strike a body that is
        // already dead.
        foreach (var body in new[] { crew, guard })
        {
            body.Interact(Player.Transform, 999f);
            body.hpSystem.TakeDamage(1f);
            body.KO(true);
            body.KO(false);
        }

        game.Run(5f);
        Assert.Equal(1, Stage.deathCount);
        Assert.Equal((AIState.Dead, AIState.Dead), (crew.aIController.CurrentState, guard.aIController.CurrentState));
        // The bodies last for a while, but 10.1 s after the blows neither is left.
        game.Run(5.1f);
        Assert.False(crew.IsAlive() || guard.IsAlive());
    }

    [Fact]
    public void ACaughtCrewMemberTakesItsBubbleDownAndShowsNoOther()
    {
        using var game = Load().Begin();
        var (caught, other) = (Stage.enemies[0], Stage.enemies[1]);
        var (bubble, otherBubble) = (caught.Require<EnemyEmojiController>(), other.Require<EnemyEmojiController>());
        bubble.SpawnEmoji();
        otherBubble.SpawnEmoji();
        game.Run(0.5f);
        Assert.Single(bubble.emojiHolder.Children);

        caught.hpSystem.TakeDamage(999f);
        game.Step(2);
        Assert.Empty(bubble.emojiHolder.Children);
        // The other bubble is the control: it still shows, so the first went because of the death
        // and not with time.
        Assert.Single(otherBubble.emojiHolder.Children);

        // Clearing the flag rules it out as the reason why no second bubble appears.
        bubble.HasEmoted = false;
        bubble.SpawnEmoji();
        game.Step(2);
        Assert.Empty(bubble.emojiHolder.Children);
    }
}
