namespace Halvorn;

/// <summary>What the popups show of one character.</summary>
public sealed class CharacterDetailInfo
{
    public Template model;
    public string spriteName;

    /// <summary>The character's position in the roster.</summary>
    public int characterArrayId;

    public string characterName;
    public string skillSprite;
    public string skillDesc;
    public string skillTitle;

    /// <summary>The steps taken toward unlocking it.</summary>
    public int currentLevel;

    /// <summary>The steps that unlock it.</summary>
    public int maxLevel;

    public float previewScale;
}
