using System.Runtime.CompilerServices;

namespace Kilnworks.Prefs;

/// <summary>Marks a public field as stored. Unless a key is given it is the field's name, so renaming loses the value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PlayerPrefsAttribute([CallerMemberName] string aKey = "") : Attribute
{
    public string Key { get; } = aKey;
}
