/*
 * Tests the four weapons the monster can hold: whom they hit, whom they spare, how they look and
 * sound, and what happens when a level or a shooter ends. Tests in the open use
 * FiringRange.ArmedWith, which picks the weapon up through the popup, while tests on real maps use
 * Arm, which skips it. Targets are mostly dummies with 2000 health, so a single stray hit shows as
 * a loss without killing. Where a test must show that nothing happens, it first makes sure that
 * the weapon works or the target is in place.
 */
using _Scripts;
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class WeaponTests
{
    /// <summary>
    /// Holds no bare-handed case. A theory that wants one adds WeaponType.None in a row of its own.
    /// </summary>
    public static TheoryData<WeaponType> HeldWeapons => [WeaponType.Chainsaw, WeaponType.Minigun, WeaponType.Flamethrower, WeaponType.KestrunePack];

    /// <summary>
    /// Looked up at each use, so it follows a change of weapon. It may be used only while one is
    /// equipped, as the null check is waived.
    /// </summary>
    private static WeaponBase Weapon => Arena.Player.Require<WeaponSystem>().activeWeapon!;

    /// <summary>Puts the weapon straight into the monster's hands; none leaves them bare.</summary>
    private static void Arm(WeaponType type)
    {
        if (type != WeaponType.None)
        {
            // Weapon types count from one and the pool from zero, so the type with value 2 takes
            // entry 1.
            Arena.Player.Require<WeaponSystem>().Equip(new PickableWeapon { weaponData = Armoury.Pool()[(int)type - 1] });
        }
    }

    [Theory]
    [InlineData(WeaponType.Chainsaw, 2.5f)]
    [InlineData(WeaponType.Minigun, 7.5f)]
    [InlineData(WeaponType.Minigun, 1f)]
    [InlineData(WeaponType.Flamethrower, 5f)]
    [InlineData(WeaponType.Flamethrower, 0.4f)]
    [InlineData(WeaponType.KestrunePack, 6f)]
    public void AWeaponFellsWhoeverIsInItsConeAndNobodyElse(WeaponType type, float distance)
    {
        using var game = FiringRange.ArmedWith(type);
        var ahead = FiringRange.AddDummy(0f, distance);
        // One dummy stands straight behind the monster. The other is about 24 degrees off its line
        // of sight and nearly 10 units away.
        EnemyController[] spared = [FiringRange.AddDummy(0f, -2.5f), FiringRange.AddDummy(4f, 9f)];

        // The extra half second gives rounds still in flight time to reach the dummies that must
        // be spared.
        game.RunUntil(() => ahead.IsDead, timeout: 9f).Run(0.5f);

        Assert.All(spared, dummy => Assert.Equal(FiringRange.DummyHealth, dummy.hpSystem.Health));
    }

    [Theory]
    [MemberData(nameof(HeldWeapons))]
    public void AWeaponIsHeldInBothHandsAndIsSilentInDeadOnes(WeaponType type)
    {
        using var game = FiringRange.ArmedWith(type).Run(0.3f);
        // The names are paired by position with the weapon's handHolders, so left must come first
        // in both.
        var hands = new[] { "HandL", "HandR" }.Select(name => Arena.Player.Transform.Find(name)!);
        Assert.All(hands.Zip(Weapon.handHolders),
            pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second.Position), 0f, 0.25f));

        // The monster dies before the dummy appears, so any harm to him must come from a weapon
        // still working in dead hands.
        Arena.Player.hpSystem.TakeDamage(9999f);
        var dummy = FiringRange.AddDummy(0f, 2.5f);
        game.Run(1.5f);

        Assert.Equal(FiringRange.DummyHealth, dummy.hpSystem.Health);
    }

    [Theory]
    [InlineData(WeaponType.Chainsaw, 2.5f, false)]
    [InlineData(WeaponType.Chainsaw, 2.5f, true)]
    [InlineData(WeaponType.Minigun, 7.5f, false)]
    [InlineData(WeaponType.Minigun, 7.5f, true)]
    [InlineData(WeaponType.Flamethrower, 5f, false)]
    [InlineData(WeaponType.Flamethrower, 5f, true)]
    [InlineData(WeaponType.KestrunePack, 6f, false)]
    [InlineData(WeaponType.KestrunePack, 6f, true)]
    public void AWeaponHarmsNobodyDuringTheCutSceneOrAfterAWin(WeaponType type, float distance, bool isWon)
    {
        using var game = FiringRange.ArmedWith(type);
        // Proves that the weapon reaches this distance and is already firing. Without it, a weapon
        // that never started would pass.
        var warmUp = FiringRange.AddDummy(0f, distance);
        game.RunUntil(() => warmUp.hpSystem.Health < FiringRange.DummyHealth, timeout: 4f);
        // Removed rather than killed, so that he drops no coins: the last check wants none in the
        // scene.
        warmUp.Owner.Destroy();

        if (isWon)
        {
            GameManager.Required.LevelComplete(true);
        }
        else
        {
            Arena.Stage.enemySpawner.SpawnWave();
        }

        // The winner turns round to face the camera.
        var ahead = isWon ? -distance : distance;
        // The two stand side by side, 0.6 to either side of the line of fire. The dummy shows any
        // damage exactly, and the clerk shows whether an ordinary enemy would die.
        var (dummy, clerk) = (FiringRange.AddDummy(-0.6f, ahead), Arena.Stage.enemies[0]);
        clerk.Transform.Position = new Vector3(0.6f, 0f, ahead);
        clerk.aIController.Enabled = clerk.aIController.agent.Enabled = false;
        game.Run(1.9f);

        Assert.Equal(FiringRange.DummyHealth, dummy.hpSystem.Health);
        Assert.False(clerk.IsDead);
        Assert.Empty(Scenes.FindAll<GemTrigger>());
    }

    [Theory]
    [MemberData(nameof(HeldWeapons))]
    public void AnArmedMonsterCatchesWhoeverItPinsBesideItAgainstAWall(WeaponType type)
    {
        using var game = Arena.Load(2, scene: "front-desk", config: [(ConfigId.MonsterTimer, 0)]).Begin();
        Arm(type);
        var clerk = Arena.Stage.enemies.First(enemy => enemy.IsStaff);
        clerk.aIController.Enabled = clerk.aIController.agent.Enabled = false;

        // Against the left wall, under the monster's side, and out of the cone that opens northward from its middle.
        clerk.Transform.Position = LevelMaps.Get("front-desk").Grid.CenterOf(new Cell(1, 20));
        // The monster stands 0.7 to the right of the clerk and faces north, which puts him at a
        // right angle to its aim.
        Arena.Player.Transform.Position = clerk.Transform.Position + new Vector3(0.7f, 0f, 0f);
        Arena.Player.Transform.Rotation = Quaternion.Identity;

        // The wait is the whole check: the clerk must die within six seconds.
        game.RunUntil(() => clerk.IsDead, timeout: 6f);
    }

    [Theory]
    [MemberData(nameof(HeldWeapons))]
    public void AMonsterStoodOffAWallCatchesWhoeverIsDrawnUnderItsBack(WeaponType type)
    {
        using var game = Arena.Load(3, scene: "reactor-ring", config: [(ConfigId.MonsterTimer, 0)]).Begin();
        Arm(type);

        // Facing the left wall with a weapon, the monster is drawn half a metre off it, toward the room.
        var monster = Arena.Player;
        monster.Transform.Position = LevelMaps.Get("reactor-ring").Grid.CenterOf(new Cell(1, 15));
        monster.Transform.Rotation = Rotations.Yaw(-90f);
        game.Run(0.5f);
        // The figure is drawn at modelHolder, which can stand apart from the body's own position.
        // A positive X means it was pushed away from the left wall.
        var figure = monster.modelHolder.Position - monster.Transform.Position;
        Assert.InRange(figure.X, 0.3f, 1f);

        // Behind it, under its figure but just out of reach of its body.
        var clerk = Arena.Stage.enemies.First(enemy => enemy.IsStaff);
        clerk.aIController.Enabled = clerk.aIController.agent.Enabled = false;
        // The clerk is 1.45 from the body. If the figure is drawn 0.5 off the wall, he is 0.95
        // from it, and the next check requires at most 1.1.
        clerk.Transform.Position = monster.Transform.Position + new Vector3(1.45f, 0f, 0f);
        Assert.InRange((clerk.Transform.Position - monster.modelHolder.Position).Flat.Length(), 0f, 1.1f);

        game.RunUntil(() => clerk.IsDead, timeout: 3.5f);
    }

    [Theory]
    [InlineData(WeaponType.None)]
    [MemberData(nameof(HeldWeapons))]
    public void WhoeverAMonsterThrowsOutOfASpotByAWallIsCaughtOrGetsAwayAndIsNeverLeftAtItsBack(WeaponType type)
    {
        using var game = Arena.Load(3, hasIntro: true, scene: "reactor-ring", config: [(ConfigId.MonsterTimer, 0)]).Begin();
        Arm(type);

        // A freezer against the left wall, so that the way straight out of it is shut.
        var freezer = LevelMaps.Get("reactor-ring").Grid.CenterOf(new Cell(1, 23), rows: 2);
        // The map holds several hiding places, so the one nearest to the middle of these two cells
        // is taken.
        var spot = Scenes.FindAll<HideObject>().MinBy(spot => Vector3.Distance(spot.Transform.Position, freezer))!;
        var crew = Arena.Stage.enemies.First(enemy => enemy.IsStaff);
        (crew.aIController.IsAggroed, crew.aIController.CurrentState) = (true, AIState.Engaged);
        crew.Transform.Position = spot.Transform.Position;
        crew.aIController.Hide(spot.Transform);
        game.Run(0.3f);
        // The crew member must really be hidden first, or breaking the spot would throw nobody
        // out.
        Assert.True(spot.HasEnemy);

        // The monster walks at it from the east, and stands still once it breaks.
        Arena.Player.Transform.Position = spot.Transform.Position + new Vector3(3.5f, 0f, 0.3f);
        // Dragging the stick to the left walks the monster west into the freezer until it breaks.
        game.Press(default).MoveTo(new(-300f, 0f)).RunUntil(() => spot.Require<DestructableProp>().IsBroken, timeout: 3f);
        game.Release(new(-300f, 0f));

        // Once it can be struck, it may not stay drawn under the monster's back, where no weapon looks.
        var lingered = 0f;
        // Adds up the time spent at the monster's back, frame by frame, for four seconds or until
        // the crew member is caught.
        for (var elapsed = 0f; elapsed < 4f && !crew.IsDead; elapsed += TestGame.FrameLength)
        {
            game.Step();
            var apart = (crew.Transform.Position - Arena.Player.Transform.Position).Flat;
            // A negative product means that he is on the far side from where the monster faces.
            var isBehind = Vector3.Dot(apart, Arena.Player.Transform.Forward) < 0f;
            // Frames count only while he can be both struck and seen, and is within 1.2 units of
            // the monster.
            if (crew.Require<Collider>().Enabled && crew.rendererComponent.Enabled && isBehind && apart.Length() < 1.2f)
            {
                lingered += TestGame.FrameLength;
            }
        }

        // The half second is a total, not one unbroken stretch: two spells of 0.3 seconds make 0.6
        // and fail.
        Assert.InRange(lingered, 0f, 0.5f);
    }

    [Fact]
    public void TheMinigunHeatsUpThenSmokesAndItsStrayRoundsEnd()
    {
        using var game = FiringRange.ArmedWith(WeaponType.Minigun);
        var minigun = (MinigunWeapon)Weapon;
        var dummy = FiringRange.AddDummy(0f, 7f);
        game.Run(1.5f);
        Assert.True(minigun.visualController.muzzleFx.Active);
        Assert.Same(Sounds.Clip(Sfx.MinigunLoop), minigun.weaponSound.source.Clip);

        dummy.Owner.Destroy();
        // Short enough that a round is still flying, yet long enough for the muzzle fire to give
        // way to smoke.
        game.Run(0.6f);
        Assert.NotNull(Scenes.FindFirst<MinigunProjectile>());
        Assert.Equal((false, true), (minigun.visualController.muzzleFx.Active, minigun.visualController.smokeFx.Active));

        // With no target left, the last rounds, the smoke and the sound must all have ended by
        // now.
        game.Run(3f);
        Assert.Null(Scenes.FindFirst<MinigunProjectile>());
        Assert.False(minigun.visualController.smokeFx.Active);
        Assert.Equal(0f, minigun.weaponSound.source.Volume);
    }

    [Fact]
    public void TheChainsawRunsWhileItCutsAndIsSilentOnceItHitsNothing()
    {
        using var game = FiringRange.ArmedWith(WeaponType.Chainsaw);
        // Records the saw's two clips alone, so that music and other sounds cannot hide or imitate
        // it.
        var saw = Listener.To(game).Stem(clip => clip.Name is Sfx.ChainsawIdle or Sfx.ChainsawLoop);
        var source = ((ChainsawWeapon)Weapon).weaponSound.source;
        // The clip's loudness and the bus level are both in decibels, so they are added to give
        // the music as it is heard.
        var music = Loudness.Rms(Sounds.Clip(Sfx.LevelMusic).Render()) + Mix.MusicBus;
        game.Run(1f);
        Assert.False(source.IsPlaying);

        var dummy = FiringRange.AddDummy(0f, 2.5f);
        // The extra second after the cutting loop begins fills the stretch measured next with
        // steady cutting.
        game.RunUntil(() => source.IsPlaying && source.Clip == Sounds.Clip(Sfx.ChainsawLoop), timeout: 2f).Run(1f);
        // The saw may be at most 6 decibels below the music and 3 above it. With music at -20,
        // that means from -26 to -17.
        Assert.InRange(Loudness.Rms([.. saw[^SoundClip.SampleRate..]]), music - 6f, music + 3f);

        // It notices at its next blow, and then cools down.
        dummy.Owner.Destroy();
        game.Run(1f);
        // Marks where the recording stands after the cool-down, so that the last check hears only
        // what came later.
        var idle = saw.Count;
        // Looks at every frame, because a saw that started and stopped again would be missed by
        // one check at the end.
        for (var i = 0; i < 120; i++)
        {
            game.Step();
            Assert.False(source.IsPlaying);
        }

        Assert.Equal(-120f, Loudness.Rms([.. saw[idle..]]));
    }

    [Fact]
    public void TheFlameBreaksWhatStandsBeforeItsTargetAndKeepsTheTarget()
    {
        using var game = FiringRange.ArmedWith(WeaponType.Flamethrower);
        // The crate stands between the monster and the dummy, 2 units away against his 5.
        var crate = Arena.AddSpot(0f, 2f);
        crate.eyeObject!.visible = false;
        var dummy = FiringRange.AddDummy(0f, 5f);

        game.RunUntil(() => crate.Require<DestructableProp>().IsBroken, timeout: 1f);

        // The crate was nearer and broke first, yet the weapon must still be aimed at the dummy
        // behind it, whom the flame has not hurt so far.
        Assert.Same(dummy.Transform, ((FlamethrowerWeapon)Weapon).currentTarget);
        Assert.Equal(FiringRange.DummyHealth, dummy.hpSystem.Health);
    }

    [Fact]
    public void TheHandsLeaveAnEmptySpotAloneAndDragBackWhoeverHidInOne()
    {
        using var game = FiringRange.ArmedWith(WeaponType.KestrunePack);
        var spot = Arena.AddSpot(0f, 5f);
        // The empty spot is within reach all this time, so the hands have every chance to break it
        // wrongly.
        game.Run(1.5f);
        Assert.False(spot.Require<DestructableProp>().IsBroken);

        // The same spot at the same distance must now break within a second. The hidden enemy is
        // the only difference.
        spot.HideEnemy(Arena.Stage.enemies[0]);
        game.RunUntil(() => spot.Require<DestructableProp>().IsBroken, timeout: 1f);
        var dummy = FiringRange.AddDummy(1f, 5f);
        game.RunUntil(() => dummy.IsDead, timeout: 3f).Run(1.2f);

        // The dummy started about 5.1 units away, so ending within 2.5 shows that the hands pulled
        // him in.
        Assert.InRange(Vector3.Distance(dummy.Transform.Position, Arena.Player.Transform.Position), 0f, 2.5f);
        var hands = ((KestrunePack)Weapon).visualController.hands;
        // Each hand must finish its grab and be attached to a parent again, not left loose in the
        // scene.
        game.RunUntil(() => hands.All(hand => !hand.IsBusy && hand.hand.Parent is not null), timeout: 4f);
    }

    [Fact]
    public void ARestartInTheMiddleOfAGrabAndAJumpIsClean()
    {
        using var game = FiringRange.ArmedWith(WeaponType.KestrunePack);
        Service.Of<BoosterService>().ApplyBooster(Boosters.Get(Boosters.JumpCrush));
        game.Run(1.1f);
        FiringRange.AddDummy(-2f, 6f);
        FiringRange.AddDummy(2f, 6f);
        // Waits for the figure to leave the ground. The check below then makes sure that a hand is
        // busy too, so the restart interrupts both at once.
        game.RunUntil(() => Arena.Player.modelHolder.LocalPosition.Y > 0f, timeout: 1f);
        Assert.Contains(((KestrunePack)Weapon).visualController.hands, hand => hand.IsBusy);

        game.Restart();

        Assert.Null(Arena.Player.Require<WeaponSystem>().activeWeapon);
    }

    [Fact]
    public void ARoundInFlightStillHitsWhenItsShooterHasBeenSwapped()
    {
        using var game = FiringRange.ArmedWith(WeaponType.Minigun);
        var dummy = FiringRange.AddDummy(0f, 7.5f);
        game.RunUntil(() => Scenes.FindFirst<MinigunProjectile>() is not null, timeout: 2f);
        // Nobody has been hit yet, so the damage found at the end must come after the shooter is
        // replaced.
        Assert.Equal(FiringRange.DummyHealth, dummy.hpSystem.Health);

        // The new player takes over while the round is in the air, so the round must land without
        // its shooter being the current player.
        GameManager.Required.PlayerController = GameManager.Required.SpawnPlayer(Arena.Stage.playerSpawner);
        game.Run(0.5f);

        Assert.True(dummy.hpSystem.Health < FiringRange.DummyHealth);
    }
}
