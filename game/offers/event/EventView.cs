/*
 * Switches the popup and its two buttons on and off together, and shows countdown text that must
 * arrive already formatted, since SetTimerText puts it on the label unchanged.
 */
namespace Halvorn;

/// <summary>The invitation popup, with the event's countdown.</summary>
public sealed class EventView : UIElement
{
    public StartEventButton startEventButton;
    public NoThanksButton noThanksButton;
    public Label timerLabel;

    public void Show()
    {
        Active = true;
        startEventButton.Show();
        noThanksButton.Show();
    }

    public void Hide()
    {
        Active = false;
        startEventButton.Hide();
        noThanksButton.Hide();
    }

    public void SetTimerText(string aTimerText) => timerLabel.Text = aTimerText;
}
