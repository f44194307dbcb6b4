namespace Halvorn;

/// <summary>One colouring that characters can wear.</summary>
public sealed class SkinData : DataAsset
{
    public SkinType skinType;
    public string storeName;
    public int price;

    /// <summary>The number of stars.</summary>
    public int rarity = 1;

    /// <summary>The colour of its icon and of its paint can.</summary>
    public Color tintColor;

    public string spriteName;

    /// <summary>Whether the first entry of the options serves every character.</summary>
    public bool oneOptionsForAll;

    public SkinOptions[] skinOptions;

    public string ID => Name;

    public SkinOptions GetOptions(string aCharacterID)
    {
        if (skinOptions.Length == 0)
        {
            Log.Error($"SKIN DATA {Name}: skin options is empty!");
            return default;
        }

        return oneOptionsForAll ? skinOptions[0] : Array.Find(skinOptions, aEntry => aEntry.character?.id == aCharacterID);
    }
}
