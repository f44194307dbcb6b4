namespace Halvorn;

/// <summary>Lets GameAnalytics follow the revenue of the ads by itself.</summary>
public sealed class GaMediationSubscriber : Component
{
    protected override void OnStart() => Sdks.GameAnalytics.FollowImpressions(Sdks.Ads);
}
