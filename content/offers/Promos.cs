/*
 * Defines the characters a player may try and sets up the place in a level where one is offered.
 * Register turns the rows of Table into factories in the catalog, and All fetches the resulting
 * offers by the same paths, so Register has to come first. AddTrialPoint stands apart from the
 * table: it builds the ring, trigger and labels of an offer point, and names no character.
 */
namespace Halvorn.Content;

/// <summary>The three promo characters, and the point in each level at which one can be tried.</summary>
public static class Promos
{
    /// <summary>
    /// Register and All both walk these rows, so a new row is registered and listed together, and
    /// the row order is the order of All.
    /// </summary>
    private static readonly (MonsterKind Kind, string Pitch, int Strength, int Speed, int Cone)[] Table =
    [
        (MonsterKind.Cindrak, "Hits like a furnace door!", 20, 6, 10),
        (MonsterKind.Murkle, "Sees whoever is hiding!", 14, 7, 25),
        (MonsterKind.Thornaby, "The fastest cactus alive!", 14, 10, 10),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var (kind, pitch, strength, speed, cone) in Table)
        {
            // The loop variables are fresh for each row, so a factory that runs later still sees
            // its own character.
            catalog.Add(PathOf(kind), () =>
            {
                // One figure template serves the intro, the preview and the in-game offer, so a
                // change to it shows in all three.
                var (player, figure) = (PlayerTemplates.Of(kind), Figure(kind));
                return new ScriptableOffer
                {
                    playerName = $"{kind}",
                    characterName = $"{kind}",
                    playerLevel = 100,
                    str = strength,
                    hp = 20,
                    speed = speed,
                    coneAngle = cone,
                    playerPrefab = player,
                    playerPref = player,
                    playerIntroPrefab = figure,
                    viewPreviewPref = figure,
                    offerData = new InGameOfferData
                    {
                        title = $"{kind}",
                        description = pitch,
                        uiModel = figure,
                        modelOffset = new(0f, -1.15f, 0f),
                    },
                };
            });
        }
    }

    public static ScriptableOffer[] All() => [.. Table.Select(promo => Assets.Get<ScriptableOffer>(PathOf(promo.Kind)))];

    public static void AddTrialPoint(SceneObject stage, Vector3 position)
    {
        // The statue is enlarged at run time. At full size it would hide the player who walks behind it.
        const float scale = 0.78f;
        var point = stage.Child("Trial Point", position);
        point.Transform.LocalScale = new(scale);
        point.Transform.LocalRotation = Rotations.Yaw(195f);
        // Lies under the scaled point, so the radius of 1.6 comes out as about 1.25 on the stage.
        point.Child("Ring").Add(new MeshRenderer
        {
            Mesh = new MeshBuilder().Detail(28).Paint(ShapeKit.Violet).Torus(Vector3.Up * 0.03f, 1.6f, 0.09f).Build(),
        });
        point.AddEffect(Vfx.PickupGlow);

        var zone = point.Child("Zone");
        // Set on the child, so the statue, ring and labels keep their own layers.
        zone.Layer = GameLayers.Pickup;
        // Dividing by the scale cancels the parent's: 1.3 / 0.78 is about 1.67, which shrinks back
        // to 1.3. The centre is not divided, so it ends up about 0.47 above the ground.
        zone.Add(new SphereCollider { Radius = 1.3f / scale, IsTrigger = true, Center = Vector3.Up * 0.6f });
        point.Add(new CharacterOfferPoint
        {
            trigger = zone.Add<InGameOfferTrigger>(),
            lblTitle = point.Child("Title", Vector3.Up * 4f).Add(new WorldLabel { Style = new(34f, Palette.Ink) }),
            popupPoint = point.Child("Speech", Vector3.Up * 2.6f).Transform,
            cooldown = 6f,
            phrases = ["Psst! Try me!", "Tag me in!", "I'm so bored..."],
        });
    }

    /// <summary>
    /// Murkle gives "Data/Promos/MurkleOffer". The enum's name is part of the key, so both sides
    /// must build it here.
    /// </summary>
    private static string PathOf(MonsterKind kind) => $"Data/Promos/{kind}Offer";

    /// <summary>
    /// Makes a new template at each call, so callers that want to share one have to keep it.
    /// </summary>
    private static Template Figure(MonsterKind kind) => new($"{kind}Figure", root =>
    {
        root.Add<OfferModelReplacer>();
        Monsters.Build(root, kind);
    });
}
