namespace Halvorn.Platform;

/// <summary>What an <see cref="Animator"/> and a <see cref="ClipPlayer"/> share: their clips' events.</summary>
public abstract class ClipPerformer : Component
{
    private readonly Dictionary<string, Action> _listeners = [];

    /// <summary>Calls the listener whenever a clip passes an event of that name.</summary>
    public void On(string eventName, Action listener) =>
        _listeners[eventName] = _listeners.GetValueOrDefault(eventName) + listener;

    private protected void Raise(string eventName) => _listeners.GetValueOrDefault(eventName)?.Invoke();

    private protected void NoteUnknown(string name) => Engine.State<UnknownAnimations>().Add(Name, name);
}
