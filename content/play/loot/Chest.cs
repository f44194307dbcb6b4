/*
 * Builds the reward chest: a pickup whose box is moved by clips and whose lid is moved by an
 * animator graph of its own. Build sets up the scene objects, hands effects, spawner and offer to
 * PickableChest, then adds the title and connects clip events and sounds. The clips call back into
 * the chest through events named after its methods. Build needs a current UI root, because the
 * title is put there and not on the chest.
 */
namespace Halvorn.Content;

/// <summary>The reward chest, with its clips and its title.</summary>
public static class Chest
{
    public const string Path = "Loot/Chest";

    /// <summary>What its three bursts hold together.</summary>
    public const int Worth = 3 * CoinsPerBurst * Loot.BigCoinValue;

    /// <summary>
    /// With big coins worth 10, one burst gives 80 and Worth comes to 240. The spawner is given
    /// only this count; the 3 in Worth must match the number of times the chest lets it burst.
    /// </summary>
    private const int CoinsPerBurst = 8;
    /// <summary>
    /// Poses find their parts by these names, so they must also be the names of the scene children
    /// that Build creates.
    /// </summary>
    private const string Box = "Box";
    private const string Lid = "Lid";

    /// <summary>
    /// Static fields are set in the order they are written, so these poses must stay above the
    /// clips that use them.
    /// </summary>
    private static readonly Pose Gone = Pose.Rest.Scale(Box, 0.01f);
    private static readonly Pose Squashed = Pose.Rest.Squash(Box, 0.22f);

    /// <summary>
    /// Appears from almost nothing, leaps to 1.6, lands squashed at 0.48 and settles. The event
    /// fires at the very end, so OnShow runs once the chest is at rest.
    /// </summary>
    private static readonly Clip Show = Clip.Once(0.7f, Gone)
        .Key(0.25f, Pose.Rest.Move(Box, y: 1.6f).Squash(Box, -0.2f), Ease.OutQuad)
        .Key(0.48f, Squashed, Ease.InQuad)
        .Key(0.68f, Pose.Rest)
        .Event(0.7f, nameof(PickableChest.OnShow));

    private static readonly Clip Idle = Clip.Loop(1.6f)
        .Key(0.8f, Pose.Rest)
        .Key(0.95f, Squashed * 0.6f)
        .Key(1.12f, Pose.Rest.Move(Box, y: 0.3f).Turn(Box, roll: 7f))
        .Key(1.3f, Squashed * 0.4f + Pose.Rest.Turn(Box, roll: -4f));

    private static readonly Clip OpenIdle = Clip.Loop(0.5f, Squashed, Pose.Rest.Squash(Box, -0.18f), Pose.Rest);

    /// <summary>
    /// Swells a little, then shrinks to nearly nothing. OnHide is raised at 0.6, just after the
    /// chest is gone from sight at 0.58.
    /// </summary>
    private static readonly Clip Hide = Clip.Once(0.6f)
        .Key(0.3f, Pose.Rest.Scale(Box, 1.15f))
        .Key(0.58f, Gone, Ease.InQuad)
        .Event(0.6f, nameof(PickableChest.OnHide));

    /// <summary>
    /// The lid stays shut until the animator's state is 1. The loops last as long as Idle and
    /// OpenIdle, 1.6 and 0.5, so lid and box keep time with each other.
    /// </summary>
    private static readonly AnimatorGraph LidGraph = new AnimatorGraph()
        .Stance("Shut", Clip.Loop(1.6f).Wave(Pose.Rest.Turn(Lid, pitch: 2f), 4f).Plus(Pose.Rest.Turn(Lid, pitch: -2f)))
        .Stance("Open", Clip.Loop(0.5f, Pose.Rest.Turn(Lid, pitch: -115f), Pose.Rest.Turn(Lid, pitch: -95f)),
            When.Is("state", 1));

    public static void Build(SceneObject root)
    {
        root.Layer = GameLayers.Pickup;
        root.Add(new SphereCollider { Center = Vector3.Up * 0.5f, Radius = 1.8f, IsTrigger = true });
        var model = root.Child("Model");
        (model.Transform.LocalAngles, model.Transform.LocalScale) = (new(0f, 190f, 0f), new(1.2f));
        var box = model.Child(Box);
        box.ShowToy(LootModels.ChestBox);
        // The lid is a child of the box at the hinge, so it follows each hop and squash and turns
        // about its edge.
        box.Child(Lid, LootModels.Hinge).ShowToy(LootModels.ChestLid);

        var clips = model.Add(new ClipPlayer
        {
            Clips = { ["Chest_Show"] = Show, ["Chest_Idle"] = Idle, ["Chest_OpenIdle"] = OpenIdle, ["Chest_Hide"] = Hide },
        });
        // The effects do not play when the chest is enabled; the chest starts them itself.
        var chest = root.Add(new PickableChest
        {
            inGameOfferTrigger = root.Add<InGameOfferTrigger>(),
            vfx = root.AddEffect(Vfx.ChestSparkle, playsOnEnable: false),
            glowVfx = root.AddEffect(Vfx.ChestGlow, playsOnEnable: false),
            appearVfx = root.AddEffect(Vfx.ChestAppear, playsOnEnable: false),
            chestModel = model,
            chestAnimator = box.Add(new Animator(LidGraph)),
            animationComponent = clips,
            coinSpawner = root.Add(new CoinSpawner
            {
                coinPref = Assets.Get<Template>(Loot.BigCoinPath),
                hitVfx = root.AddVfxPreset(Vfx.CoinBurst),
                coinAmount = CoinsPerBurst,
            }),
            data = Offer(),
            curveComponent = Curve.Smooth((0f, 0f), (0.6f, 0f), (1f, 1f)),
            alphaTime = 1.2f,
        });
        AddTitle(chest);
        // Clip events reach the chest only through these two lines, and the names must equal those
        // in Show and Hide.
        clips.On(nameof(PickableChest.OnShow), chest.OnShow);
        clips.On(nameof(PickableChest.OnHide), chest.OnHide);
        chest.EventAppeared += root.AddSoundPreset(Sfx.ChestAppear).MakeSound;
        chest.EventOpened += root.AddSoundPreset(Sfx.ChestOpen).MakeSound;
    }

    /// <summary>
    /// Both texts are made from Worth, so they read +240 and follow the coin values.
    /// </summary>
    private static InGameOfferData Offer() => new()
    {
        showChestTitle = true,
        chestTitleSpriteName = "coin",
        chestTitleDescription = $"+{Worth}",
        uiModel = Toy.Centered("ChestModel", () => LootModels.Chest),
        title = "TREASURE!",
        description = "A chest brim full of coins!",
        countText = $"+{Worth}",
        countTextOffset = RewardViews.CountPlace,
        modelOffset = Vector3.Up * 0.15f,
        modeScale = new(1.3f),
    };

    private static void AddTitle(PickableChest chest)
    {
        // Over the world its worth keeps clear of the HUD, the cards and the other texts there, as a coin's pop-up does.
        chest.panel = UiRoot.Current!.Put(new Widget { DrawLayer = (int)UiLayer.NoRoom, Floats = true }, "ChestTitle", 0f, 0f, 0f, 0f)
            .Hidden();
        // The counter names its icon's child after the sprite, and the next line finds it by that
        // name, so both must say coin.
        chest.titleDescription = chest.panel.Counter("coin", 0f, -100f, 200f);
        chest.titleIcon = chest.panel.Transform.Find("coin")!.Owner.Require<Sprite>();
    }
}
