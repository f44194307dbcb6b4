/*
 * Gives the screens at a level's end their shared level label, button fades and opening and
 * closing motion. Opening attaches the handlers before the tweens start, and closing removes them
 * first, so that a screen on its way out no longer reacts. A derived view that overrides OnCreate
 * must call the base method, or its title is not kept in place.
 */
namespace Halvorn;

/// <summary>A screen at the end of a level: a title that slides down and a panel that pops up over a dimmer.</summary>
public abstract class EndScreenView : UIElement
{
    private const float Quick = 0.25f;
    private const float Slow = 0.5f;
    private const float SmallScale = 0.5f;
    private const float TopOverhang = 10f;

    public Widget top;
    public Widget popup;
    public Widget background;
    public Label lblLevel;

    public int LevelValue
    {
        get;
        set => lblLevel.Text = FormattableString.Invariant($"level {field = value}");
    }

    /// <summary>Fades a button in from nothing, or out and then off.</summary>
    protected static void FadeButton(UIButtonTrigger aButton, bool aVisible)
    {
        if (aVisible)
        {
            aButton.Active = true;
            aButton.Widget.FadeTo(1f, Quick, from: 0f).Eased(Ease.OutSine);
        }
        else
        {
            // Switched off only when the fade ends, or the button would vanish at once.
            aButton.Widget.FadeTo(0f, Quick).Eased(Ease.InSine).OnComplete(() => aButton.Active = false);
        }
    }

    protected void Open(float aBackgroundAlpha)
    {
        AddHandlers();
        Active = true;
        background.FadeTo(aBackgroundAlpha, Quick, from: 0f).Eased(Ease.OutSine);
        // The popup waits 0.5 seconds, until the title has finished its slide, and is fully shown
        // at 0.75.
        popup.FadeTo(1f, Quick, from: 0f).Delayed(Slow).Eased(Ease.OutSine);
        popup.ScaleTo(1f, Quick, from: SmallScale).Delayed(Slow).Eased(Ease.OutBack);
        top.FadeTo(1f, Slow, from: 0f).Delayed(Quick).Eased(Ease.OutSine);
        top.MoveTo(this.AtTop(top, TopOverhang), Slow, from: this.AboveTop(top)).Eased(Ease.OutCubic);
    }

    protected void Close()
    {
        RemoveHandlers();
        background.FadeTo(0f, Quick).Delayed(Quick).Eased(Ease.InSine);
        popup.FadeTo(0f, Quick).Eased(Ease.OutSine);
        popup.ScaleTo(SmallScale, Quick).Eased(Ease.InSine);
        top.FadeTo(0f, Quick).Delayed(Quick).Eased(Ease.InSine);
        // This tween ends last, at 0.25 + 0.5 = 0.75 seconds, so it is the one that switches the
        // screen off; an earlier one would cut the title's exit short.
        top.MoveTo(this.AboveTop(top), Slow).Delayed(Quick).Eased(Ease.InCubic).OnComplete(() => Active = false);
    }

    protected override void OnCreate() => KeepLaidOut(() => top.Position = this.AtTop(top, TopOverhang));
}
