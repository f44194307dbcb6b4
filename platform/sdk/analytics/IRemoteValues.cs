namespace Halvorn.Platform.Sdk;

/// <summary>The configuration that a remote service delivers: texts by key.</summary>
public interface IRemoteValues
{
    event Action Updated;

    bool IsReady { get; }

    /// <summary>All the values, as JSON.</summary>
    string Content { get; }

    string? Get(string key, string? fallback);
}
