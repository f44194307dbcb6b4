namespace Halvorn;

/// <summary>The four bonuses, of which the selected part gives one.</summary>
public sealed class StatItems : Component
{
    public Label strText;
    public Label hpText;
    public Label atkSpeedText;
    public Label speedText;

    /// <summary>Seven digits, so that 0.15 reads "+15".</summary>
    public static string Bonus(float aValue) => FormattableString.Invariant($"+{aValue * 100f:G7}");

    public void UpdateStatsVisuals(float aTargetValue, StatType aTargetStat)
    {
        Label[] labels = [strText, hpText, atkSpeedText, speedText];
        for (var i = 0; i < labels.Length; i++)
        {
            labels[i].Text = Bonus((StatType)i == aTargetStat ? aTargetValue : 0f);
        }
    }
}
