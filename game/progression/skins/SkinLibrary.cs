namespace Halvorn;

/// <summary>Every skin, in the order of display.</summary>
public sealed class SkinLibrary : DataAsset
{
    /// <summary>Not one of <see cref="skins"/>.</summary>
    public SkinData defaultSkin;

    public SkinData[] skins;

    public SkinData? Get(string aId) => Array.Find(skins, aSkin => aSkin.ID == aId);

    public SkinData? Get(int aIndex) => aIndex >= 0 && aIndex < skins.Length ? skins[aIndex] : null;

    public SkinData[] GetAll() => skins;

    public SkinData GetDefaultSkinData() => defaultSkin;
}
