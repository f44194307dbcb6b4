namespace Kilnworks;

/// <summary>Marks a field or property that the container fills, by the member's type and an optional key.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute(string? aKey = null) : Attribute
{
    public string? Key { get; } = aKey;
}
