/*
 * Sets up the paid spin button through setters that return the button, so that a caller can chain
 * them before Show.
 */
using Halvorn;

namespace UI.KilnUI.Views.SpinView;

/// <summary>Offers a spin for event money.</summary>
public sealed class SpinStartButton : ButtonElement
{
    public LoopingScale tweenScale;
    public Label spinPriceText;

    /// <summary>
    /// The looping scale runs only while the button can be pressed.
    /// </summary>
    public SpinStartButton SetActive(bool aIsActive)
    {
        button.IsDisabled = !aIsActive;
        tweenScale.Enabled = aIsActive;
        return this;
    }

    public SpinStartButton SetSpinPriceText(int aPrice)
    {
        spinPriceText.Text = FormattableString.Invariant($"Spin {aPrice}");
        return this;
    }
}
