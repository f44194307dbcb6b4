namespace Kilnworks.UI;

/// <summary>The base of every view: a thin layer over the widget on its object.</summary>
public class UIElement : Component
{
    private Widget? _widget;
    private bool _isActive = true;

    public Widget Widget => _widget ??= Require<Widget>();
    public virtual int Height { get => Maths.Round(Widget.Height); set => Widget.Height = value; }
    public float Alpha { get => Widget.Alpha; set => Widget.Alpha = value; }

    /// <summary>The view's visibility. Reading gives what was last written.</summary>
    public virtual bool Active { get => _isActive; set => Owner.Active = _isActive = value; }

    /// <summary>Whether the buttons tied with <see cref="Relay"/> are heard.</summary>
    public bool HasHandlers { get; private set; }

    public void Initialize() => _widget ??= Get<Widget>();

    public void AddHandlers() => HasHandlers = true;

    public void RemoveHandlers() => HasHandlers = false;

    /// <summary>Stretches the widget over the target, with these offsets on its edges.</summary>
    public void SetAnchor(SceneObject aTarget, float aLeft, float aTop, float aRight, float aBottom) =>
        Anchor(aTarget, new Rect(Vector2.Zero, Vector2.One), new Rect(new(aLeft, aBottom), new(aRight, aTop)));

    /// <summary>Keeps the widget, at its present size, at a position from the given shares of the target.</summary>
    public void SetAnchor(SceneObject aTarget, Vector2 aPosition, float aLeft, float aTop, float aRight, float aBottom) =>
        Anchor(aTarget, new Rect(new(aLeft, aBottom), new(aRight, aTop)), Rect.Around(aPosition, Widget.Size));

    /// <summary>Activates the view, lets its buttons be heard, and fades it in from nothing.</summary>
    public Tween FadeIn(float aDuration, Ease aEase = Ease.OutQuad)
    {
        Active = true;
        AddHandlers();
        return Widget.FadeTo(1f, aDuration, from: 0f).Eased(aEase);
    }

    /// <summary>Stops hearing the buttons, fades the view out, deactivates it, and then goes on.</summary>
    public Tween FadeOut(float aDuration, Ease aEase = Ease.OutQuad, Action? aThen = null)
    {
        RemoveHandlers();
        return Widget.FadeTo(0f, aDuration).Eased(aEase).OnComplete(() =>
        {
            Active = false;
            aThen?.Invoke();
        });
    }

    /// <summary>
    /// Ties a button's click to a handler for good, but lets it through only between <see cref="AddHandlers"/> and
    /// <see cref="RemoveHandlers"/>. Call it once, in the create hook.
    /// </summary>
    protected void Relay(UIButtonTrigger aButton, Action aHandler) => aButton.EventClick += () => Raise(aHandler);

    /// <summary>Passes on what one of the view's pieces reports, if the view's buttons are heard just now.</summary>
    protected void Raise(Action aHandler)
    {
        if (HasHandlers)
        {
            aHandler();
        }
    }

    /// <summary>Lays the view out now, and again whenever the screen changes size.</summary>
    protected static void KeepLaidOut(Action aLayOut)
    {
        aLayOut();
        Scenes.FindFirst<ResizeScreenHandler>()?.OnResizeEvent((_, _) => aLayOut());
    }

    protected override void OnCreate() => Initialize();

    private void Anchor(SceneObject aTarget, Rect aShares, Rect aOffsets)
    {
        Transform.SetParent(aTarget.Transform, keepWorldPose: false);
        Widget.Anchors = new Anchors(aShares, new Rect(Vector2.Round(aOffsets.Min), Vector2.Round(aOffsets.Max)));
    }
}
