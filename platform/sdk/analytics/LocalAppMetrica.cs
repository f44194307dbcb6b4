/*
 * Writes each report to the analytics journal under one service name; without parameters, the line
 * holds an empty parameters object.
 */
namespace Halvorn.Platform.Sdk;

internal sealed class LocalAppMetrica : IAppMetrica
{
    private const string Service = "AppMetrica";

    public void Report(string eventName) => AnalyticsJournal.Write(Service, eventName);

    public void Report(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        AnalyticsJournal.Write(Service, eventName, parameters);
}
