namespace Halvorn;

/// <summary>What one tab looks like.</summary>
public struct TabBarConfiguration
{
    public TabBarKind kind;

    /// <summary>Shown as it stands, as the tab's title.</summary>
    public string localizationKey;

    public string spriteName;
    public string inActiveSpriteName;
    public bool isLocked;
}
