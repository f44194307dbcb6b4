namespace Halvorn.Tests;

public sealed class WeaponRotationTests
{
    [Theory]
    [InlineData(2, 0, 0, true, true, 0, 1)] // A claimed weapon comes again, for a video.
    [InlineData(2, 0, 0, false, true, 1, 1)] // One left lying makes way for a free one.
    [InlineData(2, 3, 4, false, false, 0, 0)]
    [InlineData(11, 1, 1, false, false, 2, 2)]
    [InlineData(1, 0, 0, false, true, 0, 0)] // Before weapons are on offer, nothing moves.
    [InlineData(2, 77, 0, false, true, 1, 1)] // A stored index outside the pool reads as 0.
    [InlineData(2, -3, 0, true, true, -3, 1)]
    public void TheNextOfferFollowsFromThisOne(int level, int index, int freeIndex, bool claims, bool isFree,
        int next, int nextFree)
    {
        using var game = TestGame.Launch(
            save: new() { ["displayLevelIndex"] = level, ["weaponIndex"] = index, ["weaponIsFreeIndex"] = freeIndex });
        game.Step(2);
        var manager = WeaponManager.Required;
        Assert.NotNull(manager.GetScriptableWeapon());
        Assert.Equal(isFree, manager.CheckFree());

        if (claims)
        {
            manager.WeaponPicked();
        }

        manager.IncrementWeaponIndex();
        Assert.Equal((next, nextFree), (Preferences.GetInt("weaponIndex"), Preferences.GetInt("weaponIsFreeIndex")));
    }

    [Fact]
    public void AnEarlyLevelShowsNeitherTheWeaponNorItsPad()
    {
        using var game = Arena.Load(1).Begin();
        var pickup = FiringRange.AddPickup();

        Assert.False(game.Run(0.5f).CanTap("Take"));
        Assert.False(pickup.model.Owner.IsActiveInScene || pickup.fx.IsActiveInScene);
    }
}
