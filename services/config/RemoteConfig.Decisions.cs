/*
 * Selects the Decision of an A/B test by comparing its current value with the keys in the
 * configuration table. GetDecision tries the debug key or the current value first, then the
 * table's default, and leaves running the decision to the caller.
 */
namespace Halvorn;

// A/B tests: items whose value selects a decision.
public sealed partial class RemoteConfig
{
    /// <summary>The test's chosen decision, or else its default one. Here a debug value wins even over the remote one.</summary>
    public static Decision? GetDecision<T>(T aConfigId) where T : Enum
    {
        if (!IsInitialized)
        {
            return null;
        }

        // An unknown id gives an empty item, whose kind is ABTest, the enum's zero value. It
        // passes the check below and ends as null, having no decisions.
        var item = GetConfigItem(aConfigId);
        if (item.kind != ConfigItem.Kind.ABTest)
        {
            A.Warning($"Requesting `{aConfigId}` as ABTest value but it's a `{item.kind}` value.", SelfName);
            return null;
        }

        // Read separately because ValueOf ignores debug keys once the remote service is ready.
        var debugKey = State.DebugKeys.GetValueOrDefault(aConfigId.ToString());
        var key = debugKey ?? ValueOf(aConfigId.ToString(), item);
        A.Verbose($"Select decision `{key}`{(debugKey is null ? "" : " by debug key")}.", SelfName);
        if (FindDecision(item, key) is { } chosen)
        {
            return chosen;
        }

        A.Warning($"Can't find `{key}` decision! Try to select default decision.", SelfName);
        var fallback = FindDecision(item, item.defaultValue);
        if (fallback is not null)
        {
            A.Verbose($"Selected default `{item.defaultValue}` decision.", SelfName);
        }

        return fallback;
    }

    public static string? GetKey<T>(T aConfigId) where T : Enum => ValueOf(aConfigId.ToString(), GetConfigItem(aConfigId));

    /// <summary>
    /// Null means not initialized; a test without decisions gives an empty array.
    /// </summary>
    public static string[]? GetKeys<T>(T aConfigId) where T : Enum =>
        IsInitialized ? [.. (GetConfigItem(aConfigId).decisions ?? []).Select(aItem => aItem.key)] : null;

    public static void SetDebugKey<T>(T aConfigId, string aValue) where T : Enum
    {
        State.DebugKeys[aConfigId.ToString()] = aValue;
        A.Verbose($"Set debug key `{aValue}` for `{aConfigId}` test.", SelfName);
    }

    /// <summary>
    /// Without a match Find returns an empty item, whose decision is null.
    /// </summary>
    private static Decision? FindDecision(ConfigItem aItem, string? aKey) =>
        Array.Find(aItem.decisions ?? [], aDecision => aDecision.key == aKey).decision;
}
