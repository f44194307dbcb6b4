/*
 * Reports named events, with or without text parameters.
 */
namespace Halvorn.Platform.Sdk;

public interface IAppMetrica
{
    void Report(string eventName);

    void Report(string eventName, IReadOnlyDictionary<string, string> parameters);
}
