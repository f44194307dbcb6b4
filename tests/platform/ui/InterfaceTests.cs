/*
 * Checks the interface as a player meets it: which widget a pointer reaches, how texts make room
 * for one another, how the layout follows the screen, and how things are layered and faded when
 * drawn. A game with a UI root is built for each test case, as xUnit creates the class anew and
 * disposes it afterwards. Input goes through the game's pointer helpers or straight into the
 * queue, and what comes of it is read from the list of heard events or from the picture returned
 * by Draw.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class InterfaceTests : IDisposable
{
    private readonly List<string> _heard = [];
    private readonly TestGame _game = TestGame.Bare(root =>
    {
        root.Child("UI Root").Add<UiRoot>().Owner.Add<UiCamera>();
        root.Child("Resize").Add<ResizeScreenHandler>();
    });

    private static UiRoot Root => UiRoot.Current!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyTheTopmostVisibleWidgetIsPressedAndLayersOutrankCreation()
    {
        var high = Button(Root, "high");
        // The layer puts this button on top although it was created first. Below it, "low" beats
        // "lowest", which was created later but lies in an earlier group.
        high.Widget.DrawLayer = 1;
        var group = Root.Group("group");
        Button(Root, "low");
        Button(group, "lowest");
        _game.TapAt(default);
        // A widget faded out completely no longer takes presses, so the second tap at the same
        // spot falls through to "low".
        high.Alpha = 0f;
        _game.TapAt(default);
        Assert.Equal(["high.down", "high.up", "high.click", "low.down", "low.up", "low.click"], _heard);
        Assert.Contains("a press there reaches UI Root/low", Assert.Throws<TestFailure>(() => _game.Tap("lowest")).Message);
    }

    /// <summary>
    /// The run without floating is the control: it proves that these positions do collide and that
    /// the watch notices.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FloatingTextsKeepClearOfABannerAndOfEachOtherAndStayOnTheScreen(bool floats)
    {
        var banner = Root.Group("Banner", 0f, 0f, 2000f, 160f);
        (banner.Reserves, _) = (true, banner.Text("POLICE!", 0f, 0f, 420f, 84f));
        // Both small numbers start inside the banner and on top of each other, and the third is
        // centred on the screen's edge, so half of it lies outside.
        foreach (var (text, x) in (ReadOnlySpan<(string, float)>)[("-33", 0f), ("+4", 20f), ("+240", Root.Width / 2f)])
        {
            var number = Root.Group(text, x, 30f, 200f, 70f);
            (number.Floats, _) = (floats, number.Text(text, 0f, 0f, 200f, 48f));
        }

        var watch = new LayoutWatch();
        for (var frame = 0; frame < 60; frame++)
        {
            // All sixty frames are examined, so the texts must not collide even while they are
            // being moved.
            watch.Look(_game.Step().Draw(), "floating", "the screen");
        }

        string[] unmoved =
        [
            "the screen: \"POLICE!\" and \"-33\" overlap", "the screen: \"POLICE!\" and \"+4\" overlap",
            "the screen: \"-33\" and \"+4\" overlap", "the screen: \"+240\" reaches past the screen's edge",
        ];
        Assert.Equal((floats ? [] : unmoved).Order(StringComparer.Ordinal), watch.Faults.Order(StringComparer.Ordinal));
    }

    // As a busy fight lays them out: four numbers of one blow, and a bar beneath a chest's worth, each just clear of the last.
    [Fact]
    public void FloatingTextsThatWouldStandJustClearOfEachOtherAreMovedTheGapApart()
    {
        // The blows are 50 apart and the texts 48 high, which leaves 2 between them: no overlap,
        // but less than the gap wanted.
        float[] struck = [-300f, -250f, -200f, -150f];
        foreach (var y in struck)
        {
            var number = Root.Group("-152", 0f, y, 200f, 70f);
            (number.Floats, _) = (true, number.Text("-152", 0f, 0f, 200f, 48f));
        }

        var bar = Root.Group("Bar", 0f, 150f, 200f, 36f);
        bar.Floats = true;
        bar.Patch(Color.Black, 0f, 0f, 172f, 36f);
        bar.Text("150", 0f, 20f, 150f, 30f);
        // The bar's text reaches up to 170 + 15 = 185 and this chest begins at 219 - 32 = 187,
        // again only 2 apart.
        var chest = Root.Group("Chest", 0f, 219f, 200f, 64f);
        chest.Floats = true;
        chest.Patch(Color.Black.WithAlpha(0.7f), 0f, 0f, 200f, 64f);
        chest.Text("+240", 28f, 0f, 110f, 40f);

        var watch = new LayoutWatch();
        for (var frame = 0; frame < 10; frame++)
        {
            watch.Look(_game.Step().Draw(), "fight", "the fight");
        }

        Assert.Empty(watch.Faults);

        // Each still stands by its blow, no further off than a line.
        var drawn = _game.Draw().Interface.Where(draw => draw.Content == "-152").Select(draw => draw.Matrix.Translation.Y).Order().ToList();
        // Zip stops at the shorter list, so a text that was not drawn would go unnoticed without
        // this count.
        Assert.Equal(struck.Length, drawn.Count);
        // Both lists run from low to high, so each text is paired with its own blow.
        Assert.All(drawn.Zip(struck), pair => Assert.InRange(MathF.Abs(pair.First - pair.Second), 0f, 56f));
    }

    // Such as a boss's bar over a boss who has run off the screen: the edge pushes it into the banner's way.
    [Theory]
    [InlineData(498, 1078)]
    [InlineData(414, 896)]
    [InlineData(720, 1280)]
    public void AFloatingTextFromPastTheScreensSideIsBroughtInAndKeepsClearOfTheBanner(int width, int height)
    {
        App.Resize(width, height);
        // A frame has to pass before the root's width fits the new screen, and the positions below
        // are worked out from that width.
        _game.Step();
        var banner = Root.Group("Banner", 0f, 0f, 2000f, 160f);
        banner.Reserves = true;
        var bar = Root.Group("Bar", 0f, 30f, 172f, 53f);
        (bar.Floats, _) = (true, bar.Text("230", 0f, 0f, 150f, 30f));

        var inBanner = new List<string>();
        // The sweep goes from just inside the edge to far beyond it, on both sides, in uneven
        // steps that don't favour round positions.
        for (var x = Root.Width * 0.45f; x < Root.Width * 1.5f; x += 7.3f)
        {
            foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
            {
                bar.Position = new Vector3(x * side, 30f, 0f);
                var drawn = _game.Step().Draw().Interface.Single(draw => draw.Content == "230").Matrix.Translation;
                // The banner reaches 80 from the middle and the text 15 from its own centre, so
                // anything nearer than 95 touches. Offenders are gathered rather than stopping at
                // the first, so a failure shows the whole range.
                if (MathF.Abs(drawn.X) > Root.Width / 2f || MathF.Abs(drawn.Y) < 80f + 15f)
                {
                    inBanner.Add($"from {x * side:F1} to {drawn}");
                }
            }
        }

        Assert.True(inBanner.Count == 0, string.Join("\n", inBanner));
    }

    [Fact]
    public void AClickShorterThanAFrameCountsButAReleaseElsewhereDoesNot()
    {
        Button(Root, "a");
        // Posted without stepping, so the press and the release after it meet in one frame. The
        // drag then lets go 400 away, well outside a button 200 high: it is released but not
        // clicked.
        Input.Post(new(InputKind.Press, UiRoot.ToScreen(default)));
        _game.Release(default).Drag(default, new(0f, 400f));
        Assert.Equal(["a.down", "a.up", "a.click", "a.down", "a.up"], _heard);
    }

    [Fact]
    public void HoverFollowsThePointerAndNothingBesideThePictureIsReached()
    {
        // The second widget is centred a full screen width from the middle, twice as far out as
        // the edge. Pointing and tapping there must reach nothing, though it takes input.
        foreach (var (name, x) in new[] { ("seen", 0f), ("parked", Root.Width) })
        {
            Root.Owner.Child(name, Vector3.Right * x).Add(new Widget { TakesInput = true }).Owner.Add(new Listener(_heard));
        }

        _game.MoveTo(default).MoveTo(new(Root.Width, 0f)).TapAt(new(Root.Width, 0f));

        Assert.Equal(["seen.over", "seen.out"], _heard);
    }

    [Fact]
    public void OfTwoFingersThatLiftInOneFrameOnlyTheFirstClicks()
    {
        var lower = new Vector2(0f, -400f);
        Button(Root, "a");
        Button(Root, "b", y: lower.Y);
        _game.Press(default).Press(lower, touchId: 1);
        // The first release waits in the queue until the second is sent, so one frame handles
        // both. Each button hears its own release, but only the first gives a click.
        Input.Post(new(InputKind.Release, UiRoot.ToScreen(default)));
        _game.Release(lower, touchId: 1);
        Assert.Equal(["a.down", "b.down", "a.up", "a.click", "b.up"], _heard);
    }

    [Fact]
    public void ADragThatBeginsOnAButtonScrollsItsListWithMomentumAndIsNoClick()
    {
        var list = Root.Scroller("list", 0f, 0f, 400f, 400f);
        var content = list.Content.Owner.Require<Widget>();
        for (var i = 0; i < 10; i++)
        {
            Button(content, $"row{i}", y: -100f - 200f * i);
        }

        Assert.False(_game.CanTap("row3"));
        // The offset is noted just after the finger lifts, once the first row has scrolled out of
        // reach. Momentum must then carry the list at least 100 further, without passing its
        // range.
        var dragged = _game.Drag(new(0f, -100f), new(0f, 100f)).Step().CanTap("row0") ? 0f : list.Offset;
        _game.Run(2f);
        Assert.InRange(list.Offset, dragged + 100f, list.Range);
        Assert.DoesNotContain(_heard, message => message.EndsWith("click"));

        // The wheel turns back much further than needed, and the list must come to rest at its
        // start.
        _game.Wheel(default, 30f).Run(2f);
        Assert.Equal(0f, list.Offset, 1);
    }

    [Fact]
    public void HiddenViewsFollowTheScreenAndAScreenWithoutSizeIsIgnored()
    {
        var view = Root.Group("view").Hidden().With(new UIElement());
        // The view reaches 10 past the root on each side. On a root of 1344 by 1792 its corner is
        // at 682, 906, and the group pinned 50 inside that lands on 632, 856.
        view.SetAnchor(Root.Owner, -10, 10, 10, -10);
        var corner = view.Widget.Group("corner", -50f, -50f).Pinned(Edge.TopRight);
        var resize = Scenes.FindFirst<ResizeScreenHandler>()!;
        resize.OnResizeEvent((size, _) => _heard.Add($"{size.X}x{size.Y}"));

        // Neither the empty size nor the return to the same size may raise an event, so the
        // handler is heard once.
        _game.Resize(768, 1024).Resize(0, 0).Resize(768, 1024);
        Assert.Equal(["1344x1792"], _heard);
        Assert.Equal(new Vector3(632f, 856f, 0f), corner.Transform.Position);
    }

    [Fact]
    public void AButtonDisabledUnderTheFingerSpringsBackInSilenceAndALoadingOneStillClicks()
    {
        // Loading is set while the button is still hidden, so it has to take effect even though
        // the button has not been shown yet.
        var button = Button(Root.Group("never shown").Hidden(), "a");
        button.IsLoading = true;
        button.Transform.SetParent(Root.Transform);
        _game.Tap("a").Press(default).Run(0.2f);
        // Disabled while held: neither the release nor a click is heard afterwards, but the scale
        // must still return to 1.
        button.IsDisabled = true;
        _game.Release(default).Run(0.3f);
        Assert.Equal(["a.down", "a.up", "a.click", "a.down"], _heard);
        Assert.Equal((1f, 0.5f, false), (button.Scale, button.Alpha, button.icon!.Active));
    }

    [Fact]
    public void AModelIsDrawnBetweenTheWidgetsAroundItAndFadesWithThem()
    {
        var popup = Root.Group("popup");
        popup.Alpha = 0.5f;
        popup.Dimmer(1.5f);
        People.Crew(popup.ModelStand(0f, 0f, 200f).Owner, CrewLook.Cook);
        popup.Text("over");
        var picture = _game.Step().Draw();
        // The order matches that of creation, so the model lies over the dimmer and under the text
        // instead of being drawn in a pass of its own.
        Assert.Equal([InterfaceDrawKind.Solid, InterfaceDrawKind.Meshes, InterfaceDrawKind.Text],
            picture.Interface.Select(draw => draw.Kind));
        Assert.All(picture.InterfaceMeshes.Select(mesh => mesh.Color).Append(picture.Interface[0].Color),
            color => Assert.Equal(0.5f, color.A));
    }

    /// <summary>
    /// Under a dimmer the texts below keep their full alpha. Under a covering page they fade by 1 -
    /// 2a and are gone half way, when the page's own begin at a * (2a - 1): at 0.75 that is 0.375,
    /// shown as 0.38. The text on the layer above stays at 1 in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, "world=1 under=1 above=1|world=1 under=1 over=0.25 above=1|world=1 under=1 over=0.5 above=1|world=1 under=1 over=0.75 above=1|world=1 under=1 over=1 above=1")]
    [InlineData(false, "world=1 under=1 above=1|world=0.5 under=0.5 over=0 above=1|world=0 under=0 over=0 above=1|world=0 under=0 over=0.38 above=1|world=0 under=0 over=1 above=1")]
    public void UnderADimmerTextsDarkenWithAllElseAndAPageHandsThemOverToItsOwnHalfWayThroughItsFade(bool dims, string expected)
    {
        Scenes.Current.Root.Child("Eye", new(0f, 0f, -30f)).Add<Camera>();
        SceneObject.Create("Sign").Add(new WorldLabel { Text = "world" });
        Root.Text("under");
        var page = Root.Group("page");
        page.DrawLayer = 1;
        if (dims)
        {
            page.Dimmer(0.5f);
        }
        else
        {
            page.Covering().Image("pill", 0f, 0f, 400f, 100f);
        }

        page.Text("over");
        var counters = Root.Group("counters");
        counters.DrawLayer = 2;
        counters.Text("above");
        var seen = new List<string>();
        foreach (var alpha in (ReadOnlySpan<float>)[0f, 0.25f, 0.5f, 0.75f, 1f])
        {
            page.Alpha = alpha;
            var texts = _game.Step().Draw().Interface.Where(draw => draw.Kind == InterfaceDrawKind.Text);
            seen.Add(string.Join(" ", texts.Select(draw => FormattableString.Invariant($"{draw.Content}={draw.Color.A:0.##}"))));
        }

        Assert.Equal(expected.Split('|'), seen);
    }

    [Fact]
    public void APillAndAButtonFaceGoAndComeWithTheirTextsWhileAPageTakesOverAndAGroundFadesAsItIs()
    {
        Root.Image("round", 0f, 0f, 4000f, 4000f);
        var tag = Root.Group("Tag", 0f, 300f, 400f, 100f).Carrying();
        tag.Image("pill", 0f, 0f, 400f, 100f);
        tag.Text("under", 0f, 0f, 300f, 60f);
        var page = Root.Group("page");
        page.DrawLayer = 1;
        page.Covering().Image("round", 0f, 0f, 4000f, 4000f);
        Button(page, "over", -300f);

        // A button with no text of its own goes with the card it lies on, and one that lies on nothing fades as it is.
        var card = page.Card(null, 300f, y: 400f);
        card.Text("card", 0f, 0f, 300f, 60f);
        card.IconButton("OnCard", "gear", Palette.Blue, 200f, 0f);
        page.IconButton("Alone", "lock", Palette.Blue, 0f, -600f);
        foreach (var alpha in (ReadOnlySpan<float>)[0.25f, 0.5f, 0.75f, 1f])
        {
            page.Alpha = alpha;
            // Grouped by content, with the draws of one picture kept in drawing order. The Take
            // and Skip calls below count on that order, so adding or moving a button in this test
            // shifts what they pick.
            var seen = _game.Step().Draw().Interface.ToLookup(draw => draw.Content, draw => draw.Color.A);
            var text = seen["under"].Single();
            Assert.Equal(Maths.Clamp01(1f - 2f * alpha), text, 3);
            Assert.Equal(text, seen["pill"].Single(), 3);
            // The ground beneath stays solid while the page's own follows the page. Were both to
            // fade, whatever lies behind would show through.
            Assert.Equal([1f, alpha], seen["round"].Take(2));

            // The button's outline, face, gloss and icon come with its label, the page's own text, in the fade's second half.
            var label = seen["over"].Single();
            Assert.Equal(alpha * Maths.Clamp01(2f * alpha - 1f), label, 3);
            var onCard = seen["lipped"].Take(2).Concat(seen["gloss"].Take(2)).Concat(seen["ad"]).Concat(seen["gear"]);
            Assert.All(onCard, each => Assert.Equal(label, each, 3));
            Assert.All(seen["lipped"].Skip(2).Concat(seen["lock"]), each => Assert.Equal(alpha, each, 3));
        }
    }

    private UIButtonTrigger Button(Widget parent, string name, float y = 0f)
    {
        // The name doubles as the label, so a button can be found in the picture by its text, and
        // the icon gives the tests one more part to follow.
        var button = parent.Button(name, name, Palette.Go, y: y, w: 380f, h: 200f, icon: "ad");
        button.EventDown += () => _heard.Add($"{name}.down");
        button.EventUp += () => _heard.Add($"{name}.up");
        button.EventClick += () => _heard.Add($"{name}.click");
        return button;
    }

    /// <summary>
    /// Notes hovering and clicks only, so a press on its widget leaves no trace unless it becomes a
    /// click.
    /// </summary>
    private sealed class Listener(List<string> heard) : Component, IPointerHandler
    {
        public void OnHover(bool isOver) => heard.Add($"{Name}.{(isOver ? "over" : "out")}");

        public void OnClick() => heard.Add($"{Name}.click");
    }
}
