/*
 * Picks a reminder when the game gains focus and sends it when the game loses focus. OnStart reads
 * the time of day from the remote configuration, Prepare turns it into a delay on a random entry
 * of the pool, and OnFocusChanged sends that entry. notificationData carries the choice between
 * the two, and null means there is nothing to send.
 */
using static System.FormattableString;

namespace Halvorn;

/// <summary>Keeps one reminder waiting while the game is in the background.</summary>
public sealed class PushManager : Component
{
    private const string SelfName = "[PushManager]";

    public ScriptableNotificationData[] notificationPool = [];
    public ScriptableNotificationData? notificationData;

    private (int Hour, int Minute)? _pushTime;
    private bool _hasFocus;

    protected override void OnCreate() => App.FocusChanged += OnFocusChanged;

    protected override void OnStart()
    {
        Sdks.Notifications.Initialize();
        // Read once here, whereas PushNextDay is read again whenever a reminder is prepared.
        _pushTime = (RemoteConfig.GetConfigAsInt(ConfigId.PushHours), RemoteConfig.GetConfigAsInt(ConfigId.PushMinutes));

        // A window gets its first focus before the first frame.
        if (_hasFocus)
        {
            Prepare();
        }
    }

    protected override void OnDestroy() => App.FocusChanged -= OnFocusChanged;

    private void OnFocusChanged(bool aHasFocus)
    {
        // A repeated report of the same state would draw another reminder or send the same one
        // twice.
        if (aHasFocus == _hasFocus)
        {
            return;
        }

        _hasFocus = aHasFocus;
        if (aHasFocus)
        {
            Sdks.Notifications.Initialize();
            Prepare();
        }
        else if (notificationData is { } data)
        {
            data.smallIcon = data.customData = "";
            Sdks.Notifications.Send(new Notification(data.title, data.text, data.timeDelayFromNow, "", data.largeIcon, ""));
        }
    }

    private void Prepare()
    {
        // Cleared first, so that nothing is sent on losing focus if a check below fails.
        notificationData = null;
        // Focus can come before OnStart has read the time; OnStart then calls Prepare itself.
        if (_pushTime is not var (hour, minute))
        {
            return;
        }

        if (hour is < 0 or > 23 || minute is < 0 or > 59)
        {
            A.Warning(Invariant($"Hour {hour}, minute {minute} is no time of day. Nothing is scheduled."), SelfName);
        }
        else if (notificationPool.Length == 0)
        {
            A.Warning("The notification pool is empty. Nothing is scheduled.", SelfName);
        }
        else
        {
            var delay = new TimeSpan(hour, minute, 0) - Clock.Now.TimeOfDay;
            // For 20:30, a clock at 18:00 gives 2.5 hours. At 21:00 the delay is -0.5 hours, so a
            // day is added to make 23.5.
            var isTomorrow = RemoteConfig.IsOn(ConfigId.PushNextDay) || delay < TimeSpan.Zero;
            notificationData = Rng.Pick(notificationPool);
            notificationData.timeDelayFromNow = isTomorrow ? delay + TimeSpan.FromDays(1) : delay;
        }
    }
}
