namespace Halvorn.Platform;

/// <summary>This frame's input. "The pointer" is the mouse or the first finger down.</summary>
public static class Input
{
    public static bool IsPointerDown => State.PointerId is not null;

    /// <summary>True in the frame of a press, even if the release came in the same frame.</summary>
    public static bool WasPointerPressed => State.WasPressed;

    public static bool WasPointerReleased => State.WasReleased;
    public static Vector2 PointerPosition => State.Position;

    /// <summary>Everything that arrived since the last frame, in order.</summary>
    public static IReadOnlyList<InputEvent> FrameEvents => State.Events;

    /// <inheritdoc cref="FrameEvents"/>
    internal static List<InputEvent> Events => State.Events;

    /// <summary>What the game's next frame will get.</summary>
    internal static List<InputEvent> Queue => State.Queued;

    private static InputState State => Engine.State<InputState>();

    /// <summary>Keys are for developers: in an ordinary run none is ever reported.</summary>
    public static bool WasKeyPressed(Key key) => State.PressedKeys.Contains(key);

    public static bool WasKeyReleased(Key key) => State.ReleasedKeys.Contains(key);

    /// <summary>For the host: queues an event for the next frame.</summary>
    public static void Post(InputEvent input)
    {
        if (App.IsDev || input.Kind is not (InputKind.KeyDown or InputKind.KeyUp))
        {
            State.Queued.Add(input);
        }
    }

    internal static void BeginFrame()
    {
        var state = State;
        (state.Events, state.Queued) = (state.Queued, state.Events);
        state.Queued.Clear();
        state.PressedKeys.Clear();
        state.ReleasedKeys.Clear();
        state.WasPressed = state.WasReleased = false;
        foreach (var input in state.Events)
        {
            state.Apply(input);
        }
    }

    private sealed class InputState
    {
        public readonly HashSet<Key> HeldKeys = [];
        public readonly HashSet<Key> PressedKeys = [];
        public readonly HashSet<Key> ReleasedKeys = [];
        public List<InputEvent> Queued = [];
        public List<InputEvent> Events = [];
        public int? PointerId;
        public Vector2 Position;
        public bool WasPressed;
        public bool WasReleased;

        public void Apply(InputEvent input)
        {
            switch (input.Kind)
            {
                case InputKind.Press when PointerId is null:
                    (PointerId, Position, WasPressed) = (input.TouchId, input.Position, true);
                    break;
                case InputKind.Move when (PointerId ?? input.TouchId) == input.TouchId:
                    Position = input.Position;
                    break;
                case InputKind.Release when PointerId == input.TouchId:
                    (PointerId, Position, WasReleased) = (null, input.Position, true);
                    break;
                case InputKind.KeyDown when HeldKeys.Add(input.Key):
                    PressedKeys.Add(input.Key);
                    break;
                case InputKind.KeyUp when HeldKeys.Remove(input.Key):
                    ReleasedKeys.Add(input.Key);
                    break;
            }
        }
    }
}
