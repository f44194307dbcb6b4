using Halvorn.Content;
using static Halvorn.Tests.Arena;

namespace Halvorn.Tests;

public sealed class SpotMarkTests
{
    private static CrewmateController Crewmate => (CrewmateController)Player;

    private static List<FreeSpotMarker> Marks => Stage.GetAllInChildren<FreeSpotMarker>();

    [Fact]
    public void AFreeSpotGlowsAndIsPointedAtFromTheEdgeUntilItIsTakenAndAgainWhenFreed()
    {
        using var game = Load(scene: LevelMaps.Names[3]).Begin(asCrewmate: true).Step(2);
        Assert.All(Marks, mark => AssertShown(mark, !mark.Require<HideObject>().HasEnemy));

        var half = Menu.Of<ArrowsController>().View.viewRoot.Size / 2f - new Vector2(50f);
        var (inView, outOfView) = (Marks.Where(mark => IsInView(mark, 0.1f)).ToList(), Marks.Where(mark => !IsInView(mark, -0.1f)).ToList());
        Assert.NotEmpty(inView);
        Assert.NotEmpty(outOfView);
        Assert.All(inView, mark => Assert.False(mark.IsPointedAt));
        Assert.All(outOfView.Where(mark => mark.IsMarked), mark =>
        {
            Assert.True(mark.IsPointedAt);
            Assert.True(MathF.Abs(mark.EdgePoint.X) >= half.X - 0.5f || MathF.Abs(mark.EdgePoint.Y) >= half.Y - 80f);
        });

        var spot = inView.First(mark => mark.IsMarked);
        Crewmate.Transform.Position = spot.Transform.Position + spot.Transform.Forward * 1.5f;
        Crewmate.Attack(spot.Transform);
        game.Step();
        Assert.True(Crewmate.WasHidden);
        AssertShown(spot, false);

        game.Run(1f).TapAt(default).Run(0.5f);
        Assert.False(Crewmate.WasHidden);
        AssertShown(spot, true);
    }

    [Fact]
    public void ABrokenSpotLosesItsMarks()
    {
        using var game = Load(scene: LevelMaps.Names[3]).Begin(asCrewmate: true).Step(2);
        var far = Marks.First(mark => mark.IsPointedAt);
        var arrows = Menu.Of<ArrowsController>().View.GetAllInChildren<ArrowItem>();

        far.Require<DestructableProp>().Interact(Player.Transform, 1f);
        game.Step();
        AssertShown(far, false);
        Assert.False(far.IsPointedAt);
        Assert.Equal(arrows.Count - 1, Menu.Of<ArrowsController>().View.GetAllInChildren<ArrowItem>().Count);
    }

    [Fact]
    public void TheMonsterSeesNoMarks()
    {
        using var game = Load(scene: LevelMaps.Names[3]).Begin().Step(2);
        Assert.NotEmpty(Marks);
        Assert.All(Marks, mark => AssertShown(mark, false));
        Assert.DoesNotContain(Marks, mark => mark.IsPointedAt);
    }

    private static void AssertShown(FreeSpotMarker aMark, bool aIsShown) =>
        Assert.Equal((aIsShown, aIsShown, aIsShown), (aMark.IsMarked, aMark.glow.Owner.IsActiveInScene, aMark.outline.Enabled));

    private static bool IsInView(FreeSpotMarker aMark, float aMargin)
    {
        var point = Camera.Main!.WorldToViewport(aMark.Transform.Position);
        return point.X > aMargin && point.X < 1f - aMargin && point.Y > aMargin && point.Y < 1f - aMargin;
    }
}
