/*
 * Starts the Facebook service and becomes ready in its start callback. It implements no tracking
 * interface, so StatsWrapper sends it nothing, yet still waits for it before releasing queued
 * events.
 */
namespace Halvorn;

/// <summary>Only starts its service; it records nothing.</summary>
public sealed class FacebookAdapter : Adapter
{
    private const string SelfName = "[FacebookAdapter]";

    public override AdapterId Id => AdapterId.Facebook;

    public override void Initialize() =>
        Sdks.Facebook.Start(OnStarted, aIsGameShown => A.Verbose($"Is game shown: {aIsGameShown}", SelfName));

    private void OnStarted()
    {
        var sdk = Sdks.Facebook;
        A.Verbose($"IsLoggedIn='{sdk.IsLoggedIn}' IsInitialized='{sdk.IsInitialized}', AppID='{sdk.AppId}'", SelfName);
        BecomeReady();
    }
}
