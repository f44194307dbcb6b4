namespace Halvorn;

/// <summary>The build label of the settings popup.</summary>
public sealed class BuildVersion : DataAsset
{
    public const string Path = "Halvorn/BuildVersion";

    public string value = "0";
}
