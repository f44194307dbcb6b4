using _Scripts;
using Halvorn.Quillrun.Analytics;

namespace Halvorn.Content;

/// <summary>The ad, analytics, configuration and debug services: their data assets and their objects in the boot scene.</summary>
public static class ServicesContent
{
    public static void Register(Catalog catalog)
    {
        catalog.Add(AdSettings.Path, () => new AdSettings
        {
            android = new AdSettings.PlatformKey { rewarded = "rewarded", interstitial = "interstitial", banner = "banner" },
        });
        catalog.Add(StatsSettings.Path, () => new StatsSettings());
        catalog.AddTemplate(FpsMonitor.Path, BuildFpsMonitor);
        OverlayArt.Register(catalog);
    }

    /// <summary>
    /// Adds the services to a boot scene. They belong after the bootstrap object, and before the game manager, which
    /// reads the configuration as soon as it is created.
    /// </summary>
    /// <param name="commands">What the developer console offers.</param>
    public static void AddTo(SceneObject boot, params ConsoleCommand[] commands)
    {
        var services = boot.Child("Services");
        services.Child("StatsWrapper").Add<StatsWrapper>();
        services.Child("RemoteConfig").Add<RemoteConfig>().configs = ConfigTable.Create();

        var ads = services.Child("AdWrapper");
        ads.Add<AdWrapper>();
        ads.Add<LogSetup>();
        ads.Add<BannerSwitch>();

        var reporters = services.Child("Reporters");
        reporters.Add<FirebasePaidEvents>();
        reporters.Add<BridgeMediationFirebase>();
        reporters.Add<GaMediationSubscriber>();
        reporters.Add<AppsFlyerAnalytics>();
        reporters.Add<GoodUserObserver>();

        services.Child("PushManager").Add<PushManager>().notificationPool =
        [
            Reminder("The crew is getting cosy", "Come back and give them a fright!"),
            Reminder("Your monster is restless", "There are walls that need smashing."),
            Reminder("Ready or not!", "Someone is still hiding in a locker."),
        ];
        services.Child(ConsoleSwitch.ObjectName).Add(new ConsoleSwitch { Commands = commands });
        services.Child("TimeShifter").Add<TimeShifter>();
    }

    private static void BuildFpsMonitor(SceneObject root)
    {
        root.Add<Widget>().DrawLayer = int.MaxValue;
        var label = root.Child("Values").Add<Label>();
        label.Style = new TextStyle(28f, Palette.Ink);
        label.Anchors = new Anchors(new Rect(Vector2.UnitY, Vector2.One), new Rect(new(20f, -50f), new(-20f, -12f)));
        root.Add<FpsMonitor>().lblValues = label;
    }

    private static ScriptableNotificationData Reminder(string title, string text) =>
        new() { Name = title, title = title, text = text };
}
