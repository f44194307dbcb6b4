namespace Halvorn;

/// <summary>A banner popup at the end of a level. It names the level, and comes and goes at a slower pace.</summary>
public abstract class EndScreenView : BannerPopup
{
    public Label lblLevel;

    public int LevelValue
    {
        get;
        set => lblLevel.Text = FormattableString.Invariant($"level {field = value}");
    }

    protected static void FadeButton(UIButtonTrigger aButton, bool aVisible) => aButton.Widget.FadeShown(aVisible, Ease.InSine);

    protected Tween OpenSlowly(float aDimming) => Open(aDimming, aPopupDelay: 0.5f);

    protected void CloseSlowly(float aDimmerLingers = 0f) => Close(aDelay: 0.25f, aDimmerLingers);
}
