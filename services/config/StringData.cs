namespace Halvorn;

/// <summary>The values of <see cref="ConfigId.InterDebrief"/>.</summary>
public static class StringData
{
    public const string RemoteInterDebriefBefore = "before";
    public const string RemoteInterDebriefAfter = "after";
}
