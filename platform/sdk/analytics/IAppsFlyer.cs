/*
 * Sends a named event together with its text values.
 */
namespace Halvorn.Platform.Sdk;

public interface IAppsFlyer
{
    void Send(string eventName, IReadOnlyDictionary<string, string> values);
}
