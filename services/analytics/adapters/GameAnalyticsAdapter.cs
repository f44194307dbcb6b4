/*
 * Forwards events to GameAnalytics as design events and user properties as dimensions. Off iOS,
 * Initialize starts the service at once; on iOS the start waits for one of the four tracking
 * listener methods. Both ways go through InitializeInternal, which makes the adapter ready, and
 * until then IfReady drops events and properties.
 */
namespace Halvorn;

/// <summary>Sends events as one text with the parameters folded in, such as "LevelStart:Level12".</summary>
public sealed class GameAnalyticsAdapter : Adapter, ITracker, IUserProperty, ITrackingAuthorizationListener
{
    private const string SelfName = "[GameAnalyticsAdapter]";

    public override AdapterId Id => AdapterId.GameAnalytics;

    public override void Initialize()
    {
        // On that platform the service may start only when the player has answered whether to allow tracking.
        if (!OperatingSystem.IsIOS())
        {
            InitializeInternal();
        }
    }

    public void InitializeInternal()
    {
        Sdks.GameAnalytics.Start();
        BecomeReady();
    }

    public void Track<T>(T aId) where T : Enum => Record(aId.ToString());

    /// <summary>
    /// The pairs ("Level", "12") and ("Mode", "Hard") on LevelStart give
    /// "LevelStart:Level12:ModeHard".
    /// </summary>
    public void Track<T>(T aId, (string Key, string Value)[] aProperties) where T : Enum =>
        Record($"{aId}:{string.Join(':', aProperties.Select(aPair => aPair.Key + aPair.Value))}");

    public void SetUserProperty(string aKey, string aValue) => IfReady(() =>
    {
        if (aKey is "1" or "2" or "3")
        {
            // Subtracting '0' turns the digit into its number, so key "2" sets dimension 2.
            Sdks.GameAnalytics.SetDimension(aKey[0] - '0', aValue);
        }
        else
        {
            A.Warning($"Dimension `{aKey}` not available!", SelfName);
        }
    });

    public void GameAnalyticsATTListenerNotDetermined() => OnTrackingAnswered("ATT Not Determined.");

    public void GameAnalyticsATTListenerRestricted() => OnTrackingAnswered("ATT Restricted.");

    public void GameAnalyticsATTListenerDenied() => OnTrackingAnswered("ATT Denied.");

    public void GameAnalyticsATTListenerAuthorized() => OnTrackingAnswered("ATT Authorized.");

    private void Record(string aText) => IfReady(() => Sdks.GameAnalytics.RecordDesignEvent(aText));

    /// <summary>
    /// Every answer starts the service, even a refusal; otherwise this adapter would stay not ready
    /// and StatsWrapper would keep its queue waiting.
    /// </summary>
    private void OnTrackingAnswered(string aAnswer)
    {
        InitializeInternal();
        A.Verbose(aAnswer, SelfName);
    }
}
