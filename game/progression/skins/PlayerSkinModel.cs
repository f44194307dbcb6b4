namespace Halvorn;

/// <summary>The skin that one character has chosen. The names and order of the fields are the stored form.</summary>
public sealed class PlayerSkinModel
{
    public string CharacterID = "";
    public string SkinID = "";
}
