namespace Halvorn;

/// <summary>The identity under which a character's skins are stored.</summary>
public sealed class CharacterSkinInfo : DataAsset
{
    public string id;
}
