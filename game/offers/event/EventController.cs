namespace Halvorn;

/// <summary>The invitation to the event. Both of its buttons close it, and closing it starts the event.</summary>
public sealed class EventController : ScreenController<EventView>
{
    private Action? _hide;

    public override void AddedToEngine()
    {
        base.AddedToEngine();

        // The buttons listen only while they are shown.
        View.startEventButton.OnClick += Hide;
        View.noThanksButton.OnClick += Hide;
    }

    public override void Show()
    {
        Menu.Of<InGameController>().Hide();
        Menu.Of<LobbyController>().Hide();
        View.Show();
    }

    public override void Hide()
    {
        View.Hide();
        OneShot.Fire(ref _hide);
    }

    public EventController OnHide(Action aCallback)
    {
        _hide = aCallback;
        return this;
    }

    public void SetTimerText(string aTimerText) => View.SetTimerText(aTimerText);
}
