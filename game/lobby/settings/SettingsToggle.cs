/*
 * Draws a two-state switch from the entries in states. A click raises EventChange with the switch
 * itself and leaves _value alone; the listener then calls SetValue. Both SetValue and the Value
 * setter store the value and call UpdateVisual, which differs only in whether the background and
 * knob are animated.
 */
namespace Halvorn;

/// <summary>A switch. A click only reports: whoever listens sets the value.</summary>
public sealed class SettingsToggle : UIElement
{
    private const float SlideTime = 0.25f;

    public Sprite sprBackground;
    public Sprite sprIcon;

    /// <summary>The knob.</summary>
    public Sprite sprToggle;

    public StateItem[] states = [];

    private bool _value;

    public delegate void SettingsToggleDelegate(SettingsToggle aToggle);

    public event SettingsToggleDelegate? EventChange;

    public enum State
    {
        On,
        Off,
    }

    /// <summary>Setting it moves the knob at once; <see cref="SetValue"/> slides it.</summary>
    public bool Value
    {
        get => _value;
        set
        {
            _value = value;
            UpdateVisual(false);
        }
    }

    public void SetValue(bool aValue)
    {
        _value = aValue;
        UpdateVisual(true);
    }

    public void UpdateVisual(bool aAnimate)
    {
        var look = GetState(_value ? State.On : State.Off);
        var knob = new Vector3(look.togglePosition, -2f, 0f);
        // The icon changes at once in both cases; only the background's alpha and the knob's
        // position are tweened.
        sprIcon.SpriteName = look.iconSpriteName ?? "";
        if (aAnimate)
        {
            sprBackground.FadeTo(look.backgroundAlpha, SlideTime);
            sprToggle.MoveTo(knob, SlideTime).Eased(Ease.OutSine);
        }
        else
        {
            (sprBackground.Alpha, sprToggle.Position) = (look.backgroundAlpha, knob);
        }
    }

    /// <summary>
    /// Without a matching entry Array.Find returns the default StateItem: position 0, alpha 0 and
    /// no icon, which UpdateVisual turns into the empty text.
    /// </summary>
    public StateItem GetState(State aState) => Array.Find(states, aItem => aItem.state == aState);

    protected override void OnCreate() => Require<UIButtonTrigger>().EventClick += () => EventChange?.Invoke(this);

    public struct StateItem
    {
        public State state;
        public float togglePosition;
        public float backgroundAlpha;
        public string? iconSpriteName;
    }
}
