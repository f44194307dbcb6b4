using System.Globalization;

namespace Halvorn;

/// <summary>
/// The rules that the publisher can tune: the remote service's values, over a table of defaults. Nothing is cached,
/// so a value that arrives late counts from the next read.
/// </summary>
public sealed partial class RemoteConfig : Component
{
    private const string SelfName = "[RemoteConfig]";

    public ConfigItem[] configs = [];

    private RemoteConfigDelegate? _configUpdateCallback;

    public delegate void RemoteConfigDelegate();

    /// <summary>Raised each time the remote values arrive.</summary>
    public event RemoteConfigDelegate? EventConfigUpdate;

    public static RemoteConfig Current
    {
        get
        {
            A.Assert(!IsInitialized, "Not initialized yet!", SelfName);
            return State.Current!;
        }
    }

    public static bool IsInitialized => State.Current is not null;

    private static Shared State => Engine.State<Shared>();
    private static IRemoteValues Remote => Sdks.GameAnalytics.RemoteValues;

    /// <summary>Sets the one callback for the next arrival.</summary>
    public static void OnConfigUpdate(RemoteConfigDelegate aCallback)
    {
        if (IsInitialized)
        {
            Current._configUpdateCallback = aCallback;
        }
    }

    /// <returns>Null if neither the table nor the service knows the key.</returns>
    public static string? GetConfig<T>(T aConfigId) where T : Enum
    {
        var item = GetConfigItem(aConfigId);
        if (item.kind != ConfigItem.Kind.Config)
        {
            A.Warning($"Requesting `{aConfigId}` as config value but it's a `{item.kind}` value.", SelfName);
        }

        return ValueOf(aConfigId.ToString(), item);
    }

    /// <returns>-1 if the value is not an integer.</returns>
    public static int GetConfigAsInt<T>(T aConfigId) where T : Enum => ToInt(GetConfig(aConfigId)) ?? -1;

    /// <summary>A flag is on when it is exactly 1.</summary>
    public static bool IsOn<T>(T aConfigId) where T : Enum => GetConfigAsInt(aConfigId) == 1;

    /// <summary>Overwrites the caller's defaults with the value's pieces, if it has just as many.</summary>
    public static void GetConfig<T>(T aConfigId, char aSeparator, string[] aResult) where T : Enum =>
        Split(aConfigId, aSeparator, aResult.Length).CopyTo(aResult, 0);

    /// <summary>The same for integers. A piece that is no integer leaves its default in place.</summary>
    public static void GetConfigAsInt<T>(T aConfigId, char aSeparator, int[] aResult) where T : Enum
    {
        var pieces = Split(aConfigId, aSeparator, aResult.Length);
        for (var i = 0; i < pieces.Length; i++)
        {
            aResult[i] = ToInt(pieces[i]) ?? aResult[i];
        }
    }

    protected override void OnCreate()
    {
        State.Current = this;
        A.Verbose("Initialized.", SelfName);
        Remote.Updated += OnRemoteUpdated;
    }

    protected override void OnDestroy() => Remote.Updated -= OnRemoteUpdated;

    private static ConfigItem GetConfigItem<T>(T aConfigId) where T : Enum
    {
        if (!IsInitialized)
        {
            return default;
        }

        var key = aConfigId.ToString();
        foreach (var item in Current.configs)
        {
            if (item.name == key)
            {
                return item;
            }
        }

        A.Error($"Can't find `{key}` test! (-1)", SelfName);
        return default;
    }

    private static string? ValueOf(string aKey, ConfigItem aItem) =>
        Remote.IsReady ? Remote.Get(aKey, aItem.defaultValue) : State.DebugKeys.GetValueOrDefault(aKey) ?? aItem.defaultValue;

    private static int? ToInt(string? aText) =>
        int.TryParse(aText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static string[] Split<T>(T aConfigId, char aSeparator, int aCount) where T : Enum
    {
        var text = GetConfig(aConfigId);
        var pieces = text?.Split(aSeparator) ?? [];
        if (text is not null && pieces.Length != aCount)
        {
            A.Warning($"Length of config values is not equals to server version! (value={text})", SelfName);
            return [];
        }

        return pieces;
    }

    private void OnRemoteUpdated()
    {
        A.Verbose("Got configuration from GA.", SelfName);
        A.Verbose($"JSON: {Remote.Content}", SelfName);
        EventConfigUpdate?.Invoke();
        _configUpdateCallback?.Invoke();
        _configUpdateCallback = null;
    }

    private sealed class Shared
    {
        public readonly Dictionary<string, string> DebugKeys = [];
        public RemoteConfig? Current;
    }
}
