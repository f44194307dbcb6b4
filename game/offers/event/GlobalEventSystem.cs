using Halvorn;

namespace _devEvents.Quests.Scripts;

/// <summary>The calendar of an event that ends on a date. Nothing supplies such a date, so none is ever active.</summary>
public static class GlobalEventSystem
{
    public static DateTime EndTime => DateTime.MinValue;

    public static bool IsEventActive => IsSaveExists() && Clock.Now.Date < EndTime;

    public static bool IsSaveExists() => EndTime != DateTime.MinValue;

    public static void Init() => LoadTimer();

    public static void LoadTimer() => SaveBoxLoader.Load();

    public static void GetNewDatesFromRemoteConfig()
    {
    }
}
