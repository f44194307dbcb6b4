/*
 * Registers the content for characters and skins along with the screens that show it, and adds the
 * two services that it needs at boot. Register fills the catalogue, and AddToBoot and StarColors
 * read assets by path, so registration has to come first.
 */
namespace Halvorn.Content;

/// <summary>The roster, body parts and skins, and their screens.</summary>
public static class CharacterContent
{
    private const string StarColorsPath = "Characters/ColorRarity";

    /// <summary>
    /// Looked up on each read and not kept in a field, so touching this class before registration
    /// does no harm.
    /// </summary>
    internal static ColorRarity StarColors => Assets.Get<ColorRarity>(StarColorsPath);

    public static void Register(Catalog catalog)
    {
        Roster.Register(catalog);
        Skins.Register(catalog);
        catalog.Add(StarColorsPath, CreateStarColors);
        catalog.AddView<CharacterView>(UiLayer.Characters, CharacterScreen.Build);
        catalog.AddView<CharacterOfferView>(UiLayer.CharacterOffer, CharacterPopups.BuildOffer);
        catalog.AddView<CharacterUnlockView>(UiLayer.CharacterUnlock, CharacterPopups.BuildCharacterUnlock);
        catalog.AddView<SkinUnlockView>(UiLayer.SkinUnlock, CharacterPopups.BuildSkinUnlock);
    }

    public static void AddToBoot(SceneObject boot)
    {
        boot.Child("ShopManager").Add<ShopManager>();
        boot.Child("SkinService").Add(new SkinService
        {
            skinLibrary = Assets.Get<SkinLibrary>(Skins.LibraryPath),
            skinUnlockPrice = Skins.RandomSkinPrice,
        });
    }

    // The commonest rarity has one star; no stars look the same.
    private static ColorRarity CreateStarColors()
    {
        // The first colour is put in twice, so the list can be indexed by number of stars: colours
        // A, B, C become A, A, B, C, where 0 and 1 star both give A. The roster must have at least
        // one rarity, or rarities[0] throws.
        var rarities = Roster.RarityColors();
        return new ColorRarity
        {
            colors = [.. rarities.Prepend(rarities[0]).Select(Shades)],
        };

        static ColorItem Shades(Color color) => new() { primary = color.Lighter(0.45f), secondary = color };
    }
}
