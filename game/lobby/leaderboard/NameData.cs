namespace Halvorn;

/// <summary>Lists of names, each a binary JSON document with its strings at "content.names".</summary>
public sealed class NameData : DataAsset
{
    public const string Path = "Halvorn/NameData";

    public ContentFile names;
    public ContentFile firstNames;
    public ContentFile middleNames;
    public ContentFile places;
}
