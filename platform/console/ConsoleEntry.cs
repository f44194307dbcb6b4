/*
 * Reflects over a command once, on construction, to find its path and editable fields, which the
 * panel then turns into rows.
 */
using System.Reflection;

namespace Halvorn.Platform;

/// <summary>A command as the console lists it.</summary>
internal sealed class ConsoleEntry
{
    public ConsoleEntry(ConsoleCommand command)
    {
        var type = command.GetType();
        Command = command;
        Path = type.GetCustomAttribute<ListedAsAttribute>()?.Path ?? type.Name;
        Fields = [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(IsEditable)];
    }

    public ConsoleCommand Command { get; }
    public string Path { get; }
    public FieldInfo[] Fields { get; }
    /// <summary>
    /// Without a slash LastIndexOf gives -1, so the group is empty and the name is the whole path;
    /// "A/B/C" splits into "A/B" and "C".
    /// </summary>
    public string Group => Path[..Math.Max(0, Path.LastIndexOf('/'))];
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    private static bool IsEditable(FieldInfo field) =>
        !field.IsInitOnly && (field.FieldType == typeof(int) || field.FieldType == typeof(bool));
}
