/*
 * Writes design events, ad events, dimensions and impressions to the analytics journal, and
 * measures time by key. Start delivers the remote values a frame later, so listeners can still
 * subscribe after calling it. The timer methods share one dictionary and rely on Elapsed for the
 * time so far.
 */
namespace Halvorn.Platform.Sdk;

internal sealed class LocalGameAnalytics : IGameAnalytics
{
    private const string Service = "GameAnalytics";

    private readonly LocalRemoteValues _remoteValues = new();
    /// <summary>
    /// Banked holds the seconds of finished stretches; RunningSince is when the current stretch
    /// began, or null while paused.
    /// </summary>
    private readonly Dictionary<string, (double Banked, double? RunningSince)> _timers = [];

    public IRemoteValues RemoteValues => _remoteValues;

    public void Start() => Wait.NextFrame.Then(_remoteValues.Deliver);

    public void RecordDesignEvent(string text) => AnalyticsJournal.Write(Service, text);

    public void RecordAdEvent(AdAction action, AdType type, string sdkName, string placement, double? seconds = null)
    {
        List<(string, object)> parameters = [("action", action), ("adType", type), ("sdk", sdkName), ("place", placement)];
        if (seconds is { } duration)
        {
            parameters.Add(("duration", Math.Round(duration, 2)));
        }

        AnalyticsJournal.Write(Service, "ad", parameters);
    }

    public void SetDimension(int number, string value) =>
        AnalyticsJournal.Write(Service, "dimension", ("number", number), ("value", value));

    /// <summary>
    /// Call it once for each mediation object, since every call adds the handlers again and each
    /// would write its own line.
    /// </summary>
    public void FollowImpressions(IAdMediation mediation)
    {
        mediation.Rewarded.RevenuePaid += RecordImpression;
        mediation.Interstitial.RevenuePaid += RecordImpression;
        mediation.Banner.RevenuePaid += RecordImpression;
    }

    /// <summary>
    /// Starting a key that already exists discards its banked time.
    /// </summary>
    public void StartTimer(string key) => _timers[key] = (0, Clock.RealTime);

    public void PauseTimer(string key) => _timers[key] = (Elapsed(key), null);

    /// <summary>
    /// Banks the time so far before a new stretch begins, so resuming a running timer loses
    /// nothing. Started at 10, paused at 14, resumed at 20 and stopped at 25, a timer gives 4 + 5 =
    /// 9 seconds.
    /// </summary>
    public void ResumeTimer(string key) => _timers[key] = (Elapsed(key), Clock.RealTime);

    public double StopTimer(string key)
    {
        var elapsed = Elapsed(key);
        _timers.Remove(key);
        return elapsed;
    }

    private static void RecordImpression(string adUnit, AdInfo info) => AnalyticsJournal.Write(
        Service, "impression", ("network", info.Network), ("adUnit", adUnit), ("format", info.Format), ("revenue", info.Revenue));

    private double Elapsed(string key)
    {
        var (banked, runningSince) = _timers.GetValueOrDefault(key);
        // The subtraction binds before the ??, so a paused timer adds 0 to its bank. An unknown
        // key reads as zero banked and not running, which gives 0.
        return banked + (Clock.RealTime - runningSince ?? 0);
    }
}
