/*
 * Turns an InterPlace into its placement name by array position; a value outside the table gives
 * an empty string.
 */
namespace Halvorn;

/// <summary>The placement names of the interstitials.</summary>
public static class InterPlaceTo
{
    private static readonly string[] values =
        ["inter_level_between", "inter_level_fail", "inter_level_restart", "inter_level_complete"];

    public static string String(InterPlace aPlace) => values.ElementAtOrDefault((int)aPlace) ?? "";
}
