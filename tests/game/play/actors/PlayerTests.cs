/*
 * Tests the monster in the player's hands: walking by the stick, striking, taking damage, dying
 * and being replaced by another body. Time is driven by steps or seconds, and the striking tests
 * compare it with the attack cooldown. Crew spawns a victim at a chosen place, and IsWithinReach
 * tells when the monster has come close enough to hit it. Player is looked up anew on each use, so
 * after a swap it means the new body.
 */
using _Scripts;
using Halvorn.Content;
using static Halvorn.Tests.Arena;

namespace Halvorn.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void TheStickMovesTheMonsterWhichWalksOnlyWhileItMoves()
    {
        using var game = Load().Begin();

        game.Press(default).MoveTo(new(300f, 0f)).Run(0.5f);
        var across = Player.Require<Body>().Velocity;
        game.MoveTo(new(0f, 600f)).MoveTo(new(0f, 900f)).Run(0.2f);
        // The finger is now three times as far out as on the way east, yet the pace north must be
        // 0.5 to 0.8 of that pace.
        Assert.InRange(Player.Require<Body>().Velocity.Length() / across.X, 0.5f, 0.8f);
        Assert.Equal("Walk", Player.playerAnim.State);

        game.Release(new(0f, 900f)).Run(0.2f);
        // Exactly zero: the monster must not drift after the stick is let go.
        Assert.Equal(Vector3.Zero, Player.Require<Body>().Velocity);
        Assert.Equal("Idle", Player.playerAnim.State);
    }

    [Fact]
    public void AllWhoComeWithinReachFallAtOnceAndTheNextBlowWaitsForTheCooldown()
    {
        using var game = Load(hasIntro: true).Begin();
        EnemyController[] first = [Crew(1.2f, 0f), Crew(-1.2f, 0f)];

        game.Step(4);
        Assert.All(first, crew => Assert.True(crew.IsDead));

        var late = Crew(0f, 1.2f);
        // Held still within reach, so the cooldown is the only thing that delays its fall.
        late.aIController.moveSpeed = 0f;
        // Together with the next run this brackets the cooldown: no blow by 1.8 s, a blow by 2.1
        // s.
        game.Run(1.8f);
        Assert.False(late.IsDead);
        game.Run(0.3f);
        Assert.True(late.IsDead);
    }

    /// <summary>
    /// The monster walks north into someone who stands still ahead of it or beside its way, at several moments of its
    /// cadence. Bare-handed it has just struck someone else, so it arrives while its blow is not yet ready.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.None, 0f, 2.4f)]
    [InlineData(WeaponType.None, 1f, 1.5f)]
    [InlineData(WeaponType.Chainsaw, 2.4f, 0.3f)]
    [InlineData(WeaponType.Chainsaw, 1f, 1.5f)]
    public void WhoeverTheMonsterWalksIntoIsStruckWithinAQuarterSecondOfItsBlowBeingReady(WeaponType weapon, float x, float z)
    {
        using var game = Load(hasIntro: true).Begin();
        if (weapon != WeaponType.None)
        {
            // The pool has no entry for None, so a weapon sits one place below its enum value.
            Player.Require<WeaponSystem>().Equip(new PickableWeapon { weaponData = Armoury.Pool()[(int)weapon - 1] });
            game.Run(1f);
        }

        var isArmed = weapon != WeaponType.None;
        var waits = new List<float>();
        for (var phase = 0; phase < 3; phase++)
        {
            // The monster walks on in each round, so bait and victim are placed from where it
            // stands now.
            var start = Player.Transform.Position with { Y = 0f };
            var bait = Crew(start.X - 1.2f, start.Z);
            game.RunUntil(() => bait.IsDead, 2.5f);
            // The frame of the next possible blow: a cooldown after the bait's fall when
            // bare-handed, at once when armed.
            var ready = Clock.Frame + (isArmed ? 0 : Maths.Round(Player.attackSystem.attackCooldown / TestGame.FrameLength));
            // Waits 5, 11 and 17 steps, so the victim turns up at different moments of the
            // cadence.
            game.Step(phase * 6 + 5);
            var victim = Crew(start.X + x, start.Z + z);
            victim.aIController.moveSpeed = 0f;

            // Someone well to the side is walked at, so that the monster turns to them and has them at the blade's tip at once.
            var way = new Vector2(x > 2f ? 300f : 0f, x > 2f ? 0f : 300f);
            game.Press(default).MoveTo(way).RunUntil(() => victim.IsDead || IsWithinReach(victim, isArmed), 2f).Release(way);
            // The wait counts from the later of arrival and readiness. Arriving at frame 100 with
            // the blow ready at 130 and a fall at 135 counts as 5 frames, not 35.
            var arrived = Math.Max(Clock.Frame, ready);
            game.RunUntil(() => victim.IsDead, 3f);
            // A victim may fall before the reckoned frame, which would give a negative wait, so it
            // is held at 0.
            waits.Add(Math.Max(0, Clock.Frame - arrived) * TestGame.FrameLength);
            // Longer than the cooldown, so the next round starts with the blow ready.
            game.Run(2.5f);
        }

        Assert.True(waits.TrueForAll(wait => wait <= 0.25f), string.Join(", ", waits));
    }

    [Fact]
    public void BumpingIntoFurnitureBreaksItAndKeepsTheBlowReady()
    {
        using var game = Load().Begin();
        var prop = AddSpot(2.5f, 0f).Require<DestructableProp>();

        game.Press(default).MoveTo(new(300f, 0f)).RunUntil(() => prop.IsBroken, 2f).Run(0.3f);

        // A blow would leave the monster waiting about 2 s; only 0.3 s have passed, so the
        // furniture cost none.
        Assert.True(Player.attackSystem.CanAttack);
    }

    /// <summary>
    /// A half goes to the even neighbour: 2.5 takes 2, 3.5 takes 4 and 0.5 takes nothing.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2f)]
    [InlineData(3.5f, 4f)]
    [InlineData(0.5f, 0f)]
    public void DamageIsRoundedWithHalvesToEven(float damage, float taken)
    {
        using var game = Load().Begin();

        Assert.False(Player.hpSystem.TakeDamage(damage));

        Assert.Equal(Player.hpSystem.maxHealth - taken, Player.hpSystem.Health);
    }

    [Fact]
    public void TheHitThatLeavesNoHealthLosesTheLevelOnce()
    {
        using var game = Load().Begin();

        Assert.True(Player.hpSystem.TakeDamage(Player.hpSystem.Health));
        // TakeDamage returns true once no health is left, and again for a hit on the dead, which
        // must not log a second failure.
        Assert.True(Player.hpSystem.TakeDamage(1f));
        game.Run(0.5f);

        Assert.Equal((StateEnum.PausedState, "Death"), (GameState, Player.playerAnim.State));
        Assert.Single(game.Events(), line => line.StartsWith("LevelFailed"));
    }

    [Fact]
    public void AfterASwapTheOldBarIsFreeAndTheCompanionAndThePoliceFollowTheNewPlayer()
    {
        using var game = Load(save: new() { ["monkeyOwned"] = 1 }).Begin();
        var guard = Spawn(EnemyTemplates.Of(PoliceLook.MeleeGuard), -12f, 0f);
        var bot = Spawn(EnemyTemplates.Of(PoliceLook.PistolBot), -12f, 4f);
        // Lets the police and the companion take to the old player before the swap.
        game.Run(0.5f);

        var point = Stage.Owner.Child("Trial", new Vector3(0f, 0f, 12f)).Transform;
        GameManager.Required.PlayerController = GameManager.Required.SpawnPlayer(point, PlayerTemplates.Of(MonsterKind.Cindrak));
        game.Run(4f);

        Assert.Single(Scenes.FindAll<HealthBarItem>());
        // The new player stands 12 north of the old one, so being within 2 of it means the
        // companion has changed over.
        Assert.InRange(Vector3.Distance(Scenes.FindFirst<CharacterFollow>()!.Transform.Position, point.Position), 0f, 2f);
        Assert.Same(Player.Transform, guard.aIController.attackTarget);
        Assert.Same(Player.Transform, bot.aIController.attackTarget);
    }

    /// <summary>Touching the monster, or with a blade, at its tip.</summary>
    private static bool IsWithinReach(EnemyController aVictim, bool aIsArmed)
    {
        var offset = (aVictim.Transform.Position - Player.Transform.Position).Flat;
        // The && binds tighter than the ||: touching counts from any side, while a blade's tip
        // needs less than 2.6 and under 30 degrees off the monster's facing.
        return offset.Length() < 1.1f || aIsArmed && offset.Length() < 2.6f && MathF.Abs(Player.Transform.Forward.AngleY(offset)) < 30f;
    }

    private static EnemyController Crew(float x, float z) => Spawn(EnemyTemplates.Of(CrewLook.Cook), x, z);
}
