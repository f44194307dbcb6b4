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

    public float Progress { get => (float)Share.Target; set => Share.JumpTo(value); }

    private EasedNumber Share => field ??= new(aShown => Redraw((float)aShown), 0.01);
    private NumberLabel Percent => field ??= new(unlockProgressText, "%");

    public void SetProgress(float aValue, bool aIsAnimate)
    {
        Share.Target = aValue;
        if (!aIsAnimate)
        {
            Share.Show(aValue);
        }
    }

    public void UpdateData(ScriptableTempUnlockData aData) =>
        (unlockName.Text, unlockIcon.SpriteName) = (aData.unlockName, aData.iconName);

    protected override void OnUpdate() => Share.Step(4f * Clock.Delta);

    private void Redraw(float aShown)
    {
        fill.Fill = KilnMath.Remap(aShown, 0f, 1f, fillOffset, 1f - fillOffset);
        Percent.Write(Maths.Round(aShown * 100f));
    }
}
