/*
 * Runs one tab: a click event that carries Kind, the fade of its background and the wiggle of its
 * icon. AnimateIcon starts the wiggle by setting _iconTime to zero, OnUpdate advances it, and
 * StopIcon ends it at null with the icon at rest. Initialize must run first, since it sets the
 * Kind that a click reports.
 */
namespace Halvorn;

/// <summary>A tab over the grid. Its icon can wiggle, to invite a click.</summary>
public sealed class CharacterTab : UIElement
{
    public UIButtonTrigger button;
    public Widget activeBackground;
    public Sprite sprIcon;
    public Widget newMark;
    public Color activeIconColor = Color.White;
    public Color inactiveIconColor = Color.White;
    public float animationTime = 0.15f;
    public float iconAnimationTime = 2f;
    public float iconAnimationEulerAngleDegree = 10f;
    public float iconAnimationScaleDelta = 0.1f;
    public Curve iconAnimationCurve;

    private float? _iconTime;

    public event Action<UnlockKind>? EventTabClicked;

    public UnlockKind Kind { get; private set; }
    public bool IsActive { get; private set; }

    public void Initialize(UnlockKind aKind)
    {
        (Kind, Owner.Name) = (aKind, aKind.ToString());
        ShowIsNew(false);
        button.EventClick += () => EventTabClicked?.Invoke(Kind);
    }

    public void Activate(bool aIsActive, bool aIsAnimate)
    {
        var alpha = aIsActive ? 1f : 0f;
        if (aIsAnimate)
        {
            StopIcon();
            activeBackground.FadeTo(alpha, animationTime);
        }
        else
        {
            // A fade still running would go on to overwrite the alpha set here.
            activeBackground.StopTweens();
            activeBackground.Alpha = alpha;
        }

        (IsActive, sprIcon.Color) = (aIsActive, aIsActive ? activeIconColor : inactiveIconColor);
    }

    public void ShowIsNew(bool aIsVisible) => newMark.Active = aIsVisible;

    public void SetIcon(string aSpriteName) => sprIcon.SpriteName = aSpriteName;

    public void SetIconSize(int aWidth, int aHeight) => sprIcon.Size = new Vector2(aWidth, aHeight);

    public void SetOffset(int aX, int aY) => sprIcon.Position = new Vector3(aX, aY, 0f);

    public void AnimateIcon() => _iconTime = 0f;

    protected override void OnUpdate()
    {
        // While idle the time is null: adding to null gives null, the comparison is false and the
        // pattern does not match, so nothing is posed.
        _iconTime += Clock.Delta;
        if (_iconTime >= iconAnimationTime)
        {
            StopIcon();
        }
        else if (_iconTime is { } time)
        {
            // The curve is read in seconds, not as a fraction: with iconAnimationTime at 2 it is
            // sampled from 0 up to 2.
            PoseIcon(iconAnimationCurve.Evaluate(time));
        }
    }

    private void StopIcon()
    {
        _iconTime = null;
        PoseIcon(0f);
    }

    private void PoseIcon(float aValue)
    {
        // With the default fields a value of 1 gives scale 1.1 and 10 degrees, and -0.5 gives 0.95
        // and -5 degrees.
        sprIcon.Scale = 1f + aValue * iconAnimationScaleDelta;
        sprIcon.Transform.LocalAngles = new Vector3(0f, 0f, aValue * iconAnimationEulerAngleDegree);
    }
}
