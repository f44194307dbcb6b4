namespace Halvorn.Platform.Sdk;

/// <summary>Hears the player's answer on a platform that asks before an app may track.</summary>
public interface ITrackingAuthorizationListener
{
    void GameAnalyticsATTListenerNotDetermined();

    void GameAnalyticsATTListenerRestricted();

    void GameAnalyticsATTListenerDenied();

    void GameAnalyticsATTListenerAuthorized();
}
