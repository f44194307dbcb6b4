/*
 * Displays what BoosterController hands it and passes the three button clicks back as events.
 * Texts and sprites are set once per offer, while OnUpdate picks the moving picture's frame from
 * _frames and _iconTime. The countdown number arrives from outside, one call per tick, and the
 * view keeps no time for it.
 */
namespace Halvorn;

/// <summary>The booster on offer, with its moving picture and the countdown.</summary>
public sealed class BoosterView : UIElement
{
    private const float FadeSeconds = 0.25f;

    public Label lblTopTitle;
    public Label lblBottomTitle;
    public Label lblLevel;
    public Label lblNumber;
    public Label lblTitle;
    public Label lblDescription;
    public UIButtonTrigger btnSettings;
    public UIButtonTrigger btnClaim;
    public UIButtonTrigger btnNoThanks;
    public Sprite textureIcon;
    public Sprite textureIconBackground;
    public Sprite sprBoosterIcon;
    public PlatformSettings platformSettings;
    public SceneObject adGroup;
    public SoundPreset tickSound;
    public float numAnimationTime;
    public float yStartPosition;
    public float yFinishPosition;
    public Curve iconAnimationCurve;
    public float iconAnimationTime;

    private string[] _frames = [];
    private float _iconTime;

    public event Action? EventSettings;
    public event Action? EventClaim;
    public event Action? EventNoThanks;

    /// <summary>
    /// Fills the two-line heading, which is separate from the booster's own title, and reads two
    /// entries of androidGameTitle, so the array must hold at least that many.
    /// </summary>
    public void Show()
    {
        SetTitle(platformSettings.androidGameTitle[0], platformSettings.androidGameTitle[1]);
        FadeIn(FadeSeconds);
    }

    public void Hide() => FadeOut(FadeSeconds);

    public void SetLevel(int aLevel) => lblLevel.Text = $"Level {aLevel}";

    public void SetTitle(string aValue) => lblTitle.Text = aValue;

    public void SetTitle(string aTopText, string aBottomText) =>
        (lblTopTitle.Text, lblBottomTitle.Text) = (aTopText, aBottomText);

    public void SetDescription(string aValue) => lblDescription.Text = aValue;

    public void SetIcon(string aSpriteName) => sprBoosterIcon.SpriteName = aSpriteName;

    public void SetBackgroundIconTexture(string aTexture) => textureIconBackground.SpriteName = aTexture;

    /// <summary>
    /// Zeroing the time starts the new frames from the beginning of the curve.
    /// </summary>
    public void AnimateIcon(string[] aFrames) => (_frames, _iconTime) = (aFrames, 0f);

    public void ShowAdGroup(bool aVisible) => adGroup.Active = aVisible;

    /// <summary>
    /// Fades in, but disappears at once, so a new offer doesn't open with the old button still
    /// fading.
    /// </summary>
    public void ShowNoThanks(bool aVisible) => btnNoThanks.Reveal(aVisible, aVisible ? FadeSeconds : 0f);

    public void SetNumber(int aNumber, bool aIsAnimate)
    {
        // A tween still running from the previous number would go on moving and scaling this one.
        lblNumber.StopTweens();
        lblNumber.Text = $"{aNumber}";
        if (aIsAnimate)
        {
            lblNumber.MoveTo(Vector3.Up * yFinishPosition, numAnimationTime, from: Vector3.Up * yStartPosition);
            lblNumber.ScaleTo(1f, numAnimationTime, from: 1.2f);
            tickSound.MakeSound();
        }
    }

    protected override void OnCreate()
    {
        Relay(btnSettings, () => EventSettings?.Invoke());
        Relay(btnClaim, () => EventClaim?.Invoke());
        Relay(btnNoThanks, () => EventNoThanks?.Invoke());
    }

    protected override void OnUpdate()
    {
        _iconTime += Clock.Delta;
        // With five frames and a curve value of 0.5, 0.5 * 4 gives frame 2. The clamp keeps a
        // curve that overshoots inside the array. With no frames the result is not used as an
        // index, since the next line checks the length.
        var frame = Maths.Round(Maths.Clamp01(iconAnimationCurve.Evaluate(_iconTime / iconAnimationTime)) * (_frames.Length - 1));
        textureIcon.SpriteName = _frames.Length > 0 ? _frames[frame] : "";
    }
}
