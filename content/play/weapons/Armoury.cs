/*
 * Holds the table of weapons and turns each row into catalogue entries. For a row, Register adds
 * the template of the held weapon, its icon and its ScriptableWeapon, and Pool looks the
 * ScriptableWeapons up again in table order, so Register has to run first. Texts, stats, mesh and
 * build method all come from the row.
 */
namespace Halvorn.Content;

/// <summary>The weapons, in the order in which levels offer them.</summary>
public static class Armoury
{
    private const string Folder = "Weapons/";

    // The saw cuts often, so that whoever comes to its blade is cut at once: five cuts a second deal what three
    // heavier ones did, and no more numbers rise than a fight can keep apart.
    private static readonly Entry[] Entries =
    [
        new(WeaponType.Chainsaw, "CHAINSAW", "Mows down all that comes close!",
            Range: 2.9f, Angle: 120f, Cooldown: 0.2f, Damage: 65f, () => WeaponModels.Chainsaw, HeldWeapons.Chainsaw),
        new(WeaponType.Minigun, "MINIGUN", "A hail of pellets from far away!",
            Range: 8f, Angle: 60f, Cooldown: 0.1f, Damage: 35f, () => WeaponModels.Minigun, HeldWeapons.Minigun),
        new(WeaponType.Flamethrower, "FLAMETHROWER", "Toasts crew and furniture alike!",
            Range: 5.5f, Angle: 80f, Cooldown: 0.2f, Damage: 85f, () => WeaponModels.Flamethrower, HeldWeapons.Flamethrower),
        new(WeaponType.KestrunePack, "GRAB HANDS", "One grab knocks anyone out!",
            Range: 6.5f, Angle: 70f, Cooldown: 0.6f, Damage: 1f, () => WeaponModels.GrabHands, HeldWeapons.GrabHands),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var entry in Entries)
        {
            catalog.AddTemplate(entry.Path, entry.Build);
            catalog.Add<SpriteArt>(entry.Icon, () => new ModelArt(entry.Model(), new(-30f, 100f, -58f)));
            // The template above is stored under the same path, and lookups tell the two apart by
            // the type they ask for. The lambda puts off Describe, which looks that template up
            // itself.
            catalog.Add(entry.Path, () => Describe(entry));
        }
    }

    public static ScriptableWeapon[] Pool() => [.. Entries.Select(entry => Assets.Get<ScriptableWeapon>(entry.Path))];

    private static ScriptableWeapon Describe(Entry entry)
    {
        // One template serves both modelVariants and the offer's uiModel; the two uses differ in
        // scale, 1.15 against 1.4, and the offer adds a turn.
        var model = Toy.Centered($"{entry.Type}Model", entry.Model);
        return new ScriptableWeapon
        {
            weaponType = entry.Type,
            weaponName = entry.Name,
            weaponDescription = entry.Description,
            spriteName = entry.Icon,
            weaponPref = Assets.Get<Template>(entry.Path),
            modelVariants = [model],
            modelScale = new(1.15f),
            weaponRange = entry.Range,
            weaponAngle = entry.Angle,
            weaponCooldown = entry.Cooldown,
            weaponDamage = entry.Damage,
            offerData = new InGameOfferData
            {
                uiModel = model,
                title = entry.Name,
                description = entry.Description,
                modelEulerRotation = new(-20f, 70f, 0f),
                modeScale = new(1.4f),
            },
        };
    }

    /// <summary>
    /// Model is a function, so that filling the table does not yet build the meshes of
    /// WeaponModels.
    /// </summary>
    private sealed record Entry(
        WeaponType Type, string Name, string Description, float Range, float Angle, float Cooldown, float Damage,
        Func<Mesh> Model, Action<SceneObject> Build)
    {
        /// <summary>
        /// The enum member's name is part of the key: Chainsaw gives Weapons/Chainsaw, so renaming
        /// the member changes the path.
        /// </summary>
        public string Path => Folder + Type;

        /// <summary>
        /// Lower case throughout: Chainsaw gives weapon_chainsaw, the name that the banner in
        /// RewardViews starts with.
        /// </summary>
        public string Icon => $"weapon_{Type}".ToLowerInvariant();
    }
}
