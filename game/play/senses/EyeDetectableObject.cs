namespace Vexmoor;

/// <summary>Marks something that eyes can see.</summary>
public sealed class EyeDetectableObject : Component
{
    /// <summary>The eyes that see it now.</summary>
    public readonly List<EyeDetector> observers = [];

    public bool visible = true;

    /// <summary>Raised every frame, with whether any eye sees it.</summary>
    public event Action<bool>? onObserverWithin;

    protected override void OnUpdate() => onObserverWithin?.Invoke(observers.Count > 0);
}
