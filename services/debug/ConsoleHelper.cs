/*
 * Follows touches from press to release, works out which way each one travelled, and shows or
 * hides the console when two swipes agree. UpdateTouchInput clears the last frame's results,
 * passes each input event to Follow, and then reads the sides that DetectSwipe wrote. _swipes and
 * _touches run in parallel: one index stands for the same touch in both. LogCallbackHandler is a
 * separate way in and uses none of that state.
 */
namespace Halvorn;

/// <summary>Opens the console on a two-finger swipe or a logged error. A caller must drive both.</summary>
public sealed class ConsoleHelper : Component
{
    private const float MinDistanceForSwipe = 10f;

    public bool detectSwipeOnlyAfterRelease;

    private readonly SwipeData[] _swipes = new SwipeData[20];

    // Which touch each record follows at the moment.
    private readonly int?[] _touches = new int?[20];

    public enum SwipeSide
    {
        None,
        Up,
        Down,
        Left,
        Right,
    }

    public enum SwipeCorner
    {
        None,
        LeftUp,
        RightUp,
        RightDown,
        LeftDown,
    }

    public void LogCallbackHandler(string aCondition, string aStackTrace, LogLevel aType)
    {
        if (aType == LogLevel.Error)
        {
            DevConsole.Show();
        }
    }

    /// <summary>Two fingers swiping down in this frame show the console, and two swiping up hide it.</summary>
    public void UpdateTouchInput()
    {
        // The records are structs, so without ref the loop would clear copies. The positions stay,
        // because a touch can last for many frames.
        foreach (ref var swipe in _swipes.AsSpan())
        {
            (swipe.isSwiped, swipe.side, swipe.corner) = (false, SwipeSide.None, SwipeCorner.None);
        }

        foreach (var input in Input.FrameEvents)
        {
            Follow(input);
        }

        // The first two swiped records decide, in slot order: Down, Down, Up shows the console,
        // while Up, Down, Down does nothing.
        switch (_swipes.Where(aSwipe => aSwipe.isSwiped).Select(aSwipe => aSwipe.side).ToArray())
        {
            case [SwipeSide.Up, SwipeSide.Up, ..]:
                DevConsole.Hide();
                break;
            case [SwipeSide.Down, SwipeSide.Down, ..]:
                DevConsole.Show();
                break;
        }
    }

    private static void DetectSwipe(ref SwipeData aSwipe)
    {
        var travel = aSwipe.endPosition - aSwipe.startPosition;
        if (travel.Length() <= MinDistanceForSwipe)
        {
            return;
        }

        // The longer axis wins, and a tie counts as horizontal. A travel of (6, -9) is about 10.8
        // long, which passes the limit, and gives Down.
        aSwipe.side = MathF.Abs(travel.Y) > MathF.Abs(travel.X)
            ? travel.Y < 0f ? SwipeSide.Down : SwipeSide.Up
            : travel.X < 0f ? SwipeSide.Left : SwipeSide.Right;
        // On the edges, exactly -90 gives RightUp, while 0 and 90 give RightDown.
        aSwipe.corner = KilnAngle.BetweenDeg(travel) switch
        {
            > -90f and < 0f => SwipeCorner.LeftUp,
            < 0f => SwipeCorner.RightUp,
            > 0f and < 90f => SwipeCorner.LeftDown,
            _ => SwipeCorner.RightDown,
        };
        aSwipe.isSwiped = true;
    }

    private void Follow(InputEvent aInput)
    {
        // A press takes the first free slot, marked by null; a move or release looks for the slot
        // that holds its id. While 20 touches are followed, a further press finds no slot and is
        // dropped.
        var index = Array.IndexOf(_touches, aInput.Kind == InputKind.Press ? null : aInput.TouchId);
        if (index < 0)
        {
            return;
        }

        ref var swipe = ref _swipes[index];
        switch (aInput.Kind)
        {
            case InputKind.Press:
                _touches[index] = aInput.TouchId;
                swipe.startPosition = swipe.endPosition = aInput.Position;
                break;
            case InputKind.Move when !detectSwipeOnlyAfterRelease:
            case InputKind.Release:
                // A release frees the slot but leaves the record alone, so its swipe still counts
                // in this frame.
                _touches[index] = aInput.Kind == InputKind.Release ? null : aInput.TouchId;
                swipe.endPosition = aInput.Position;
                DetectSwipe(ref swipe);
                break;
        }
    }

    public struct SwipeData
    {
        public Vector2 startPosition;
        public Vector2 endPosition;
        public SwipeSide side;
        public SwipeCorner corner;
        public bool isSwiped;
    }
}
