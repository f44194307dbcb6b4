namespace _Scripts;

/// <summary>Silences the mediation service's own log, whatever the ad settings say.</summary>
public sealed class LogSetup : Component
{
    protected override void OnStart() => Sdks.Ads.LogsVerbosely = false;
}
