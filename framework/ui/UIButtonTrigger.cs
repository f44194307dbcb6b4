namespace Kilnworks.UI;

/// <summary>The game's one button: it shrinks under the finger, and has a disabled and a loading look.</summary>
public class UIButtonTrigger : Component, IPointerHandler
{
    private const float PressedScale = 0.9f;

    public bool isAnimate = true;
    public Label? label;

    /// <summary>Shown in place of the icon while loading.</summary>
    public Component? preloader;

    public Sprite? icon;
    public int triggerIndex;

    private Widget? _widget;
    private Tween? _tween;
    private bool _isActive = true;
    private bool _isDisabled;
    private bool _isLoading;
    private bool _isShrunk;
    private bool _isHeard = true;

    public event Action? EventOver;
    public event Action? EventOut;
    public event Action? EventDown;
    public event Action? EventUp;
    public event Action? EventClick;
    public event Action<int>? EventClickIndexed;

    public Widget Widget => _widget ??= Require<Widget>();
    public float Alpha { get => Widget.Alpha; set => Widget.Alpha = value; }
    public float Scale { get => Widget.Scale; set => Widget.Scale = value; }
    public bool Active { get => _isActive; set => Owner.Active = _isActive = value; }
    public bool IsDisabled { get => _isDisabled; set => UpdateVisual(value, _isLoading); }

    /// <summary>Only a look: a loading button can still be clicked.</summary>
    public bool IsLoading { get => _isLoading; set => UpdateVisual(_isDisabled, value); }

    public string Caption
    {
        get => label?.Text ?? "";
        set
        {
            if (label is null)
            {
                A.Warning($"Button `{Name}` has no assigned label!", "[ButtonTrigger]");
            }

            label?.Text = value;
        }
    }

    /// <summary>
    /// Whether its view listens to it now. One that does not, such as a card on its way out, takes no press and does not
    /// shrink, and the press goes to whatever lies beneath.
    /// </summary>
    public bool IsHeard
    {
        get => _isHeard;
        set => Widget.TakesInput = _isHeard = value;
    }

    public virtual void Initialize() => Widget.TakesInput = _isHeard;

    /// <summary>Fades the button in, or out and off; with no duration it switches at once.</summary>
    public void Reveal(bool aVisible, float aDuration)
    {
        Widget.StopTweens();
        if (aDuration > 0f)
        {
            Active |= aVisible;
            Widget.FadeTo(aVisible ? 1f : 0f, aDuration, from: aVisible ? 0f : 1f).OnComplete(() => Active = aVisible);
        }
        else
        {
            (Active, Alpha) = (aVisible, 1f);
        }
    }

    public void OnHover(bool aIsOver)
    {
        if (!_isDisabled)
        {
            (aIsOver && EventOver is not null ? EventOver : EventOut)?.Invoke();
        }
    }

    public void OnPress(bool aIsDown, Touch aTouch)
    {
        // A button that was disabled under the finger still springs back.
        if (isAnimate && (!_isDisabled || (_isShrunk && !aIsDown)))
        {
            _isShrunk = aIsDown;
            Transform.TweenScale(aIsDown ? PressedScale : 1f, aIsDown ? 0.1f : 0.25f).Eased(Ease.OutCubic).Replacing(ref _tween);
        }

        if (!_isDisabled)
        {
            (aIsDown ? EventDown : EventUp)?.Invoke();
        }
    }

    public void OnClick()
    {
        if (!_isDisabled)
        {
            EventClick?.Invoke();
            EventClickIndexed?.Invoke(triggerIndex);
        }
    }

    protected override void OnCreate() => Initialize();

    private void UpdateVisual(bool aIsDisabled, bool aIsLoading)
    {
        (_isDisabled, _isLoading) = (aIsDisabled, aIsLoading);
        Alpha = _isDisabled ? 0.5f : 1f;
        GetInChildren<LoopingScale>(includeInactive: true)?.Enabled = !_isDisabled;
        preloader?.Owner.Active = _isLoading;
        icon?.Active = !_isLoading;
    }
}
