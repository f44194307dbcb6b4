namespace Halvorn.Platform;

/// <summary>
/// Something outside the game that lies over its picture, such as an ad or the developer console. It has no scene
/// object and lives by the host's frames, so it goes on while the game stands still. Points are in interface units.
/// </summary>
public abstract class Overlay
{
    public bool IsShown => Overlays.Stack.Contains(this);

    /// <summary>Whether it takes all input, and not only the presses that it <see cref="Covers"/>.</summary>
    internal virtual bool IsModal => true;

    /// <summary>Whether no game frame runs while it is shown.</summary>
    internal virtual bool HaltsGame => false;

    internal void Show() => Overlays.Stack.Add(this);

    internal void Hide() => Overlays.Stack.Remove(this);

    internal abstract void Draw(OverlayCanvas canvas);

    internal virtual bool Covers(Vector2 point) => IsModal;

    /// <summary>How much of the screen's bottom and top it keeps for itself while shown, which the interface leaves free.</summary>
    internal virtual (float Bottom, float Top) Room => default;

    internal virtual void Update(float seconds) { }

    /// <summary>A press and its release. A button answers only if it holds both.</summary>
    internal virtual void OnTap(Vector2 pressed, Vector2 released) { }

    internal virtual void OnWheel(Vector2 point, float notches) { }

    internal virtual void OnKey(Key key) { }
}
