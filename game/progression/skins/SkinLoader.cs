/*
 * Stores each record as JSON text in Preferences, under a prefix and its id. A skin is sought in
 * the preloaded list, then in the store, and otherwise starts out locked; a character's choice
 * falls back to the default skin. Writing goes to the store alone and leaves the list as it is.
 */
using System.Text.Json;

namespace Halvorn;

/// <summary>Reads and writes the skin records. A damaged record counts as absent, and a record's id is that of its key.</summary>
public static class SkinLoader
{
    private const string SkinPrefix = "skin_";
    private const string PlayerSkinPrefix = "playerSkin_";

    /// <summary>
    /// The records consist of public fields, which the serializer skips unless told otherwise.
    /// Respecting the annotations makes a null in a non-nullable field throw, so Read treats such a
    /// record as absent.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, RespectNullableAnnotations = true };

    private static List<SkinModel> Preloaded => Engine.State<Cache>();

    /// <summary>A preloaded record is handed out itself, so a change to it is seen by later readers.</summary>
    public static SkinModel ReadSkinData(string aSkinID)
    {
        var model = Preloaded.Find(aModel => aModel.ID == aSkinID)
            ?? Read<SkinModel>(SkinPrefix + aSkinID)
            ?? new SkinModel { IsLocked = true };
        // Writing builds the key from this id, so a record that holds a wrong or empty one still
        // goes back to where it came from.
        model.ID = aSkinID;
        return model;
    }

    public static void WriteSkinData(SkinModel aModel) => Write(SkinPrefix + aModel.ID, aModel);

    public static void PreloadSkinData(SkinData[] aSkins)
    {
        foreach (var skin in aSkins)
        {
            Preloaded.Add(ReadSkinData(skin.ID));
        }
    }

    public static PlayerSkinModel ReadPlayerSkinData(string aCharacterID)
    {
        var stored = Read<PlayerSkinModel>(PlayerSkinPrefix + aCharacterID);
        // A record without a character id, such as one read from "{}", counts as never written,
        // and the default skin is taken.
        var chosen = string.IsNullOrWhiteSpace(stored?.CharacterID) ? null : stored.SkinID;
        return new PlayerSkinModel { CharacterID = aCharacterID, SkinID = chosen ?? Service.Of<SkinService>().GetDefaultSkin().ID };
    }

    public static void WritePlayerSkinData(PlayerSkinModel aData) => Write(PlayerSkinPrefix + aData.CharacterID, aData);

    private static T? Read<T>(string aKey) where T : class
    {
        try
        {
            return Preferences.Has(aKey) ? JsonSerializer.Deserialize<T>(Preferences.GetString(aKey), Json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Write<T>(string aKey, T aRecord) => Preferences.SetString(aKey, JsonSerializer.Serialize(aRecord, Json));

    private sealed class Cache : List<SkinModel>;
}
