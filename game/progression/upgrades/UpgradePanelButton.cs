/*
 * Adds a title and a level text to the offer drawn by its base class. The price goes into
 * lblCaption, so text set with SetCaption lasts only until the next ShowOffer.
 */
namespace Halvorn;

/// <summary>One stat's button in the compact panel.</summary>
public sealed class UpgradePanelButton : PriceTag
{
    public UIButtonTrigger btnTrigger;
    public Label lblTitle;
    public Label lblLevel;
    public Label lblCaption;
    public SceneObject captionGroup;

    protected override UIButtonTrigger Button => btnTrigger;
    protected override Label PriceLabel => lblCaption;

    public void SetLevel(int aLevel) => SetLevel($"Level {aLevel}");

    public void SetLevel(string aText) => lblLevel.Text = aText;

    public void SetCaption(string aText) => lblCaption.Text = aText;

    public void SetTitle(string aText) => lblTitle.Text = aText;

    public void ShowCaptionGroup(bool aVisible) => captionGroup.Active = aVisible;
}
