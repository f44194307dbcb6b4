/*
 * Checks how free hiding spots are marked for a crewmate: by a glow and outline on the spot and by
 * a pin at the screen's edge when it is out of view. The tests load the same level, run it a
 * little so that the marks settle, and compare each marker with its spot, the camera and the drawn
 * picture. AssertShown and IsInView hold the two questions they share.
 */
using Halvorn.Content;
using static Halvorn.Tests.Arena;

namespace Halvorn.Tests;

public sealed class SpotMarkTests
{
    /// <summary>
    /// The cast throws unless the level was begun as a crewmate.
    /// </summary>
    private static CrewmateController Crewmate => (CrewmateController)Player;

    private static List<FreeSpotMarker> Marks => Stage.GetAllInChildren<FreeSpotMarker>();

    [Fact]
    public void AFreeSpotGlowsAndIsPointedAtFromTheEdgeUntilItIsTakenAndAgainWhenFreed()
    {
        using var game = Load(scene: LevelMaps.Names[3]).Begin(asCrewmate: true).Step(2);
        Assert.All(Marks, mark => AssertShown(mark, !mark.Require<HideObject>().HasEnemy));

        var half = Menu.Of<ArrowsController>().View.viewRoot.Size / 2f - new Vector2(50f);
        // The margins leave a gap between the lists: a spot at 0.05 of the width is in neither, so
        // one right at the border cannot upset the test.
        var (inView, outOfView) = (Marks.Where(mark => IsInView(mark, 0.1f)).ToList(), Marks.Where(mark => !IsInView(mark, -0.1f)).ToList());
        Assert.NotEmpty(inView);
        Assert.NotEmpty(outOfView);
        Assert.All(inView, mark => Assert.False(mark.IsPointedAt));
        Assert.All(outOfView.Where(mark => mark.IsMarked), mark =>
        {
            Assert.True(mark.IsPointedAt);
            // The point lies at the left or right border, or else near the top or bottom, where up
            // to 80 units of distance are allowed.
            Assert.True(MathF.Abs(mark.EdgePoint.X) >= half.X - 0.5f || MathF.Abs(mark.EdgePoint.Y) >= half.Y - 80f);
        });

        var spot = inView.First(mark => mark.IsMarked);
        // The crewmate has to stand in front of the spot; attacking it from there is what hides
        // him.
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
        // Just one arrow may go, which shows that the pins of the other spots were left alone.
        Assert.Equal(arrows.Count - 1, Menu.Of<ArrowsController>().View.GetAllInChildren<ArrowItem>().Count);
    }

    [Fact]
    public void TheMonsterSeesNoMarks()
    {
        using var game = Load(scene: LevelMaps.Names[3]).Begin().Step(2);
        // A check of all marks passes on an empty list, so there must be some first.
        Assert.NotEmpty(Marks);
        Assert.All(Marks, mark => AssertShown(mark, false));
        Assert.DoesNotContain(Marks, mark => mark.IsPointedAt);
    }

    [Fact]
    public void PinsAtTheEdgeKeepClearOfTheHudAndOfEachOtherAndStaySteadyWhenTheMonstersArrowStarts()
    {
        using var game = Load(scene: LevelMaps.Names[3]).Begin(asCrewmate: true).Run(4f);
        var hud = Menu.Of<InGameController>().View.top;
        for (var frame = 0; frame < 30; frame++)
        {
            // The monster's arrow joins in after ten frames, and the remaining twenty show whether
            // the pins flicker or get pushed into something.
            if (frame == 10)
            {
                Menu.Of<ArrowsController>().Show();
            }

            var pins = game.Step().Draw().Interface.Where(draw => draw is { Kind: InterfaceDrawKind.Sprite, Content: "edge_spot" }).ToList();
            Assert.True(pins.Count > 1, $"frame {frame}: {pins.Count} pins");
            // A pin that vanished and faded in again at a new place would be caught here.
            Assert.All(pins, pin => Assert.True(pin.Color.A > 0.99f, $"frame {frame}: a pin at {pin.Color.A}"));
            var boxes = pins.Select(pin => Rect.Around(pin.Matrix.Translation, Vector2.Abs(pin.Matrix.X) * pin.Size.X + Vector2.Abs(pin.Matrix.Y) * pin.Size.Y)).ToList();
            var seenOnHud = hud.GetAllInChildren<Widget>().Where(widget => widget is Label { Text: not "" } or { TakesInput: true } && widget.Owner.IsActiveInScene)
                .Select(widget => widget.WorldRect).ToList();
            for (var i = 0; i < boxes.Count; i++)
            {
                Assert.DoesNotContain(seenOnHud, part => !part.Intersect(boxes[i]).IsEmpty);
                Assert.DoesNotContain(boxes.Skip(i + 1), other => !other.Intersect(boxes[i]).IsEmpty);
            }
        }
    }

    /// <summary>
    /// The marker's own flag, the glow and the outline must agree, so a mark that is only half
    /// shown fails either way.
    /// </summary>
    private static void AssertShown(FreeSpotMarker aMark, bool aIsShown) =>
        Assert.Equal((aIsShown, aIsShown, aIsShown), (aMark.IsMarked, aMark.glow.Owner.IsActiveInScene, aMark.outline.Enabled));

    /// <summary>
    /// A positive margin narrows the view and a negative one widens it: 0.1 accepts 0.1 to 0.9, and
    /// -0.1 accepts -0.1 to 1.1.
    /// </summary>
    private static bool IsInView(FreeSpotMarker aMark, float aMargin)
    {
        var point = Camera.Main!.WorldToViewport(aMark.Transform.Position);
        return point.X > aMargin && point.X < 1f - aMargin && point.Y > aMargin && point.Y < 1f - aMargin;
    }
}
