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
        Assert.InRange(Player.Require<Body>().Velocity.Length() / across.X, 0.5f, 0.8f);
        Assert.Equal("Walk", Player.playerAnim.State);

        game.Release(new(0f, 900f)).Run(0.2f);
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
        late.aIController.moveSpeed = 0f;
        game.Run(1.8f);
        Assert.False(late.IsDead);
        game.Run(0.3f);
        Assert.True(late.IsDead);
    }

    [Fact]
    public void BumpingIntoFurnitureBreaksItAndKeepsTheBlowReady()
    {
        using var game = Load().Begin();
        var prop = AddSpot(2.5f, 0f).Require<DestructableProp>();

        game.Press(default).MoveTo(new(300f, 0f)).RunUntil(() => prop.IsBroken, 2f).Run(0.3f);

        Assert.True(Player.attackSystem.CanAttack);
    }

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
        game.Run(0.5f);

        var point = Stage.Owner.Child("Trial", new Vector3(0f, 0f, 12f)).Transform;
        GameManager.Required.PlayerController = GameManager.Required.SpawnPlayer(point, PlayerTemplates.Of(MonsterKind.Cindrak));
        game.Run(4f);

        Assert.Single(Scenes.FindAll<HealthBarItem>());
        Assert.InRange(Vector3.Distance(Scenes.FindFirst<CharacterFollow>()!.Transform.Position, point.Position), 0f, 2f);
        Assert.Same(Player.Transform, guard.aIController.attackTarget);
        Assert.Same(Player.Transform, bot.aIController.attackTarget);
    }

    private static EnemyController Crew(float x, float z) => Spawn(EnemyTemplates.Of(CrewLook.Cook), x, z);
}
