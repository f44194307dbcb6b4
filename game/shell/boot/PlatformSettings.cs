namespace Halvorn;

/// <summary>What differs between the stores that the game is published in.</summary>
public sealed class PlatformSettings : DataAsset
{
    public const string Path = "Halvorn/PlatformSettings";

    /// <summary>The two rows of the game's title.</summary>
    public string[] androidGameTitle;

    public string[] iOsGameTitle = [];
    public bool useModelSwap;
    public bool setIOsAsDefault;
    public string[] iOsSpriteList = [];

    public bool CheckSpriteName(string aSpriteName) => iOsSpriteList.Contains(aSpriteName);
}
