/*
 * Stays idle until EventMaster raises EventStarted, then subscribes to SaveableTimer and passes on
 * each update as formatted text. Both windows are looked up once in OnStart and asked for their
 * visibility at every update, so a hidden window costs no text formatting.
 */
using Halvorn;

/// <summary>Carries the event's countdown to the start lobby and the event window, while they are visible.</summary>
public sealed class EventTimer : Component
{
    private readonly CountdownText _countdown = new();
    private EventMaster _eventMaster;
    private StartLobbyController _startLobbyController;
    private QuestMenuController _questMenuController;

    /// <summary>
    /// OnEnable and OnDisable use this field without a null check, so it is filled here and not in
    /// OnStart.
    /// </summary>
    protected override void OnCreate() => _eventMaster = Require<EventMaster>();

    protected override void OnEnable() => _eventMaster.EventStarted += StartEventTimer;

    protected override void OnDisable() => _eventMaster.EventStarted -= StartEventTimer;

    protected override void OnStart()
    {
        // UpdateTimer reads both references unchecked, so they must be set before the first timer
        // update arrives.
        _startLobbyController = Menu.Of<StartLobbyController>();
        _questMenuController = Menu.Of<QuestMenuController>();
    }

    private void StartEventTimer() => SaveableTimer.OnUpdate += UpdateTimer;

    private void UpdateTimer(string aTimerName, float aTimeRemaining)
    {
        if (_startLobbyController.IsVisible)
        {
            _startLobbyController.SetTimerText(_countdown.Of(aTimeRemaining));
        }

        if (_questMenuController.IsVisible)
        {
            _questMenuController.SetTimerText(_countdown.Of(aTimeRemaining));
        }
    }
}
