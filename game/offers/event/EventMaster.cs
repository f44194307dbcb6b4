/// <summary>The event's shared settings, and the news that it has started.</summary>
public sealed class EventMaster : Component
{
    public const string TIMER_NAME = "eventTimer";

    /// <summary>In event money.</summary>
    public int spinPrice = 100;

    public SpinPatterns spinPatterns;

    /// <summary>Raised when the event starts, and at every launch after that.</summary>
    public event Action? EventStarted;

    public void CallEventStarted() => EventStarted?.Invoke();
}
