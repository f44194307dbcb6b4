namespace Halvorn.Desktop;

/// <summary>
/// Holds a frame's drawing back from a software renderer while the frame before it is being shown. Such a renderer fills
/// what it is given in order, so the frame being shown would otherwise wait behind the next one.
/// </summary>
internal sealed class FlushGate
{
    private readonly ManualResetEventSlim _open = new(initialState: true);

    public bool IsOpen => _open.IsSet;

    public void Close() => _open.Reset();

    public void Open() => _open.Set();

    public void WaitOpen() => _open.Wait();
}
