/*
 * Describes the boosters in one table and files everything that follows from it. For each entry
 * Register files the animated picture, a template that runs the entry's Build and adds a start
 * sound, and a BoosterData that ties texts, pictures and template together. Template and data
 * share one path and are told apart by type. Get and Rotation read the data back, so they expect
 * Register to have run. To add a booster, add a name, a table row and a Build method.
 */
using Vexmoor;

namespace Halvorn.Content;

/// <summary>The six boosters, in the order in which they are offered.</summary>
public static class Boosters
{
    public const string TimeToHunt = "Booster_TimeToHunt";
    public const string RichKiller = "Booster_RichKiller";
    public const string JumpCrush = "Booster_JumpCrush";
    public const string NoOneToHide = "Booster_NoOneToHide";
    public const string Destroyer = "Booster_Destroyer";
    public const string Life = "Booster_Life";

    private const string Folder = "Boosters/";

    /// <summary>
    /// The order counts: it sets both the ids and the order of Rotation. The numbers in the texts
    /// are typed by hand, so they must be kept in step with the Build methods, such as the 2 in
    /// BuildHunt and the 300 in BuildLife.
    /// </summary>
    private static readonly Entry[] Entries =
    [
        new(TimeToHunt, "hunt", "TIME TO HUNT", "Run twice as fast!", Palette.Orange, BuildHunt),
        new(RichKiller, "rich", "GOLD RUSH", "Every coin is worth half as much again!", Palette.Go, BuildRichKiller),
        new(JumpCrush, "jump", "POUNCE", "Leap onto anyone you see!", Palette.Blue, BuildJumpCrush),
        new(NoOneToHide, "seek", "PEEKABOO", "Hiding spots shake when someone is inside!", Color.Hex(0x2FD0BE), BuildNoOneToHide),
        new(Destroyer, "giant", "GIANT", "Grow to twice your size!", ShapeKit.Violet, BuildDestroyer),
        new(Life, "life", "BIG HEART", "Gain 300 extra health!", Color.Hex(0xFF9CC2), BuildLife),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var (index, entry) in Entries.Index())
        {
            // The TrackId names the icon, and through it the frames and the backdrop. Changing one
            // calls for an icon filed under the new name.
            var icon = $"booster_{entry.TrackId}";
            var frames = BoosterArt.AddFrames(catalog, icon);
            var backdrop = BoosterArt.AddBackdrop(catalog, icon, entry.Color);
            catalog.AddTemplate(Folder + entry.Name, root =>
            {
                entry.Build(root);
                root.AddSoundPreset(entry.Name == Destroyer ? Sfx.Buff : Sfx.Booster, playOnStart: true);
            });
            // The data is put together by a callback, which is where its template is fetched. Ids
            // start at 1, so the first entry has id 1 and the last has 6.
            catalog.Add(Folder + entry.Name, () => new BoosterData
            {
                id = index + 1,
                trackId = entry.TrackId,
                title = entry.Title,
                description = entry.Description,
                booster = Assets.Get<Template>(Folder + entry.Name),
                spriteName = icon,
                frames = frames,
                backGroundFrame = backdrop,
            });
        }
    }

    public static BoosterData Get(string name) => Assets.Get<BoosterData>(Folder + name);

    public static BoosterData[] Rotation() => [.. Entries.Select(entry => Get(entry.Name))];

    /// <summary>
    /// The aura is only the look; the speed comes from amount. There are two overrides because an
    /// armed monster moves differently from an unarmed one.
    /// </summary>
    private static void BuildHunt(SceneObject root)
    {
        root.AddEffect(Vfx.HuntAura);
        root.Add(new HuntBooster
        {
            amount = 2f,
            animatorOverride = MonsterAnimation.Hunt,
            weaponAnimatorOverride = MonsterAnimation.ArmedHunt,
        });
    }

    /// <summary>
    /// The sack hangs at the monster's back, 0.5 behind its middle. The spout is a child of the
    /// sack, so the point where ingots come out moves along with it.
    /// </summary>
    private static void BuildRichKiller(SceneObject root)
    {
        root.AddEffect(Vfx.GoldAura);
        var sack = root.Child("Sack", new(0f, 0.9f, -0.5f));
        sack.ShowToy(LootModels.Sack);
        var mouth = sack.Child("Spout", LootModels.SackMouth).Transform;
        mouth.LocalAngles = new(-50f, 180f, 0f);
        root.Add(new RichKillerBooster
        {
            goldBag = sack.Transform,
            goldOrigin = mouth,
            delay = 0.35f,
            goldItemCount = 8,
            goldItemPrefab = new Template("Ingot", BuildIngot),
        });
    }

    /// <summary>
    /// The body starts kinematic, so physics does not move an ingot until that is switched off. The
    /// collider takes its size from the mesh and follows any change to the model.
    /// </summary>
    private static void BuildIngot(SceneObject root)
    {
        root.Layer = GameLayers.Debris;
        root.ShowToy(LootModels.Ingot);
        root.Add(new BoxCollider { Size = LootModels.Ingot.Size });
        // The body is created and attached inside this initializer, so the item has it before it
        // joins the root itself.
        root.Add(new GoldItem
        {
            rigidbodyComponent = root.Add(new Body { Mass = 0.015f, Bounce = 0.3f, IsKinematic = true }),
            aliveTime = 1.4f,
            disappearTime = 0.5f,
            animationCurve = Curve.Smooth((0f, 0f), (1f, 0.9f)),
        });
    }

    /// <summary>
    /// The eye is built by hand because AddEye would put it at floor height, 0.06, and this one
    /// sits at 0.3. It has no mesh, so the 7 long, 100 degree cone stays invisible. Walls block it,
    /// so nobody behind one is found.
    /// </summary>
    private static void BuildJumpCrush(SceneObject root)
    {
        AddCharms(root, Charms.Spring, 0.3f);
        root.Add(new JumpCrushBooster
        {
            jumpCooldown = 1.5f,
            minimalJumpRadius = 2f,
            landingFx = Effects.Template(Vfx.JumpSlam),
            landingSound = root.AddSoundPreset(Sfx.JumpSlam),
            jumpDetector = root.Child("JumpEye", Vector3.Up * 0.3f).Add(new EyeDetector
            {
                viewRadius = 7f,
                viewAngle = 100f,
                NoMesh = true,
                targetMask = LayerMask.Of("Enemy", "DestructableProp"),
                obstacleMask = LayerMask.Of("Wall"),
            }),
        });
    }

    private static void BuildNoOneToHide(SceneObject root)
    {
        // The eyeballs circle at 1.7, around head height, whereas the springs of BuildJumpCrush
        // circle at 0.3, near the feet.
        AddCharms(root, Charms.Eyeball, 1.7f);
        root.Add<NoOneToHideBooster>();
    }

    /// <summary>
    /// Carries no number for the growth; that lies with DestroyerBooster. Register also gives this
    /// booster its own start sound.
    /// </summary>
    private static void BuildDestroyer(SceneObject root)
    {
        root.AddEffect(Vfx.DestroyerAura);
        root.AddEffect(Vfx.Buff);
        root.Add<DestroyerBooster>();
    }

    private static void BuildLife(SceneObject root)
    {
        root.AddEffect(Vfx.LifeAura);
        root.Add(new LifeBooster { amoutn = 300f });
    }

    /// <summary>
    /// The whole ring turns about the root's upright axis. The mesh already holds three charms
    /// spaced around that axis, so one object and one rotation are enough.
    /// </summary>
    private static void AddCharms(SceneObject root, Mesh charm, float height)
    {
        var ring = root.Child("Charms", Vector3.Up * height);
        ring.Revolve(Vector3.Up, 3f);
        ring.ShowToy(charm);
    }

    private sealed record Entry(string Name, string TrackId, string Title, string Description, Color Color,
        Action<SceneObject> Build);
}
