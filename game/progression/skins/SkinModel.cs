namespace Halvorn;

/// <summary>The stored state of one skin. The names and order of the fields are the stored form.</summary>
public sealed class SkinModel
{
    public string ID = "";
    public bool IsShown;

    /// <summary>True until the skin is first unlocked, for whichever character.</summary>
    public bool IsLocked;

    public List<string> unlockedCharacterList = [];

    public bool HasCharacter(string aCharacterID) => unlockedCharacterList.Contains(aCharacterID);

    public void AddCharacter(string aCharacterID)
    {
        if (!HasCharacter(aCharacterID))
        {
            unlockedCharacterList.Add(aCharacterID);
        }
    }
}
