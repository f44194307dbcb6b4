namespace Halvorn;

/// <summary>One line of the roster list.</summary>
public sealed class CharacterState
{
    public string characterID;
    public string spriteName;
    public bool isActive;
    public bool isUnlocked;
    public bool isNew;
    public int arrayPosition;
}
