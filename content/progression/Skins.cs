/*
 * Registers one skin identity for each roster monster and a single library that holds the default
 * skin and the others. MakePaintable finds a monster's identity through the same path helper that
 * registered it, and gives the model what it needs to be painted.
 */
namespace Halvorn.Content;

/// <summary>The skin library, and the wiring that lets a model wear its skins.</summary>
public static class Skins
{
    public const string LibraryPath = "Skins/Library";
    public const int RandomSkinPrice = 750;

    public static void Register(Catalog catalog)
    {
        foreach (var kind in Monsters.Roster)
        {
            catalog.Add(IdentityPath(kind), () => new CharacterSkinInfo { id = kind.ToString() });
        }

        catalog.Add(LibraryPath, () => new SkinLibrary
        {
            defaultSkin = Skin(MonsterSkin.Default),
            skins = [.. MonsterSkin.Others.Select(Skin)],
        });
    }

    /// <summary>Makes a roster monster's model wake in its chosen skin, and become the one that skins are applied to.</summary>
    public static void MakePaintable(SceneObject root, MonsterRig rig, MonsterKind kind)
    {
        // The agent ties the model to its monster's identity, while the painters sit on the
        // objects of the paintable renderers.
        root.Add(new PaintAgent { character = Assets.Get<CharacterSkinInfo>(IdentityPath(kind)) });
        foreach (var renderer in rig.Paintable)
        {
            renderer.Owner.Add<ExtraUvPainter>();
        }
    }

    private static string IdentityPath(MonsterKind kind) => $"Skins/{kind}";

    /// <summary>
    /// The default skin differs in two ways: its type is Simple, and its outer tint is cream. The
    /// option inside still carries the skin's own tint.
    /// </summary>
    private static SkinData Skin(MonsterSkin skin) => new()
    {
        Name = skin.Id,
        skinType = skin == MonsterSkin.Default ? SkinType.Simple : SkinType.Unlockable,
        storeName = skin.Title,
        rarity = skin.Rarity,
        tintColor = skin == MonsterSkin.Default ? Palette.Cream : skin.Tint,
        spriteName = "paint",
        oneOptionsForAll = true,
        skinOptions =
        [
            new SkinOptions
            {
                // Only one option is made, under the first roster monster's identity, and
                // oneOptionsForAll is set to go with it.
                character = Assets.Get<CharacterSkinInfo>(IdentityPath(Monsters.Roster[0])),
                tintColor = skin.Tint,
                colorInfluence = skin.Influence,
                customObject = new ExtraUvPainterOptions
                {
                    col1 = skin.Colors.Hide,
                    col2 = skin.Colors.Belly,
                    col3 = skin.Colors.Marks,
                    col4 = skin.Colors.Horn,
                    influence = skin.Influence,
                },
            },
        ],
    };
}
