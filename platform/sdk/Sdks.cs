/*
 * Keeps one slot for each outside service and hands out what is in it. Reading a property fills an
 * empty slot with the local implementation and keeps it, so later readers share one object with
 * its event handlers and timers. Setting a property replaces the slot's content. The slots live in
 * the engine's state, where all the properties reach them through State.
 */
namespace Halvorn.Platform.Sdk;

/// <summary>
/// The outside services of this run. Each is a local stand-in that uses no network, unless another is set before
/// its first use.
/// </summary>
public static class Sdks
{
    public static IAdMediation Ads
    {
        get => State.Ads ??= new LocalAdMediation();
        // Set a replacement before anyone reads the property: handlers added to the earlier
        // object's events stay on that object and do not move over.
        set => State.Ads = value;
    }

    public static IFirebase Firebase
    {
        get => State.Firebase ??= new LocalFirebase();
        set => State.Firebase = value;
    }

    public static IGameAnalytics GameAnalytics
    {
        get => State.GameAnalytics ??= new LocalGameAnalytics();
        set => State.GameAnalytics = value;
    }

    public static IAppMetrica AppMetrica
    {
        get => State.AppMetrica ??= new LocalAppMetrica();
        set => State.AppMetrica = value;
    }

    public static IFacebook Facebook
    {
        get => State.Facebook ??= new LocalFacebook();
        set => State.Facebook = value;
    }

    public static IAppsFlyer AppsFlyer
    {
        get => State.AppsFlyer ??= new LocalAppsFlyer();
        set => State.AppsFlyer = value;
    }

    public static INotifications Notifications
    {
        get => State.Notifications ??= new LocalNotifications();
        set => State.Notifications = value;
    }

    public static IStoreReview Review
    {
        get => State.Review ??= new LocalStoreReview();
        set => State.Review = value;
    }

    private static SdkSet State => Engine.State<SdkSet>();

    private sealed class SdkSet
    {
        /// <summary>
        /// Each slot is null until its property is first read or set.
        /// </summary>
        public IAdMediation? Ads;
        public IFirebase? Firebase;
        public IGameAnalytics? GameAnalytics;
        public IAppMetrica? AppMetrica;
        public IFacebook? Facebook;
        public IAppsFlyer? AppsFlyer;
        public INotifications? Notifications;
        public IStoreReview? Review;
    }
}
