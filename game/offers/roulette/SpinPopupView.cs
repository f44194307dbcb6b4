using Halvorn;

namespace UI.KilnUI.Views.SpinView;

/// <summary>The prize of a spin, which drops in from the top with its claim button.</summary>
public sealed class SpinPopupView : ButtonElement
{
    private const float Duration = 0.5f;

    public Sprite claimSprite;
    public Label claimText;
    public Widget popupContainer;
    public SoundPreset showSound;

    public SpinPopupView SetClaimSprite(string aSprite)
    {
        claimSprite.SpriteName = aSprite;
        return this;
    }

    public SpinPopupView SetClaimText(string aText)
    {
        claimText.Text = aText;
        return this;
    }

    public void PlayShowAnimation()
    {
        Slide(aFrom: 0.5f, aTo: -0.5f);
        showSound.MakeSound();
    }

    /// <summary>The button goes dead at once, or a click on it as it slides away would take the next prize.</summary>
    public void PlayHideAnimation()
    {
        RemoveHandlers();
        Slide(aFrom: -0.5f, aTo: 1f).OnComplete(Hide);
    }

    // Both ends are in the container's own heights above the top of the view.
    private Tween Slide(float aFrom, float aTo) =>
        popupContainer.MoveTo(AboveTop(aTo), Duration, AboveTop(aFrom)).Eased(Ease.OutCubic);

    private Vector3 AboveTop(float aHeights) => new(0f, Height / 2f + popupContainer.Height * aHeights, 0f);
}
