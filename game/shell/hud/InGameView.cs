/*
 * Switches and fills the parts of the HUD on orders from InGameController; it makes no decisions
 * about the level itself. The bars start inactive and are slid in later, while banners, alert and
 * timer are simply switched on and off. Two parts run on state kept here: the briefing's changing
 * head, driven by OnUpdate, and the timer's time-out blink, which ToggleTimer resets.
 */
using System.Globalization;

namespace Halvorn;

/// <summary>The HUD: counters, progress, buttons, timer, and the banners and alerts of a level.</summary>
public sealed class InGameView : UIElement
{
    private const float TopOverhang = 30f;
    private static readonly string[] HeadSprites = ["rabbit", "rabbit2", "rabbit3"];

    public Widget hiddenEnemies;
    public Widget policeSiren;
    public LoopingWidth transitionStartTweener;
    public Widget briefing;
    public Label lblBriefingText;
    public Sprite headSprite;
    public LoopingWidth briefingStartTweener;
    public Widget top;
    public CashBar cashBar;
    public CashBar cashBarGem;
    public ButtonsBar buttonsBar;
    public LevelProgress levelProgress;
    public Transform timeHolder;
    public Transform progressHolder;
    public Label lblTime;
    public Label lblTimeOut;
    public SceneObject icnTime;

    private int _headIndex;
    /// <summary>
    /// Unscaled seconds until the next head. At zero or below, the next update with the briefing up
    /// changes the picture.
    /// </summary>
    private float _headWait;

    public InGameView Show()
    {
        Active = true;
        return this;
    }

    public InGameView Hide()
    {
        Active = false;
        return this;
    }

    public void ShowBriefing(bool aToggle)
    {
        // The index and the wait are reset along with the banner, so each briefing opens with the
        // first head and without a pause.
        briefing.Active = briefingStartTweener.Enabled = aToggle;
        (_headIndex, _headWait) = (0, 0f);
    }

    public void SetBriefingText(string aText) => lblBriefingText.Text = aText;

    public void ShowSiren(bool aToggle) => policeSiren.Active = transitionStartTweener.Enabled = aToggle;

    public void ShowHidden() => hiddenEnemies.Active = true;

    public void HideHidden() => hiddenEnemies.Active = false;

    public void ToggleProgress(bool aToggle) => progressHolder.Owner.Active = aToggle;

    public void UpdateProgress(BiomeProgressItem.ItemKind[] aSlots, int aIndex) => levelProgress.BindData(aSlots, aIndex);

    public void ToggleTimer(bool aToggle)
    {
        timeHolder.Owner.Active = aToggle;
        // Undoes what a time-out left behind: the text is swapped and the clock icon is off by
        // then, and the time-out label being active would keep SetTimer from blinking again.
        if (aToggle)
        {
            (icnTime.Active, lblTime.Active, lblTimeOut.Active) = (true, true, false);
        }
    }

    /// <summary>
    /// Shows the seconds that are left. Below zero the time-out text blinks in their place, and then the clock goes with
    /// it, which would otherwise stand alone through the end screens.
    /// </summary>
    public void SetTimer(int aTime)
    {
        lblTime.Text = aTime.ToString(CultureInfo.InvariantCulture);
        // The label's own state is the guard, so repeated calls below zero start one blink. Zero
        // still counts as time left: the controller rounds first, so -0.3 shows as 0 and -1 begins
        // the time-out.
        if (aTime < 0 && !lblTimeOut.Active)
        {
            (lblTime.Active, lblTimeOut.Active) = (false, true);
            lblTimeOut.FadeTo(0f, 0.5f, from: 1f).Eased(Ease.InSine).Yoyo(5).OnComplete(() => icnTime.Active = false);
        }
    }

    public void UpdateVisual() => (top.Position, top.Width) = (this.AtTop(top, TopOverhang), Widget.Width);

    protected override void OnCreate()
    {
        // Each bar stays out of sight until its own Show(true) activates it and slides it in.
        cashBar.Active = cashBarGem.Active = levelProgress.Active = false;
        KeepLaidOut(UpdateVisual);
    }

    protected override void OnUpdate()
    {
        // Unscaled time keeps the heads changing even when game time is stopped.
        _headWait -= Clock.UnscaledDelta;
        if (briefing.Active && _headWait <= 0f)
        {
            // The index wraps, so after the third head (2 + 1) % 3 gives 0 again. The wait is
            // drawn anew each time, from 0 to about 0.3 seconds.
            headSprite.SpriteName = HeadSprites[_headIndex];
            (_headIndex, _headWait) = ((_headIndex + 1) % HeadSprites.Length, Rng.Range(0, 300) / 1000f);
        }
    }
}
