namespace Kilnworks.Json;

/// <summary>Marks a public field that <see cref="KilnJSON"/> maps to the member of that key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonFieldAttribute(string aKey) : Attribute
{
    public string Key { get; } = aKey;
}
