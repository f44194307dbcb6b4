namespace Halvorn.Platform;

/// <summary>The shown overlays, and the sorting of input between them and the game.</summary>
internal sealed class OverlayStack
{
    // No button lies here, so letting go at this place ends a drag without making a click.
    private static readonly Vector2 Nowhere = new(-1e4f);

    private readonly List<Overlay> _shown = [];
    private readonly List<InputEvent> _arrived = [];
    private readonly HashSet<int> _gameTouches = [];
    private readonly Dictionary<int, (Overlay? Owner, Vector2 Pressed)> _takenTouches = [];

    // How many of the queued events were passed on in earlier frames, and still wait for the game to go on.
    private int _waiting;

    public bool HaltsGame => _shown.Exists(static overlay => overlay.HaltsGame);
    public Overlay? Modal => _shown.FindLast(static overlay => overlay.IsModal);

    /// <summary>The room that the shown overlays keep at the screen's bottom and top.</summary>
    public (float Bottom, float Top) Room
    {
        get
        {
            var (bottom, top) = (0f, 0f);
            foreach (var overlay in _shown)
            {
                (bottom, top) = (MathF.Max(bottom, overlay.Room.Bottom), MathF.Max(top, overlay.Room.Top));
            }

            return (bottom, top);
        }
    }

    public bool Contains(Overlay overlay) => _shown.Contains(overlay);

    public void Add(Overlay overlay)
    {
        if (!Contains(overlay))
        {
            _shown.Insert(overlay.IsModal ? _shown.Count : 0, overlay);
        }
    }

    public void Remove(Overlay overlay) => _shown.Remove(overlay);

    /// <summary>Runs the overlays' frame, and leaves in the queue only what is meant for the game.</summary>
    public void Run(float seconds, List<InputEvent> queue)
    {
        for (var i = _waiting; i < queue.Count; i++)
        {
            _arrived.Add(queue[i]);
        }

        queue.RemoveRange(_waiting, _arrived.Count);

        // An overlay that closes in this frame still swallows the rest of the frame's input.
        var modal = Modal;
        if (modal is not null)
        {
            TakeTouchesFromGame(queue);
            Guard(modal, seconds, static (overlay, elapsed) => overlay.Update(elapsed));
        }

        foreach (var input in _arrived)
        {
            if (!Take(input, modal))
            {
                queue.Add(input);
            }
        }

        _arrived.Clear();
        _waiting = HaltsGame ? queue.Count : 0;
    }

    public void Draw(DrawList list)
    {
        foreach (var overlay in _shown)
        {
            overlay.Draw(new OverlayCanvas(list));
        }
    }

    private static void Guard<T>(Overlay overlay, T argument, Action<Overlay, T> call)
    {
        try
        {
            if (overlay.IsShown)
            {
                call(overlay, argument);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void TakeTouchesFromGame(List<InputEvent> queue)
    {
        foreach (var touch in _gameTouches)
        {
            queue.Add(new InputEvent(InputKind.Release, Nowhere, touch));
            _takenTouches[touch] = default;
        }

        _gameTouches.Clear();
    }

    private bool Take(InputEvent input, Overlay? modal)
    {
        var point = UiRoot.FromScreen(input.Position).XY;
        switch (input.Kind)
        {
            case InputKind.Press:
                return TakePress(input.TouchId, point, modal ?? Covering(point));
            case InputKind.Release:
                return TakeRelease(input.TouchId, point);
            case InputKind.Wheel when modal is not null:
                Guard(modal, (point, input.Wheel), static (overlay, turn) => overlay.OnWheel(turn.point, turn.Wheel));
                return true;
            case InputKind.KeyDown when modal is not null:
                Guard(modal, input.Key, static (overlay, key) => overlay.OnKey(key));
                return true;
            case InputKind.Move:
                return modal is not null || _takenTouches.ContainsKey(input.TouchId);
            default:
                return false;
        }
    }

    private bool TakePress(int touch, Vector2 point, Overlay? owner)
    {
        if (owner is null)
        {
            _takenTouches.Remove(touch);
            _gameTouches.Add(touch);
            return false;
        }

        _takenTouches[touch] = (owner, point);
        return true;
    }

    private bool TakeRelease(int touch, Vector2 point)
    {
        _gameTouches.Remove(touch);
        if (!_takenTouches.Remove(touch, out var taken))
        {
            return false;
        }

        if (taken.Owner is { } owner)
        {
            Guard(owner, (taken.Pressed, point), static (overlay, tap) => overlay.OnTap(tap.Pressed, tap.point));
        }

        return true;
    }

    private Overlay? Covering(Vector2 point)
    {
        foreach (var overlay in _shown)
        {
            if (overlay.Covers(point))
            {
                return overlay;
            }
        }

        return null;
    }
}
