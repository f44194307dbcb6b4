/*
 * Pins down the small helpers for numbers, lists, texts, geometry, copied components, debug lines
 * and timers, including results that differ from what the standard library or intuition suggests.
 * Callers may lean on these results, so a changed expectation here means changed behaviour
 * elsewhere. Most tests open a bare game first, while the text and timer tests do without one.
 */
namespace Halvorn.Tests;

public sealed class HelperTests
{
    [Fact]
    public void NumbersAndAnglesKeepTheirOddities()
    {
        using var game = TestGame.Bare();
        // The upper bound is exclusive, so 1 turns up in about half of the 4000 draws. With 2
        // included it would be near 1333.
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => KilnRandom.Range(0, 2) == 1), 1850, 2150);
        Assert.Equal(25f, KilnMath.Lerp(10f, 20f, 1.5f));
        // From 170 to -170 the short way leads over 180, not through 0.
        Assert.Equal((180f, -180f), (KilnAngle.LerpDeg(170f, -170f, 0.5f), KilnAngle.Normalize(-540f)));
        // The height sets the scale: 800 into 100 is an eighth, and 200 shrinks to 25 with it.
        Assert.Equal(new Vector2(25f, 100f), KilnMath.Resize(200f, 800f, 100f, 100f));
        Assert.Equal(StatKind.Add, KilnEnum.Parse("1", StatKind.Add));
    }

    [Fact]
    public void OurListOperationsBindInPlaceOfLinq()
    {
        using var game = TestGame.Bare();
        // On empty collections LINQ's First and Last would throw. Getting null from both shows
        // that the project's own versions are the ones called.
        Assert.Null(new List<string>().First() ?? Array.Empty<string>().Last());
        var numbers = Enumerable.Range(0, 20).ToList();
        numbers.Shuffle();
        Assert.NotEqual(numbers.Order(), numbers);
    }

    [Fact]
    public void TextsConvert()
    {
        Assert.Equal(new ByteColor(255, 128, 0), "#FF8000".ToColor());
        // Without the # a hex text is not recognised and gives the default colour. In the list
        // form a decimal comma is accepted, and the unreadable x counts as full, 255.
        Assert.Equal((default, new ByteColor(255, 128, 255, 0)), ("FF8000".ToColor(), "1 0,5 x 0".ToColor()));
        Assert.Equal(Color.Hex(0xFF8800), "#F80".HexToColor());
        Assert.Equal(("Max Hp of 25", "a/", "c"), ("maxHp_of25".Nicify(), "a/b/".Parent(), "a.b/c.txt".FileOrDirectoryName()));
        Assert.Equal(int.MaxValue, "System.Int32.MaxValue".EvalAsProperty<int>());
    }

    [Fact]
    public void GeometryHelpersAgreeOnTheirAxes()
    {
        using var game = TestGame.Bare();
        var wide = new SvgArt("""<svg viewBox="0 0 4 2"/>""").GetRect();
        // The 4 by 2 shape grows to 8 by 4 inside the 8 by 8 square and is centred, so it spans 2
        // to 6 in height.
        Assert.Equal(new Rect(new(0f, 2f), new(8f, 6f)), wide.Fit(wide.SetWidth(8f).SetHeight(8f)));
        Assert.True(wide.Expand(1f).Includes(wide) && !wide.ShiftX(5f).Intersects(wide));
        // The right edge lies at 1 + 2 = 3 and counts as inside.
        Assert.True(new KilnRect(1f, 1f, 2f, 2f).IsInside(3f, 1f));
        Assert.Equal(-90f, new Vector3(-1f, 5f, 0f).AngleY(), 0.01f);
        Assert.Equal(1f, Vector3.Forward.RotateAroundPivot(default, new Vector3(0f, 90f, 0f)).X, 0.001f);
        // The impulse fades with distance: halfway to the radius of 2, half of the 10 is left.
        Assert.Equal(new Vector2(5f, 0f), KilnPhysic.ExplosionImpulse(new(1f, 0f), default, 10f, 2f));
    }

    [Fact]
    public void ACopiedRotatorSpinsItsNewObjectAndTheCopiersFollow()
    {
        using var game = TestGame.Bare();
        var (old, spun, twin) = (SceneObject.Create("Old"), SceneObject.Create("Spun"), SceneObject.Create("Twin"));
        old.Add(new TransformRotator { axis = Vector3.Up, speed = 90f }).CopyTo(spun, aRemoveOriginalComponent: true);
        spun.Transform.SetX(3f);
        twin.Add(new PosRotCopier { target = spun.Transform, origin = twin.Transform });
        // This closes a chain: spun turns, twin copies spun, and old copies twin. Old's forward
        // axis must end up pointing upwards, unlike twin's, which stays level.
        old.Add(new CopyPositionRotation { targetTransform = twin.Transform });
        game.Run(1f);
        Assert.Null(old.Get<TransformRotator>());
        Assert.Equal(90f, twin.Transform.Forward.AngleY(), 4f);
        Assert.Equal(3f, old.Transform.Position.X);
        Assert.Equal(1f, old.Transform.Forward.Y, 0.001f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 24)]
    public void DebugLinesLastOneFrameAndOnlyInADeveloperRun(bool isDev, int lines)
    {
        using var game = TestGame.Bare(root => root.Child("Camera").Add<Camera>(), isDev: isDev).Step();
        KilnDrawer.Circle(Vector3.Forward * 5f, 1f, Color.White);
        // The lines have to be drawn before the next step, which clears them.
        Assert.Equal(lines, game.Draw().World.Count);
        Assert.Empty(game.Step().Draw().World);
    }

    [Fact]
    public void AnIntervalTimerDropsWhatExceedsItsInterval()
    {
        var (timer, heard) = (new Timer { Interval = 1f }, new List<float>());
        timer.Elapsed += heard.Add;
        timer.Tick(5f);
        timer.Start();
        // The sum reaches 1.5 and fires, and the extra 0.5 is dropped. Were it kept, the third
        // tick would fire at 1.25 instead of the fourth at 1. The tick of 5 before Start counts
        // for nothing.
        Array.ForEach([0.75f, 0.75f, 0.75f, 0.25f], timer.Tick);
        Assert.Equal([1.5f, 1f], heard);
    }
}
