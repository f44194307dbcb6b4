using System.Text.Json;

namespace Halvorn.Platform.Sdk;

/// <summary>Serves remote-config.json from the first read on, so that even what is read at boot can be tuned.</summary>
internal sealed class LocalRemoteValues : IRemoteValues
{
    private const string FileName = "remote-config.json";

    private readonly Dictionary<string, string>? _values = Read();
    private bool _isDelivered;

    public event Action? Updated;

    public bool IsReady => _isDelivered || _values is not null;
    public string Content => JsonSerializer.Serialize(_values ?? []);

    public string? Get(string key, string? fallback) => _values?.GetValueOrDefault(key) ?? fallback;

    public void Deliver()
    {
        _isDelivered = true;
        Updated?.Invoke();
    }

    // A value written without quotes counts as its text.
    private static Dictionary<string, string>? Read() => OptionalFiles.Read<Dictionary<string, JsonElement>>(FileName)?
        .Where(static pair => pair.Value.ValueKind != JsonValueKind.Null)
        .ToDictionary(static pair => pair.Key, static pair => pair.Value.ToString());
}
