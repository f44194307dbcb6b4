namespace Halvorn;

/// <summary>A touch area over the whole screen, and the ring that jumps under the finger.</summary>
public sealed class TouchStickView : UIElement, IPointerHandler
{
    private const float GlideSpeed = 4f;

    public Widget container;
    public Sprite sprStick;
    public Sprite sprBackground;
    public float maxAlpha = 0.4f;

    /// <summary>The knob's travel, in interface units.</summary>
    public float radius;

    private Action? _touchCallback;
    private Action? _releaseCallback;
    private Vector2 _deltaPos;
    private int _currentTouchID;
    private float _stickOffset = 0.2f;
    private bool _isVisible;

    public event Action? EventTouch;
    public event Action? EventRelease;

    public bool IsEnabled { get; set; } = true;
    public bool IsTouched { get; private set; }
    public Vector2 Axis { get; private set; }

    /// <summary>Where the knob is, in units of the radius. It lags behind <see cref="Axis"/> while it glides back.</summary>
    public Vector2 StickPosition => sprStick.Position.XY / radius;

    /// <summary>The height of the resting place, as a share of the screen's.</summary>
    public float StickOffset
    {
        get => _stickOffset;
        set
        {
            _stickOffset = value;
            GoToRest();
        }
    }

    public void OnTouch(Action? aCallback) => _touchCallback = aCallback;

    public void OnRelease(Action? aCallback) => _releaseCallback = aCallback;

    public void Show()
    {
        if (!_isVisible)
        {
            _isVisible = true;
            GoToRest();
            container.FadeTo(1f, 0.1f).Eased(Ease.OutCubic).Delayed(0.2f);
        }
    }

    public void Hide()
    {
        if (_isVisible)
        {
            _isVisible = false;
            Release();
            container.FadeTo(0f, 0.1f).Eased(Ease.InCubic);
        }
    }

    public void SetVisible(bool aVisible)
    {
        sprBackground.FadeTo(aVisible ? maxAlpha : 0f, 0.1f);
        sprStick.FadeTo(aVisible ? maxAlpha : 0f, 0.1f);
    }

    /// <summary>Puts the knob at an offset from the ring's centre, which <see cref="StickPosition"/> then reports.</summary>
    public void UpdateValue(Vector3 aValue) => sprStick.Position = aValue;

    public void Reset()
    {
        UpdateValue(Vector3.Zero);
        GoToRest();
    }

    public void OnPress(bool aIsDown, Touch aTouch)
    {
        if (aIsDown && IsEnabled && !IsTouched)
        {
            Grab(aTouch);
            EventTouch?.Invoke();
            OneShot.Fire(ref _touchCallback);
        }
        else if (!aIsDown && aTouch.Id == _currentTouchID)
        {
            Release();
        }
    }

    public void OnDrag(Touch aTouch)
    {
        // A finger that came down while the stick was off takes it as soon as it moves.
        if (IsEnabled && !IsTouched && _touchCallback is null)
        {
            Grab(aTouch with { Position = aTouch.Position - aTouch.Delta });
        }

        if (IsTouched && aTouch.Id == _currentTouchID)
        {
            _deltaPos += aTouch.Delta * UiRoot.UnitsPerPixel;
            Axis = _deltaPos / MathF.Max(radius, _deltaPos.Length());
            UpdateValue((Axis * radius).WithZ());
        }
    }

    protected override void OnCreate()
    {
        Widget.TakesInput = true;
        sprStick.Alpha = sprBackground.Alpha = maxAlpha;
        Reset();
    }

    protected override void OnUpdate()
    {
        if (!IsTouched)
        {
            sprStick.Position *= 1f - GlideSpeed * Clock.Delta;
        }
    }

    private void Grab(Touch aTouch)
    {
        container.StopTweens();
        container.Position = UiRoot.FromScreen(aTouch.Position);
        (_currentTouchID, IsTouched, _deltaPos) = (aTouch.Id, true, Vector2.Zero);
        if (_isVisible)
        {
            container.FadeTo(0.75f, 0.25f).Eased(Ease.OutCubic);
        }
    }

    private void Release()
    {
        if (!IsTouched)
        {
            return;
        }

        GoToRest();
        if (_isVisible)
        {
            container.FadeTo(0.1f, 0.5f).Eased(Ease.InCubic);
        }

        EventRelease?.Invoke();
        OneShot.Fire(ref _releaseCallback);
    }

    private void GoToRest()
    {
        (Axis, IsTouched) = (Vector2.Zero, false);
        container.MoveTo(Vector3.Up * (_stickOffset - 0.5f) * UiRoot.ActiveHeight, 0.25f).Eased(Ease.OutCubic);
    }
}
