namespace Halvorn;

/// <summary>The floating stick, the game's only way of moving.</summary>
public sealed class TouchStickController : ScreenController<TouchStickView>
{
    /// <summary>Zero at rest, of length 1 at full travel.</summary>
    public Vector2 Direction => View.Axis;

    public float Angle => MathF.Atan2(Direction.Y, Direction.X) * Maths.RadToDeg;
    public float Force => View.StickPosition.Length();
    public bool IsTouched => View.IsTouched;
    public float StickOffset { get => View.StickOffset; set => View.StickOffset = value; }
    public UiRoot UiRoot => Game.UiRoot;

    public override void Show() => View.Show();

    public override void Hide() => View.Hide();

    public TouchStickController SetEnable(bool aEnable)
    {
        View.IsEnabled = aEnable;
        return aEnable ? this : Reset();
    }

    public TouchStickController SetVisible(bool aVisible)
    {
        View.SetVisible(aVisible);
        return this;
    }

    public TouchStickController Reset()
    {
        View.Reset();
        return this;
    }

    /// <summary>Sets the callback of the next touch; null clears it.</summary>
    public TouchStickController OnTouch(Action? aCallback)
    {
        View.OnTouch(aCallback);
        return this;
    }

    public TouchStickController OnRelease(Action? aCallback)
    {
        View.OnRelease(aCallback);
        return this;
    }

    // The touch area is always there; only the ring and the knob come and go.
    protected override void PlaceView() { }
}
