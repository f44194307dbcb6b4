using System.Diagnostics;
using Halvorn.Harness;

namespace Halvorn.Bench;

/// <summary>Times whole frames and counts what they allocate. What the bot does between frames is left out.</summary>
/// <param name="show">What becomes of each frame's picture.</param>
internal sealed class FrameMeter(Action<DrawList>? show = null)
{
    private readonly DrawList _picture = new();
    private readonly List<SoundCommand> _sounds = [];

    public List<double> Milliseconds { get; } = [];

    public long AllocatedBytes { get; private set; }

    /// <summary>Runs a frame as the desktop host does, without recording it.</summary>
    public void Run(Engine engine)
    {
        engine.Frame(TestGame.FrameLength);
        _sounds.Clear();
        Mixer.Main.TakeCommands(_sounds);
        engine.Draw(_picture);
        show?.Invoke(_picture);
    }

    public void Record(Engine engine)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Run(engine);
        var elapsed = Stopwatch.GetElapsedTime(start);
        AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        Milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
