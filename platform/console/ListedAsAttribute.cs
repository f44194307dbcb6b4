namespace Halvorn.Platform;

/// <summary>Where the console lists a command: its group, a slash and its name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ListedAsAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
