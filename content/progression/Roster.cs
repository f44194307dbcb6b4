/*
 * Registers three assets for each roster monster, its player data, its unlock progress and its
 * lobby preview, and hands its kind to BodyParts for the parts. The catalog receives factories,
 * which find one another through PathOf: progress asks for the player data, and the player data
 * asks for the preview. A monster's position in Monsters.Roster becomes its charIndex in both
 * assets. The talent table supplies the skill texts and goes into the shop's catalogue. Previews
 * are dressed by the same Dress that other callers can use on a model of their own.
 */
namespace Halvorn.Content;

/// <summary>The five monsters. Their skills are what their body parts give and cost.</summary>
public static class Roster
{
    /// <summary>
    /// A factor left out stays at 1, so Ormund changes only his arms, at 1.5. The descriptions are
    /// plain text and don't follow the factors. Player and Progress index this by kind, so a roster
    /// monster without an entry would throw.
    /// </summary>
    private static readonly Dictionary<MonsterKind, MonsterTalent> Talents = new()
    {
        [MonsterKind.Ormund] = new("Heavy Hitter", "Arms add half as much damage again.", "fist") { Arms = 1.5f },
        [MonsterKind.Snorrel] = new("Thick Shell", "Heads and torsos add twice the life.", "heart") { Life = 2f },
        [MonsterKind.Vexley] = new("Haggler", "Body parts cost half the coins.", "coin") { Arms = 1.5f, Life = 1.5f, Price = 0.5f },
        [MonsterKind.Brakka] = new("Rock Solid", "Every body part counts double.", "shield") { Arms = 2f, Life = 2f, Legs = 2f },
        [MonsterKind.Orvelle] = new("Royal Blood", "Always has +340 life and +165 damage.", "crown")
        {
            Arms = 0f,
            Life = 0f,
            Legs = 0f,
        },
    };

    public static void Register(Catalog catalog)
    {
        // Order matters here: the index ends up in saved fields of both assets, and Progress
        // treats index 0 differently.
        foreach (var (index, kind) in Monsters.Roster.Index())
        {
            catalog.Add(PathOf(kind, "Data"), () => Player(kind, index));
            catalog.Add(PathOf(kind, "Progress"), () => Progress(kind, index));
            catalog.AddTemplate(PathOf(kind, "Preview"), root => BuildPreview(root, kind));
            BodyParts.Register(catalog, kind);
        }
    }

    /// <summary>
    /// Follows the roster's order, so an element's position equals its charIndex.
    /// </summary>
    public static ScriptableProgress[] Characters() =>
        [.. Monsters.Roster.Select(kind => Assets.Get<ScriptableProgress>(PathOf(kind, "Progress")))];

    public static ScriptablePlayer DataOf(MonsterKind kind) => Assets.Get<ScriptablePlayer>(PathOf(kind, "Data"));

    /// <summary>From common to legendary.</summary>
    public static Color[] RarityColors() => [Color.Hex(0xB4AFD0), Palette.Go, Palette.Blue, Color.Hex(0xB57BFF), Palette.Gold];

    /// <summary>Makes a roster monster's model wear the parts and the skin that the player has chosen for it.</summary>
    public static void Dress(SceneObject root, MonsterRig rig, MonsterKind kind)
    {
        root.Add(new BodyPartSystem
        {
            playerData = DataOf(kind),
            HeadHolders = rig.Holders[OutfitSlot.Head],
            TorsoHolders = rig.Holders[OutfitSlot.Torso],
            ArmHolders = rig.Holders[OutfitSlot.Arms],
            LegHolders = rig.Holders[OutfitSlot.Legs],
        });
        Skins.MakePaintable(root, rig, kind);
    }

    /// <summary>
    /// Ormund with "Data" gives "Characters/OrmundData". Registration and lookup both come through
    /// here, so they can't drift apart.
    /// </summary>
    private static string PathOf(MonsterKind kind, string asset) => $"Characters/{kind}{asset}";

    private static void BuildPreview(SceneObject root, MonsterKind kind)
    {
        // The model is built first because dressing needs its rig. Shadows go last, to reach the
        // renderers that dressing adds, and hidden ones are included.
        Dress(root, Monsters.Build(root, kind), kind);

        // A cast shadow would spill off the lobby's pedestal into thin air.
        root.GetAllInChildren<SurfaceRenderer>(includeInactive: true).ForEach(renderer => renderer.CastsShadow = false);
    }

    private static ScriptablePlayer Player(MonsterKind kind, int index) => new()
    {
        charIndex = index,
        playerName = kind.ToString(),
        characterName = kind.ToString(),
        playerPrefab = Assets.Get<Template>($"Players/{kind}"),
        playerIntroPrefab = Assets.Get<Template>(PathOf(kind, "Preview")),
        previewScale = 200f,
        skillName = Talents[kind].Title,
        skillInfo = Talents[kind].Description,
        skillStringName = Talents[kind].Icon,
    };

    private static ScriptableProgress Progress(MonsterKind kind, int index)
    {
        // One list serves as the shop's stock and as the source of the unlock order.
        var shop = BodyParts.Catalogue(kind, Talents[kind]);
        return new ScriptableProgress
        {
            charIndex = index,
            characterName = kind.ToString(),
            characterData = DataOf(kind),
            spriteName = Monsters.PortraitOf(kind),
            unlockProgressSpriteName = Monsters.FigureOf(kind),
            useRemoteConfigForSteps = index > 0,
            characterAvailabilitySteps = index > 0 ? 10 : 0,
            shopItems = shop,
            unlockOrder = BodyParts.EarnedByPlay(shop),
        };
    }
}
