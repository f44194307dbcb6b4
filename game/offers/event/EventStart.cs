/*
 * Reads the save record once at launch and takes one of three paths: a started event is resumed, a
 * save past level index 0 gets the invitation, and a save at index 0 gets nothing. On the
 * invitation path, SaveEventStart is handed to the popup as its OnHide callback, and that callback
 * records the start. Both paths end with the lobby button shown, the quests generated and
 * EventMaster told.
 */
using Halvorn;
using QuestEvents.QuestSystem;

/// <summary>At launch, invites a player who has finished a level to the event, or resumes it.</summary>
public sealed class EventStart : Component
{
    /// <summary>
    /// RestartCountdown multiplies this by 60, so 900 gives 54000 seconds, a loop of 15 hours.
    /// </summary>
    public int timerCooldownInMinutes = 900;

    private readonly CountdownText _countdown = new();
    [Inject] private QuestGenerator _questGenerator = null!;
    private EventMaster _eventMaster;

    protected override void OnStart()
    {
        KilnInject.Inject(this);
        _eventMaster = Require<EventMaster>();
        var saveBox = SaveBoxLoader.Load();
        if (saveBox.eventStarted)
        {
            Resume();
        }
        else if (saveBox.levelIndex != 0)
        {
            ShowEventOffer();
        }
    }

    private void Resume()
    {
        // A countdown that is still running keeps its remaining time; starting it again would put
        // it back to the full length.
        if (!SaveableTimer.IsActiveTimer(EventMaster.TIMER_NAME))
        {
            RestartCountdown();
        }

        Menu.Of<StartLobbyController>().ShowEventButton(true);
        _eventMaster.CallEventStarted();
        _questGenerator.Generate();
    }

    private void ShowEventOffer()
    {
        RestartCountdown();
        Menu.Of<EventController>().OnHide(SaveEventStart).Show();
        SaveableTimer.OnUpdate += UpdateTimer;
    }

    private void RestartCountdown() =>
        SaveableTimer.StartTimer(EventMaster.TIMER_NAME, timerCooldownInMinutes * 60f, isLooped: true);

    private void UpdateTimer(string aTimerName, float aTimeRemaining) =>
        Menu.Of<EventController>().SetTimerText(_countdown.Of(aTimeRemaining));

    private void SaveEventStart()
    {
        SaveableTimer.OnUpdate -= UpdateTimer;
        var saveBox = SaveBoxLoader.Load();
        // Must be written before Generate runs, because the generator reads this flag from the
        // save record and draws no quests while it is false.
        saveBox.eventStarted = true;
        SaveBoxLoader.Write(saveBox);
        Menu.Of<StartLobbyController>().ShowEventButton(true);
        _questGenerator.Generate();
        _eventMaster.CallEventStarted();
    }
}
