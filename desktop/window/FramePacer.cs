using static SDL.SDL3;

namespace Halvorn.Desktop;

/// <summary>Holds frames to the game's rate where the display's refresh does not: it is faster, or does not wait.</summary>
internal sealed class FramePacer
{
    private const long NanosecondsPerSecond = 1_000_000_000;

    private long _last;
    private long _due;

    private static long Now => (long)SDL_GetTicksNS();

    /// <summary>Forgets the time that has passed, so that the next frame has the usual length.</summary>
    public void Reset() => _last = 0;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var period = framesPerSecond > 0 ? NanosecondsPerSecond / framesPerSecond : 0;
        if (_due - Now is > 0 and var early)
        {
            SDL_DelayNS((ulong)early);
        }

        var now = Now;
        var elapsed = _last == 0 ? period : now - _last;

        // A frame that is a little late is made up for; a stall is not raced after.
        (_last, _due) = (now, Math.Max(_due + period, now + period / 2));
        return elapsed / (float)NanosecondsPerSecond;
    }
}
