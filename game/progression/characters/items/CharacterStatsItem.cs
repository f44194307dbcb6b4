/*
 * Shows a bonus as text such as +5, and pulses when a running item gets a different one.
 */
namespace Halvorn;

/// <summary>One of the selected character's bonuses.</summary>
public sealed class CharacterStatsItem : UIElement
{
    public CharacterStatsKind kind;
    public Sprite sprIcon;
    public Label lblValue;

    public void SetValue(int aValue)
    {
        var text = FormattableString.Invariant($"+{aValue}");
        // Compared before the label is overwritten, or no change would be seen.
        if (lblValue.Text != text && IsRunning)
        {
            Widget.ScaleTo(1f, 0.3f, from: 1.25f).Eased(Ease.OutBack);
        }

        lblValue.Text = text;
    }
}
