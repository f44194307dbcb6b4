namespace Halvorn;

/// <summary>A stand-alone bar with a roller at its head.</summary>
public sealed class UnlockProgress : UIElement
{
    private const float SlideSeconds = 0.25f;
    private static readonly Vector3 Raised = Vector3.Up * 60f;

    public Widget container;
    public Label currentProgress;
    public Label unlockName;
    public Sprite unlockIcon;
    public Sprite fill;
    public Sprite roller;
    public float fillOffset = 0.125f;
    public float rollerStartPosition = -198f;
    public float rollerEndPosition = 198f;

    private float _target;
    private float _shown;

    /// <summary>Setting it jumps; <see cref="SetProgress"/> glides.</summary>
    public float Progress { get => _target; set => Redraw(_target = value); }

    public int CurrentLevel
    {
        get;
        set => (field, currentProgress.Text) = (value, $"{value}");
    }

    public void SetProgress(float aValue) => _target = aValue;

    public void Show(bool aVisible)
    {
        var ease = aVisible ? Ease.OutSine : Ease.InSine;
        Active |= aVisible;
        container.MoveTo(aVisible ? Vector3.Zero : Raised, SlideSeconds, aVisible ? Raised : null).Eased(ease);
        container.FadeTo(aVisible ? 1f : 0f, SlideSeconds, aVisible ? 0f : null).Eased(ease).OnComplete(() => Active = aVisible);
    }

    protected override void OnUpdate()
    {
        var next = float.Lerp(_shown, _target, 4f * Clock.Delta);
        Redraw(KilnMath.Equal(next, _target, 0.01f) ? _target : next);
    }

    private void Redraw(float aShown)
    {
        _shown = aShown;
        fill.Fill = float.Lerp(fillOffset, 1f - fillOffset, aShown);
        var travel = MathF.Abs(rollerStartPosition) + MathF.Abs(rollerEndPosition);
        roller.Position = roller.Position with { X = travel * aShown + rollerStartPosition };
    }
}
