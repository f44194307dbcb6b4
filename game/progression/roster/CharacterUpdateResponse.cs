namespace Halvorn;

/// <summary>Where a character stands after one more step toward being unlocked.</summary>
public sealed class CharacterUpdateResponse
{
    /// <summary>False if there is no such character.</summary>
    public bool isSuccess;

    public int currentLevel;
    public int maxLevel;
    public bool isUnlocked;
}
