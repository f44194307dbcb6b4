namespace Halvorn;

/// <summary>Shows how far the next unlock has come, as a filling picture and a percentage.</summary>
public sealed class DebriefingViewUnlock : Component
{
    public Sprite unlockIcon;
    public Label unlockName;
    public Label unlockProgressText;
    public Sprite fill;
    public Sprite? roller;

    /// <summary>The empty share at each end of the fill's picture.</summary>
    public float fillOffset = 0.125f;

    public float rollerStartPosition = -198f;
    public float rollerEndPosition = 198f;

    private float _progress;
    private float _displayProgress;

    public float Progress { get => _progress; set => SetProgress(value, aIsAnimate: false); }

    public void SetProgress(float aValue, bool aIsAnimate)
    {
        _progress = aValue;
        if (!aIsAnimate)
        {
            Redraw(aValue);
        }
    }

    public void UpdateData(ScriptableTempUnlockData aData) => (unlockName.Text, unlockIcon.SpriteName) = (aData.unlockName, aData.iconName);

    protected override void OnUpdate()
    {
        if (_displayProgress != _progress)
        {
            var next = KilnMath.Lerp(_displayProgress, _progress, 4f * Clock.Delta);
            Redraw(KilnMath.Equal(next, _progress, 0.01f) ? _progress : next);
        }
    }

    private void Redraw(float aShown)
    {
        _displayProgress = aShown;
        fill.Fill = KilnMath.Remap(aShown, 0f, 1f, fillOffset, 1f - fillOffset);
        unlockProgressText.Text = FormattableString.Invariant($"{Maths.Round(aShown * 100f)}%");
    }
}
