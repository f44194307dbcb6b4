/*
 * Animates the start screen's two bars, its title and its level number. Show slides the bars from
 * outside the screen to their home positions and then fades the title in; Hide fades the title out
 * before the top bar leaves. The settings button is relayed as EventSettings.
 */
namespace Halvorn;

/// <summary>The title and the level's number, on two bars that slide in from the screen's edges.</summary>
public sealed class LobbyView : UIElement
{
    private const float SlideSeconds = 0.5f;
    private const float TitleFadeSeconds = 0.2f;

    public Widget top;
    public Widget bottom;
    public Label lblTitleFirstRow;
    public Label lblTitleSecondRow;
    public Label lblLevel;
    public UIButtonTrigger btnSettings;
    public PlatformSettings platformSettings;

    public event Action? EventSettings;

    public int CurrentLevel
    {
        get;
        set => (field, lblLevel.Text) = (value, $"Level {value}");
    }

    /// <summary>
    /// Half of both heights together puts the bar just past the edge: with a screen of 1280 and a
    /// bar of 200 it is 740 up from the centre.
    /// </summary>
    private Vector3 TopOutside => Vector3.Up * (Widget.Height + top.Height) / 2f;

    /// <summary>The title's rows, which would cross the HUD's counters if they slid: they fade in place.</summary>
    private Widget Title => lblTitleFirstRow.Transform.Parent!.Owner.Require<Widget>();
    private Vector3 BottomOutside => Vector3.Up * -(Widget.Height + bottom.Height) / 2f;

    public LobbyView Show()
    {
        // The title setting must hold at least two entries, one for each row.
        lblTitleFirstRow.Text = platformSettings.androidGameTitle[0];
        lblTitleSecondRow.Text = platformSettings.androidGameTitle[1];
        top.MoveTo(top.Home, SlideSeconds, TopOutside).Eased(Ease.OutCubic);
        bottom.MoveTo(bottom.Home, SlideSeconds, BottomOutside).Eased(Ease.OutCubic);
        FadeIn(SlideSeconds, Ease.OutSine);
        Title.Alpha = 0f;
        // The wait equals the slide, so the title appears once the bars have arrived.
        Title.FadeTo(1f, TitleFadeSeconds).Delayed(SlideSeconds);
        return this;
    }

    public LobbyView Hide()
    {
        Title.FadeTo(0f, TitleFadeSeconds);
        // Waits out the title's fade, so the title does not travel with the bar.
        top.MoveTo(TopOutside, SlideSeconds).Eased(Ease.OutCubic).Delayed(TitleFadeSeconds);
        bottom.MoveTo(BottomOutside, SlideSeconds).Eased(Ease.OutCubic);
        FadeOut(SlideSeconds, Ease.OutCubic);
        return this;
    }

    protected override void OnCreate()
    {
        top.Anchors = Anchors.Band(1f, 10f - top.Height / 2f, top.Height);
        bottom.Anchors = Anchors.Band(0f, bottom.Height / 2f - 20f, bottom.Height);
        Relay(btnSettings, () => EventSettings?.Invoke());
    }
}
