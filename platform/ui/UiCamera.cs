/*
 * Turns the frame's input events into calls on the IPointerHandler components beside widgets.
 * UiWorld.TakeInput fits the root and then calls Dispatch, which handles the events in order. A
 * press that lands on a widget opens a Hold under its touch id; moves and the release with that id
 * go to the held widget, whatever lies under the finger by then. Moves without a hold only change
 * the hover. WidgetAt flattens the tree anew on each call, so an event sees what earlier handlers
 * changed.
 */
namespace Halvorn.Platform;

/// <summary>Hands the pointer's events to the topmost widget that takes input.</summary>
public sealed class UiCamera : Component
{
    // In interface units: how far a touch in a scroll view must travel to be a drag and no longer a click.
    private const float DragThreshold = 18f;

    private readonly Dictionary<int, Hold> _holds = [];
    private Widget? _hovered;
    /// <summary>
    /// The touch that clicked without straying during this Dispatch; until the next one it bars
    /// other touches from clicking.
    /// </summary>
    private int? _clickingTouch;

    /// <summary>The touch whose event is being handled, or was handled last.</summary>
    public Touch CurrentTouch { get; private set; }

    /// <summary>The widget that a press at this pixel would reach.</summary>
    public static Widget? WidgetAt(Vector2 pixel) => Engine.State<UiWorld>().HitTest(UiRoot.FromScreen(pixel).XY);

    internal void Dispatch()
    {
        _clickingTouch = null;
        foreach (var input in Input.Events)
        {
            CurrentTouch = new Touch(input.TouchId, input.Position);
            switch (input.Kind)
            {
                // An earlier click of this frame may have started an ad.
                case InputKind.Press when !Overlays.IsGameHalted: Press(); break;
                case InputKind.Move: Move(); break;
                case InputKind.Release: Release(); break;
                case InputKind.Wheel: Turn(input); break;
            }
        }
    }

    protected override void OnEnable() => Engine.State<UiWorld>().Router = this;

    protected override void OnDisable() => Engine.State<UiWorld>().Router = null;

    private static void Send<T>(SceneObject? target, T argument, Action<IPointerHandler, T> message)
    {
        // Liveness and count are read again at each step, since a handler may destroy the object
        // or change its components. An exception is logged and the remaining handlers still get
        // the message.
        for (var i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is IPointerHandler handler and Component { Enabled: true })
                {
                    message(handler, argument);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target);
            }
        }
    }

    private void Press()
    {
        // A press whose id is still held first ends the old hold, so that its widget gets its
        // OnPress(false).
        if (_holds.Remove(CurrentTouch.Id, out var lost))
        {
            LetGo(lost);
        }

        if (WidgetAt(CurrentTouch.Position) is { } widget)
        {
            var hold = _holds[CurrentTouch.Id] = new Hold(widget, CurrentTouch.Position);
            hold.Scroll?.Grab();
            Send(widget.Owner, CurrentTouch, static (handler, touch) => handler.OnPress(true, touch));
        }
    }

    private void Move()
    {
        if (!_holds.TryGetValue(CurrentTouch.Id, out var hold))
        {
            Hover(WidgetAt(CurrentTouch.Position));
            return;
        }

        CurrentTouch = CurrentTouch with { Delta = CurrentTouch.Position - hold.Position };
        hold.Position = CurrentTouch.Position;
        if (hold.Widget.IsRunning)
        {
            Send(hold.Widget.Owner, CurrentTouch, static (handler, touch) => handler.OnDrag(touch));
        }

        // Measured straight from the start, and once set it stays set. Earlier travel is not made
        // up: of two moves of 10 units the same way, the first scrolls nothing and the second (20
        // > 18) passes on only its own 10.
        hold.HasScrolled |= hold.Scroll is not null
            && Vector2.Distance(hold.Position, hold.Start) * UiRoot.UnitsPerPixel > DragThreshold;
        if (hold.HasScrolled)
        {
            hold.Scroll!.Drag(CurrentTouch.Delta * UiRoot.UnitsPerPixel);
        }
    }

    private void Release()
    {
        if (!_holds.Remove(CurrentTouch.Id, out var hold))
        {
            return;
        }

        // Comes before the tests for a click, so that a halted game or a scrolled touch still lets
        // go of the widget and its scroll view.
        LetGo(hold);

        // What one finger's click has opened does not cover the other finger's widget yet.
        if (Overlays.IsGameHalted || (_clickingTouch ?? CurrentTouch.Id) != CurrentTouch.Id)
        {
            return;
        }

        // A button shrinks under the finger, which must not make a press near its edge miss it.
        var hasStayed = Vector2.Distance(CurrentTouch.Position, hold.Start) * UiRoot.UnitsPerPixel <= DragThreshold;
        var top = WidgetAt(hasStayed ? UiRoot.ToScreen(hold.Widget.WorldRect.Center) : CurrentTouch.Position);
        // The widget's centre may be clipped away or lie under another widget, so being topmost
        // under the finger counts too.
        if (!hold.HasScrolled && (top == hold.Widget || WidgetAt(CurrentTouch.Position) == hold.Widget))
        {
            _clickingTouch = hasStayed ? CurrentTouch.Id : _clickingTouch;
            Send(hold.Widget.Owner, 0, static (handler, _) => handler.OnClick());
        }
    }

    private void LetGo(Hold hold)
    {
        hold.Scroll?.LetGo();
        Send(hold.Widget.Owner, CurrentTouch, static (handler, touch) => handler.OnPress(false, touch));
    }

    private void Hover(Widget? widget)
    {
        if (widget != _hovered)
        {
            Send(_hovered?.Owner, false, static (handler, isOver) => handler.OnHover(isOver));
            _hovered = widget;
            Send(widget?.Owner, true, static (handler, isOver) => handler.OnHover(isOver));
        }
    }

    private static void Turn(InputEvent input)
    {
        // The walk does not stop at the first handler, so nested scroll views all take the same
        // notches.
        for (var target = WidgetAt(input.Position)?.Transform; target is not null; target = target.Parent)
        {
            Send(target.Owner, input.Wheel, static (handler, notches) => handler.OnWheel(notches));
        }
    }

    private sealed class Hold(Widget widget, Vector2 start)
    {
        public Widget Widget => widget;
        public Vector2 Start { get; } = start;
        /// <summary>
        /// Looked up once, at the press. Where it is null, HasScrolled stays false and no length of
        /// travel rules out a click.
        /// </summary>
        public ScrollView? Scroll { get; } = widget.GetInParents<ScrollView>();
        public Vector2 Position { get; set; } = start;
        public bool HasScrolled { get; set; }
    }
}
