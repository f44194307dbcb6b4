namespace Kilnworks.Prefs;

/// <summary>Marks a public field as stored. Unless a key is given it is the field's name, so renaming loses the value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PlayerPrefsAttribute(string? aKey = null) : Attribute
{
    public string? Key { get; } = aKey;
}
