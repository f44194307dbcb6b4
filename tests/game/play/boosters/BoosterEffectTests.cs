/*
 * Applies boosters in a running game and checks what each changes, from speed and coins to
 * leaping, hiding spots, size and health. Take passes the booster to the BoosterService and steps
 * two frames, so the checks after it see the booster at work. Effects that need longer get more
 * game time first.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class BoosterEffectTests
{
    [Fact]
    public void TheHuntDoublesTheSpeedAndChangesItsGaitForAWeapon()
    {
        using var game = Take(FiringRange.Load().Begin(), Boosters.TimeToHunt);
        Assert.Equal(2f, Arena.Player.moveSpeedMultiplier);
        Assert.Same(MonsterAnimation.Hunt, Arena.Player.playerAnim.Overrides);

        // The gait has to change while the booster is already active, not only when it is applied.
        game.TapWhenShown("Take");

        Assert.Same(MonsterAnimation.ArmedHunt, Arena.Player.playerAnim.Overrides);
    }

    [Fact]
    public void TheRichKillerEarnsMoreAndKeepsSpillingGold()
    {
        using var game = Take(Arena.Load().Begin(), Boosters.RichKiller);
        Service.Of<InGameService>().AddCoins(5);
        Assert.Equal(8, SaveBoxLoader.Load().coins);
        Assert.NotNull(Arena.Player.GetInChildren<RichKillerBooster>()!.goldBag.Parent!.Get<GoldBagOrigin>());

        game.Run(6f);

        Assert.InRange(Scenes.FindFirst<GoldItem>()!.Transform.Position.Length(), 0.3f, 5f);
    }

    [Fact]
    public void TheLivingMonsterLeapsOntoPreyButNotOntoAnEmptySpot()
    {
        using var game = Take(Arena.Load().Begin(), Boosters.JumpCrush);
        // The empty spot is about 4.5 units away, nearer than the prey at 6, so being out of reach
        // does not explain why the monster stays put.
        Arena.AddSpot(-2f, 4f);
        game.Run(2f);
        Assert.InRange(Arena.Player.Transform.Position.Length(), 0f, 0.1f);

        var prey = FiringRange.AddDummy(0f, 6f);
        game.RunUntil(() => Arena.Player.Transform.Position.Z > 5.9f, timeout: 3f).Run(0.2f);
        Assert.True(prey.hpSystem.Health < FiringRange.DummyHealth);

        Arena.Player.hpSystem.TakeDamage(9999f);
        // This dummy stands 5 units from where the monster landed, closer than the first leap of
        // 6, so it is death that holds the monster back.
        FiringRange.AddDummy(0f, 11f);
        game.Run(1.9f);
        Assert.InRange(Arena.Player.Transform.Position.Z, 5.9f, 6.1f);
    }

    [Fact]
    public void OccupiedHidingSpotsGiveThemselvesAway()
    {
        using var game = Arena.Load().Begin();
        var (taken, empty) = (Arena.AddSpot(-9f, -6f), Arena.AddSpot(9f, -6f));
        // Hidden before the booster is taken, so the effect must also cover spots that are already
        // occupied.
        taken.HideEnemy(Arena.Stage.enemies[0]);

        Take(game, Boosters.NoOneToHide).Run(2.5f);

        Assert.Equal((true, false), (taken.isLiterallyShakingRightNow, empty.isLiterallyShakingRightNow));
    }

    [Fact]
    public void TheDestroyerStandsStillUntilItHasGrown()
    {
        using var game = Take(Arena.Load().Begin(), Boosters.Destroyer);
        var movement = Arena.Player.Require<PlayerMovement>();
        Assert.False(movement.MovementEnabled);

        game.Run(2.1f);

        Assert.True(movement.MovementEnabled);
        Assert.Equal(new Vector3(2f), Arena.Player.modelHolder.LocalScale);
    }

    [Fact]
    public void LifeIsAddedOnceForEachBoosterAlsoOnANewCharacter()
    {
        using var game = Arena.Load().Begin();
        var usual = Arena.Player.hpSystem.maxHealth;
        Take(Take(game, Boosters.Life), Boosters.Life);
        // Initializing again must add nothing: two boosters give 600 together, 300 each.
        Arena.Player.GetInChildren<LifeBooster>()!.Initialize();
        Assert.Equal((usual + 600f, usual + 600f), (Arena.Player.hpSystem.maxHealth, Arena.Player.hpSystem.Health));

        // The new character replaces the one that carried the boosters, so they are restored onto
        // it, and its health must again end 600 above usual, not 1200.
        GameManager.Required.PlayerController = GameManager.Required.SpawnPlayer(Arena.Stage.playerSpawner);
        Service.Of<BoosterService>().RestoreBoosters(true);
        game.Step(2);

        Assert.Equal(usual + 600f, Arena.Player.hpSystem.Health);
    }

    /// <summary>
    /// Hands back the stepped game, so calls can nest, as with the two Life boosters, or lead
    /// straight into Run.
    /// </summary>
    private static TestGame Take(TestGame game, string booster)
    {
        Service.Of<BoosterService>().ApplyBooster(Boosters.Get(booster));
        return game.Step(2);
    }
}
