using System.Text.Json;

namespace Halvorn.Platform.Sdk;

/// <summary>What the hand-written JSON files of the data folder have in common.</summary>
internal static class OptionalFiles
{
    /// <summary>Names only the place: the parser's own message may quote the file, and the file may hold keys.</summary>
    public static void WarnOfDamage(string fileName, JsonException fault) => Log.Warning(
        $"{fileName} is damaged at line {(fault.LineNumber ?? 0) + 1}, column {(fault.BytePositionInLine ?? 0) + 1}. " +
        "Using the defaults.");
}
