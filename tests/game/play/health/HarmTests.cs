/*
 * Checks which blows do damage in play, in the cut scene, after a win and after a loss. The theory
 * calls Lands once for each moment, and each call loads its own arena, so no damage carries over.
 * Lands sets up victim and attacker, lets Enter bring the moment about, delivers the blow and
 * looks at the result half a second later. That order matters, since a bullet in flight must be
 * fired before the moment comes and the other blows after it. A separate test follows the
 * developer key down to the monster's death.
 */
using Halvorn.Content;
using static Halvorn.Tests.Arena;

namespace Halvorn.Tests;

public sealed class HarmTests
{
    public enum Moment
    {
        Play,
        CutScene,
        Won,
        Lost,
    }

    public enum Blow
    {
        /// <summary>The monster's own blow on a crew member, by which every one of its weapons strikes too.</summary>
        Strike,
        Break,
        Club,
        Shot,
        Pistol,
        Shotgun,

        /// <summary>A police bullet fired in play that arrives after the moment has come.</summary>
        BulletInFlight,
        DeveloperKey,
    }

    // The monster's blows land only in play; the police hurt it in every state but a won level; the key hurts always.
    [Theory]
    [InlineData(Blow.Strike, true, false, false, false)]
    [InlineData(Blow.Break, true, false, false, false)]
    [InlineData(Blow.Club, true, true, false, true)]
    [InlineData(Blow.Shot, true, true, false, true)]
    [InlineData(Blow.Pistol, true, true, false, true)]
    [InlineData(Blow.Shotgun, true, true, false, true)]
    [InlineData(Blow.BulletInFlight, true, true, false, true)]
    [InlineData(Blow.DeveloperKey, true, true, true, true)]
    public void ABlowLandsOnlyWhereItsStateLetsIt(Blow blow, bool inPlay, bool inCutScene, bool won, bool lost)
    {
        var expected = new Dictionary<Moment, bool>
        {
            [Moment.Play] = inPlay,
            [Moment.CutScene] = inCutScene,
            [Moment.Won] = won,
            [Moment.Lost] = lost,
        };
        // Comparing whole dictionaries reports all four moments together, so a failure shows the
        // full pattern and not just the first wrong state.
        var landed = Enum.GetValues<Moment>().ToDictionary(moment => moment, moment => Lands(blow, moment));
        Assert.Equal(expected, landed);
    }

    [Fact]
    public void TheDeveloperKeyCanFellTheMonsterInTheCutScene()
    {
        using var game = Load(isDev: true).Begin();
        Player.DisableAttack();
        // Each key press takes 50 health. From 105, two presses leave 5 and the third kills, so
        // the test sees the monster both barely alive and dead.
        Player.hpSystem.Health = 105f;
        Stage.enemySpawner.SpawnWave();
        game.Step();

        game.Type(Key.O).Step().Type(Key.O).Step();
        Assert.Equal((StateEnum.TransitionState, 5f), (GameState, Player.hpSystem.Health));
        Assert.False(game.Shows("Oops!"));

        // The third press must end the game although the cut scene is still on, and the loss
        // screen follows within 0.3 seconds.
        game.Type(Key.O).Step();
        Assert.Equal((StateEnum.PausedState, true), (GameState, Player.isDead));
        Assert.True(game.Run(0.3f).Shows("Oops!"));
    }

    private static bool Lands(Blow blow, Moment moment)
    {
        using var game = Load(isDev: true).Begin();
        // The monster's own attacks are switched off, so that only the blow under test can hurt
        // the clerk or break the prop.
        Player.DisableAttack();
        var clerk = Stage.enemies[0];
        Hold(clerk, 0f, 1.2f);
        var prop = AddSpot(2.5f, 0f).Require<DestructableProp>();
        // The police stand at negative z, behind the monster, while the clerk is in front of it.
        // The other blows need no gunman and leave this null.
        var gunman = blow switch
        {
            Blow.Club => Spawn(EnemyTemplates.Of(PoliceLook.MeleeGuard), 0f, -1.2f),
            Blow.Shot => Spawn(EnemyTemplates.Of(PoliceLook.RangedGuard), 0f, -3f),
            Blow.Pistol => Spawn(EnemyTemplates.Of(PoliceLook.PistolBot), 0f, -3f),
            Blow.Shotgun => Spawn(EnemyTemplates.Of(PoliceLook.ShotgunBot), 0f, -2f),
            _ => null,
        };
        // Fired before Enter, unlike every other blow, so the bullet is already on its way when
        // the state changes.
        if (blow == Blow.BulletInFlight)
        {
            var bullet = KilnPool.Get<ProjectileController>(Ammunition.Bullet.Name)!;
            bullet.SetDamage(10f);
            bullet.ShotWithForward(new Vector3(0f, 0f, -3f), Vector3.Forward);
        }

        game.Step(2);
        if (gunman is not null)
        {
            Hold(gunman);
        }

        Enter(moment);
        // Read after Enter, so that nothing the change of state does to the monster's health
        // counts as the blow.
        var health = Player.hpSystem.Health;
        switch (blow)
        {
            case Blow.Strike:
                clerk.Interact(Player.Transform, 10f);
                break;
            case Blow.Break:
                prop.Interact(Player.Transform, 10f);
                break;
            case Blow.Club or Blow.Shot:
                gunman!.Attack(Player.Transform);
                break;
            case Blow.Pistol or Blow.Shotgun:
                // Turned to face along positive z, toward the monster, because Shoot is called
                // directly with no target given.
                gunman!.Transform.Rotation = Quaternion.Identity;
                ((Bot)gunman.aIController).Shoot();
                break;
            case Blow.DeveloperKey:
                game.Type(Key.O);
                break;
        }

        // Leaves time for shots to cross the two or three units to the monster.
        game.Run(0.5f);
        // Strike and Break are judged by their victims, the clerk and the prop. Every other blow
        // is aimed at the monster and shows as a drop in its health.
        return blow switch
        {
            Blow.Strike => clerk.hpSystem.Health < clerk.hpSystem.maxHealth,
            Blow.Break => prop.IsBroken,
            _ => Player.hpSystem.Health < health,
        };
    }

    private static void Enter(Moment moment)
    {
        switch (moment)
        {
            case Moment.CutScene:
                // The wave is what starts the cut scene. The check below stops the test if it did
                // not, since the results would then describe ordinary play.
                Stage.enemySpawner.SpawnWave();
                Assert.Equal(StateEnum.TransitionState, GameState);
                break;
            case Moment.Won:
                GameManager.Required.LevelComplete(true);
                break;
            case Moment.Lost:
                // A loss with the monster still standing, so that what hurts it shows.
                GameManager.Required.GameOver();
                break;
        }
    }

    private static EnemyController Hold(EnemyController enemy, float x, float z)
    {
        enemy.Transform.Position = new Vector3(x, 0f, z);
        return Hold(enemy);
    }

    /// <summary>Keeps an enemy where it stands, and lets it strike only when told to.</summary>
    private static EnemyController Hold(EnemyController enemy)
    {
        // Both the controller and its agent are switched off, so the enemy neither decides
        // anything nor moves along a path.
        enemy.aIController.Enabled = enemy.aIController.agent.Enabled = false;
        // Not every enemy has a detector, hence the null check. Switching off its owner keeps the
        // enemy from noticing a target and striking unasked.
        enemy.detector?.Owner.Active = false;
        return enemy;
    }
}
