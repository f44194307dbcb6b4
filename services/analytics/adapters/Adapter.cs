namespace Halvorn;

/// <summary>What all adapters share. One that is not ready yet drops whatever it is given.</summary>
public abstract class Adapter : IAdapter
{
    // A service may report its readiness from another thread.
    private volatile bool _isReady;

    public abstract AdapterId Id { get; }
    public bool IsReady => _isReady;
    public long SessionId => Rng.Range(1000, 9999);
    public string DeviceId => "<Undefined>";

    public abstract void Initialize();

    protected void BecomeReady() => _isReady = true;

    protected void IfReady(Action aCall)
    {
        if (IsReady)
        {
            aCall();
        }
    }
}
