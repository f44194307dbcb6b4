/*
 * Writes each event and its values to the analytics journal.
 */
namespace Halvorn.Platform.Sdk;

internal sealed class LocalAppsFlyer : IAppsFlyer
{
    public void Send(string eventName, IReadOnlyDictionary<string, string> values) =>
        AnalyticsJournal.Write("AppsFlyer", eventName, values);
}
