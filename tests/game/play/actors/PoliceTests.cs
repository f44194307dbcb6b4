/*
 * Covers the police: their stats by level, how they fight and fall, their bullets and the waves
 * they come in. The two stats tests need only a bare game with a saved level; the others play in
 * the arena. SpawnWave adds officers to Stage.enemies behind the six crew, so the counts there
 * start from 6. Where an officer has to stay alive beside the monster, the player's attack is
 * disabled first, because the monster strikes whoever comes within reach.
 */
using Halvorn.Content;
using static Halvorn.Tests.Arena;

namespace Halvorn.Tests;

public sealed class PoliceTests
{
    /// <summary>
    /// Levels fall into ranges, and pairs of rows test both sides of an edge: level 13 still has
    /// 150 hit points and 30 damage, level 14 has 500 and 33. The last range has no upper limit
    /// short of int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 5f, 150, 12f)]
    [InlineData(9, 5, 5f, 150, 12f)]
    [InlineData(10, 150, 30f, 200, 45f)]
    [InlineData(13, 150, 30f, 200, 45f)]
    [InlineData(14, 500, 33f, 600, 48f)]
    [InlineData(17, 500, 33f, 600, 48f)]
    [InlineData(18, 550, 50f, 610, 52f)]
    [InlineData(22, 600, 54f, 680, 55f)]
    [InlineData(29, 685, 58f, 700, 60f)]
    [InlineData(30, 688, 60f, 705, 64f)]
    [InlineData(33, 688, 60f, 705, 64f)]
    [InlineData(34, 708, 62f, 1000, 66f)]
    [InlineData(500, 708, 62f, 1000, 66f)]
    [InlineData(int.MaxValue, 708, 62f, 1000, 66f)]
    public void StatsFollowTheLevel(int level, int hitPoints, float damage, int bossHitPoints, float bossDamage)
    {
        // The level must be in the save before the lookup, which takes no level as an argument.
        using var game = TestGame.Bare(save: new() { ["displayLevelIndex"] = level });
        var stats = new StatsProvider();

        Assert.Equal(new EnemyStatsData(hitPoints, damage), stats.GetEnemyStatsDataByEnemyType(EnemyType.Simple));
        Assert.Equal(new EnemyStatsData(bossHitPoints, bossDamage), stats.GetEnemyStatsDataByEnemyType(EnemyType.Boss));
    }

    /// <summary>
    /// The lookup climbs from the lowest range and stops at the one that fits: level 12 logs 0 to
    /// 9, then 10 to 13. The last range's end is int.MaxValue written out.
    /// </summary>
    [Theory]
    [InlineData(9, "0 TO 9")]
    [InlineData(10, "0 TO 9", "10 TO 13")]
    [InlineData(12, "0 TO 9", "10 TO 13")]
    [InlineData(34, "0 TO 9", "10 TO 13", "14 TO 17", "18 TO 21", "22 TO 25", "26 TO 29", "30 TO 33", "34 TO 2147483647")]
    public void ALookupLogsEveryRangeItPassesOnTheWay(int level, params string[] ranges)
    {
        using var game = TestGame.Bare(save: new() { ["displayLevelIndex"] = level });
        // Drops what the start of the game logged, so only this lookup's lines are compared.
        game.ForgetLog();

        new StatsProvider().GetEnemyStatsDataByEnemyType(EnemyType.Boss);

        // Turns "10 TO 13" for level 12 into "CURLEVEL: 12; FROM: 10; TO 13", with no colon after
        // the TO.
        var expected = ranges.Select(range => range.Split(" TO ")).Select(ends => $"CURLEVEL: {level}; FROM: {ends[0]}; TO {ends[1]}");
        Assert.Equal(expected, game.Log.Select(line => line.Text).Where(text => text.Contains("CURLEVEL")));
    }

    /// <summary>
    /// The arena's level 1 has 5 damage for plain officers and 12 for bosses; the shotgun bot's 1
    /// and the warden's 3 are neither.
    /// </summary>
    [Theory]
    [InlineData(PoliceLook.MeleeGuard, 5f)]
    [InlineData(PoliceLook.RangedGuard, 5f)]
    [InlineData(PoliceLook.PistolBot, 5f)]
    [InlineData(PoliceLook.ShotgunBot, 1f)]
    [InlineData(PoliceLook.Chief, 12f)]
    [InlineData(PoliceLook.Bruiser, 12f)]
    [InlineData(PoliceLook.Warden, 3f)]
    public void EveryOfficerWalksRoundAWallAndHurtsTheMonsterAgainAndAgain(PoliceLook look, float damage)
    {
        using var game = Load().Begin();
        // The wall spans x -3 to 3 between the officer at z 9 and the monster, so the straight way
        // is shut.
        AddWall(z: 6f, length: 6f);
        var hits = new List<float>();
        Player.DisableAttack();
        Player.hpSystem.onTakeDamage += hits.Add;
        Spawn(EnemyTemplates.Of(look), 0f, 9f);

        // The second after the first hit takes in the rest of that volley, so a later hit has to
        // come from a new attack.
        game.RunUntil(() => hits.Count > 0, 15f).Run(1f);
        var volley = hits.Count;
        game.RunUntil(() => hits.Count > volley, 8f);

        Assert.All(hits, hit => Assert.Equal(damage, hit));
    }

    [Fact]
    public void AnOfficerStandsInTheWayUntilItFalls()
    {
        using var game = Load().Begin();
        Player.DisableAttack();
        var boss = Spawn(EnemyTemplates.Of(PoliceLook.Chief), 3f, 0f);

        // Where the two figures meet.
        game.Press(default).MoveTo(new(300f, 0f)).Run(0.6f);
        // The two centres can come no closer than the sum of both radii.
        var touching = boss.aIController.agent.Radius + Player.Require<CapsuleCollider>().Radius;
        Assert.InRange(boss.Transform.Position.X - Player.Transform.Position.X, touching - 0.1f, touching + 0.1f);

        boss.Interact(Player.Transform, 999f);
        game.Run(0.6f);
        // The stick has been held east all along, so once the officer falls the monster walks on
        // past it.
        Assert.True(Player.Transform.Position.X > boss.Transform.Position.X);
    }

    [Fact]
    public void ABotIgnoresTheAlarmAndDropsItsGunWhenItFalls()
    {
        using var game = Load().Begin();
        // The spot is 2 north of the bot, an easy refuge if the alarm sent it hiding.
        var (spot, bot) = (AddSpot(-10f, 2f), Spawn(EnemyTemplates.Of(PoliceLook.ShotgunBot), -10f, 0f));
        game.Step(2);

        Stage.enemies[0].aIController.AlarmOthers();
        game.Run(2f);
        Assert.False(spot.HasEnemy);
        // From x -10 the bot has moved toward the player at the origin, not to the spot.
        Assert.InRange(bot.Transform.Position.X, -9.5f, -8f);

        // Fetched while the gun is still under the bot, as the search covers only the bot's own
        // children.
        var gun = bot.GetInChildren<ShootGun>()!;
        bot.Interact(Player.Transform, 999f);
        game.Run(2f);
        Assert.InRange(gun.Transform.Position.Y, -0.2f, 0.35f);
    }

    [Fact]
    public void AKnockedOutGuardDoesNotStrikeAndOnlyABossGetsUp()
    {
        using var game = Load().Begin();
        Player.DisableAttack();
        var (guard, boss) =
            (Spawn(EnemyTemplates.Of(PoliceLook.MeleeGuard), 1.2f, 0f), Spawn(EnemyTemplates.Of(PoliceLook.Chief), -1.2f, 0f));
        game.Step(2);

        guard.KO(true);
        boss.KO(true);
        game.Run(6f);
        // Both lie 1.2 from the monster, within striking distance, so full health after 6 s shows
        // that neither struck.
        Assert.Equal(Player.hpSystem.maxHealth, Player.hpSystem.Health);

        guard.KO(false);
        boss.KO(false);
        // The same call ends the boss's knock-out but leaves the guard limp.
        Assert.Equal((true, false), (guard.ragdoll.IsLimp, boss.ragdoll.IsLimp));
    }

    [Fact]
    public void BulletsDoNoHarmAfterAWinAndDoNotOutlastTheirLevel()
    {
        using var game = Load().Begin();
        // Both start 3 south of the player: the one fired north flies into it, the other flies
        // away.
        var (hit, miss) = (Fire(Vector3.Forward), Fire(-Vector3.Forward));

        // The win comes while the bullets are in the air, so the hit lands after it.
        GameManager.Required.LevelComplete(true);
        game.Run(0.7f);
        Assert.Equal((false, true), (hit.Owner.Active, miss.Owner.Active));
        Assert.Equal(Player.hpSystem.maxHealth, Player.hpSystem.Health);

        Scenes.Unload(Stage.Owner.Scene.Name);
        game.Step(2);
        Assert.False(miss.Owner.Active);

        static ProjectileController Fire(Vector3 direction)
        {
            // Bullets come from a pool, so the test looks at whether they are active and not at
            // whether they exist.
            var bullet = KilnPool.Get<ProjectileController>(Ammunition.Bullet.Name)!;
            bullet.SetDamage(10f);
            bullet.ShotWithForward(new Vector3(0f, 0f, -3f), direction);
            return bullet;
        }
    }

    [Fact]
    public void OnlyTheFirstWaveEverIsACutScene()
    {
        using var game = Load(level: 3).Begin();

        Stage.enemySpawner.SpawnWave();
        // The stage clock must read the same after 1.9 s, as it stands still during the cut-scene.
        var clock = Stage.stageTimer;
        game.Run(1.9f);
        Assert.Equal((StateEnum.TransitionState, "spawnCam2", clock),
            (GameState, CameraManager.Required.liveCam!.Name, Stage.stageTimer));
        // Skips the six crew; of the five officers in the wave only the first is a boss.
        Assert.Equal([true, false, false, false, false], Stage.enemies.Skip(6).Select(officer => officer.IsBoss));

        game.Run(0.2f);
        // The cut-scene ends between 1.9 and 2.1 s after the wave was called.
        Assert.Equal((StateEnum.PlayState, 1), (GameState, Stage.enemySpawner.waveIndex));
        game.Press(default).MoveTo(new(300f, 0f)).Run(0.2f);
        Assert.True(Player.Transform.Position.X > 0.5f);

        Stage.enemySpawner.SpawnWave();
        // The second wave leaves the state at PlayState right away and adds five more: 6 + 5 + 5 =
        // 16.
        Assert.Equal((StateEnum.PlayState, 2, 16), (GameState, Stage.enemySpawner.waveIndex, Stage.enemies.Count));
    }

    [Fact]
    public void ALevelThatEndsDuringTheCutSceneStaysEndedAndGetsNoMoreWaves()
    {
        using var game = Load(level: 12).Begin();
        var spawner = Stage.enemySpawner;
        // Keeps only the first wave's data.
        spawner.wavesData = spawner.wavesData[..1];
        spawner.SpawnWave();

        Player.Death();
        // Runs beyond the end of the cut-scene, which must not put the game back into PlayState.
        game.Run(2.5f);
        spawner.SpawnWave();

        // 11 is the six crew and the first wave's five, so the second call added nobody.
        Assert.Equal((StateEnum.PausedState, 11), (GameState, Stage.enemies.Count));
    }

    [Fact]
    public void TheCutSceneShowsTheBarOfTheBossAndNotThatOfThePlayer()
    {
        using var game = Load(level: 3).Begin().Run(0.2f);
        // The hit brings up the player's bar with a number of its own to look for.
        Player.hpSystem.TakeDamage(10f);
        game.Run(1f);
        var health = $"{Player.hpSystem.Health}";

        Stage.enemySpawner.SpawnWave();
        // The tuple is evaluated from left to right, so both texts are looked up 1 s into the
        // cut-scene. 150 is the boss's health at levels 0 to 9.
        Assert.Equal((true, false), (game.Run(1f).Shows("150"), game.Shows(health)));
        Assert.True(game.Run(1.1f).Shows(health));
    }

    [Theory]
    [InlineData(0.1f)] // Within the cut-scene, before the boss has shown its bar.
    [InlineData(2.5f)]
    public void ARestartInTheMiddleOfAWaveLeavesNothingToTheNextTry(float seconds)
    {
        using var game = Load(level: 3).Begin();
        Stage.enemySpawner.SpawnWave();
        game.Run(seconds);
        // Leaves a blow under way as well when the restart comes.
        Player.Attack(Stage.enemies[^1].Transform);

        // Ten seconds give anything left over from the old try time to show itself.
        game.Restart().Run(10f);

        Assert.Equal((StateEnum.StartState, 6, false), (GameState, Stage.enemies.Count, game.Shows("POLICE!")));
        // The one bar left is the player's; none of the officers' bars outlive the restart.
        Assert.Single(Scenes.FindAll<HealthBarItem>());
        // The stick moving the monster shows that play is not stuck in the old cut-scene.
        game.Begin().Press(default).MoveTo(new(300f, 0f)).Run(0.3f);
        Assert.True(Player.Transform.Position.X > 0.5f);
    }

    [Fact]
    public void ThePoliceWaitWhileThereIsNoPlayerAndGoForTheNextOne()
    {
        using var game = Load().Begin();
        Player.Owner.Destroy();
        game.Step();
        EnemyController[] officers =
            [Spawn(EnemyTemplates.Of(PoliceLook.MeleeGuard), -6f, 0f), Spawn(EnemyTemplates.Of(PoliceLook.PistolBot), 6f, 0f)];
        game.Run(5f);
        // Both start 6 from the origin, so after 5 s they have moved by half a unit at most.
        Assert.All(officers, officer => Assert.InRange(officer.Transform.Position.Length(), 5.5f, 6.5f));

        GameManager.Required.PlayerController = GameManager.Required.SpawnPlayer(Stage.playerSpawner);
        // Otherwise the new monster could strike down the officers as they come near.
        Player.DisableAttack();
        // The condition is itself the check: both officers must come within 4 of the origin in 8
        // s.
        game.RunUntil(() => officers.All(officer => officer.Transform.Position.Length() < 4f), 8f);
    }
}
