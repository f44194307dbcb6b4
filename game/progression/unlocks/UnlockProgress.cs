/*
 * Shows a share from 0 to 1 as a fill and as a roller that travels along with it. Both are drawn
 * by Redraw from one eased number, which OnUpdate moves toward its target each frame.
 */
namespace Halvorn;

/// <summary>A stand-alone bar with a roller at its head.</summary>
public sealed class UnlockProgress : SlidingBar
{
    public Label currentProgress;
    public Label unlockName;
    public Sprite unlockIcon;
    public Sprite fill;
    public Sprite roller;
    /// <summary>
    /// Cut off at both ends of the fill: with 0.125, a share of 0 draws 0.125 and a share of 1
    /// draws 0.875.
    /// </summary>
    public float fillOffset = 0.125f;
    public float rollerStartPosition = -198f;
    public float rollerEndPosition = 198f;

    /// <summary>Setting it jumps; <see cref="SetProgress"/> glides.</summary>
    public float Progress { get => (float)Share.Target; set => Share.JumpTo(value); }

    public int CurrentLevel
    {
        get;
        set => (field, currentProgress.Text) = (value, $"{value}");
    }

    private EasedNumber Share => field ??= new(aShown => Redraw((float)aShown), 0.01);

    public void SetProgress(float aValue) => Share.Target = aValue;

    protected override void OnUpdate() => Share.Step(4f * Clock.Delta);

    private void Redraw(float aShown)
    {
        fill.Fill = float.Lerp(fillOffset, 1f - fillOffset, aShown);
        // Adding the absolute values gives the distance only while the start is negative and the
        // end positive: 198 + 198 = 396, so a share of 0.5 puts the roller at 0.
        var travel = MathF.Abs(rollerStartPosition) + MathF.Abs(rollerEndPosition);
        roller.Position = roller.Position with { X = travel * aShown + rollerStartPosition };
    }
}
