namespace Halvorn.Harness;

/// <summary>Plays the interface as a player does, through real pointer events.</summary>
public static class Touches
{
    extension(TestGame game)
    {
        /// <summary>Every text on the screen, back to front and without its markup.</summary>
        public List<string> Texts =>
            [.. game.Draw().Interface.Where(draw => draw.Kind == InterfaceDrawKind.Text).Select(draw => Markup.Strip(draw.Content))];

        public bool Shows(string text) => game.Texts.Exists(shown => shown.Contains(text));

        /// <summary>Whether a press would reach a widget of that name, or whose path ends so ("SettingsView/Close").</summary>
        public bool CanTap(string name) => !Overlays.IsGameHalted && Named(name).Exists(IsReachable);

        /// <summary>Clicks a widget. It fails if the widget is hidden or covered, unless that ends within the patience.</summary>
        public TestGame Tap(string name, float patience = 0f)
        {
            for (var waited = 0f; waited < patience && !game.CanTap(name); waited += TestGame.FrameLength)
            {
                game.Step();
            }

            return game.CanTap(name) ? game.Tap(Named(name).Find(IsReachable)!) : throw new TestFailure(WhyNot(name));
        }

        /// <summary>Waits for a widget to come within reach and to settle, and clicks it.</summary>
        public TestGame TapWhenShown(string name, float patience = 20f) =>
            game.RunUntil(() => game.CanTap(name), patience, name).Run(0.3f).Tap(name, patience);

        public TestGame Tap(Widget widget) => game.TapAt(widget.WorldRect.Center);

        /// <summary>Points are in interface units from the screen's centre.</summary>
        public TestGame TapAt(Vector2 point) => game.Press(point).Release(point);

        public TestGame Press(Vector2 point, int touchId = 0) => game.Post(new(InputKind.Press, UiRoot.ToScreen(point), touchId));

        public TestGame MoveTo(Vector2 point, int touchId = 0) => game.Post(new(InputKind.Move, UiRoot.ToScreen(point), touchId));

        public TestGame Release(Vector2 point, int touchId = 0) => game.Post(new(InputKind.Release, UiRoot.ToScreen(point), touchId));

        public TestGame Drag(Vector2 from, Vector2 to, int frames = 10)
        {
            game.Press(from);
            for (var i = 1; i <= frames; i++)
            {
                game.MoveTo(Vector2.Lerp(from, to, i / (float)frames));
            }

            return game.Release(to);
        }

        public TestGame Wheel(Vector2 point, float notches) => game.Post(new(InputKind.Wheel, UiRoot.ToScreen(point)) { Wheel = notches });

        public TestGame Type(Key key) => game.Post(new(InputKind.KeyDown) { Key = key }).Post(new(InputKind.KeyUp) { Key = key });

        public TestGame Resize(int width, int height)
        {
            App.Resize(width, height);
            return game.Step();
        }

        /// <summary>Queues an event and runs the frame that takes it.</summary>
        public TestGame Post(InputEvent input)
        {
            Input.Post(input);
            return game.Step();
        }
    }

    /// <summary>Every widget that a press at its centre would reach.</summary>
    public static List<Widget> Reachable() => InputWidgets().FindAll(IsReachable);

    /// <summary>The earlier segments of a name need only lie somewhere above the widget.</summary>
    public static bool Is(this Widget widget, string name)
    {
        var segments = name.Split('/');
        return widget.Name == segments[^1] && !segments[..^1].Except(widget.Owner.ToString().Split('/')).Any();
    }

    private static List<Widget> InputWidgets() => UiRoot.Current?.GetAllInChildren<Widget>().FindAll(widget => widget.TakesInput) ?? [];

    private static List<Widget> Named(string name) => InputWidgets().FindAll(widget => widget.Is(name));

    private static Widget? Topmost(Widget widget) =>
        UiRoot.Current!.Rect.Contains(widget.WorldRect.Center) ? UiCamera.WidgetAt(UiRoot.ToScreen(widget.WorldRect.Center)) : null;

    private static bool IsReachable(Widget widget) => Topmost(widget) == widget;

    private static string WhyNot(string name)
    {
        var reason = Overlays.IsGameHalted ? "an overlay holds the game"
            : Named(name) is not [var widget, ..] ? "it is not shown"
            : Topmost(widget) is { } cover ? $"a press there reaches {cover.Owner}"
            : "it is faded out or off the screen";
        return $"Cannot tap \"{name}\": {reason}. Within reach: {string.Join(", ", Reachable().Select(each => each.Name))}.";
    }
}
