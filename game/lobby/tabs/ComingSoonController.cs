namespace Halvorn;

/// <summary>The screen of the tabs that have nothing behind them yet.</summary>
public sealed class ComingSoonController : ScreenController<ComingSoonView>
{
    public override void Show() => Show(false);

    public void Show(bool aFullAnimation) => View.Show(aFullAnimation);

    public override void Hide() => View.Hide();

    public ComingSoonController SetTitle(string aTitle)
    {
        View.lblTitle.Text = aTitle;
        return this;
    }
}
