namespace Halvorn.Platform.Sdk;

public interface IGameAnalytics
{
    IRemoteValues RemoteValues { get; }

    void Start();

    void RecordDesignEvent(string text);

    /// <param name="seconds">How long the ad was on screen, where that was measured.</param>
    void RecordAdEvent(AdAction action, AdType type, string sdkName, string placement, double? seconds = null);

    /// <param name="number">1, 2 or 3.</param>
    void SetDimension(int number, string value);

    /// <summary>From now on, records the revenue of each of the mediation service's impressions.</summary>
    void FollowImpressions(IAdMediation mediation);

    void StartTimer(string key);

    void PauseTimer(string key);

    void ResumeTimer(string key);

    /// <returns>The seconds that the timer ran; 0 if there is none of that key.</returns>
    double StopTimer(string key);
}
