/*
 * Registers a scene for each level map and fills it when it is built. Build first has Scenery make
 * the visible objects, then walks the props and doors it returns and adds the components that make
 * them break, hide the player or open. Crew, weapon, coins, promo character and police follow,
 * placed by the map's positions. What goes on the stage hangs under one child object, and the
 * StageController is added to it last.
 */
using Vexmoor;

namespace Halvorn.Content;

/// <summary>Turns each level map into a scene: its scenery, and the game's components on top of that.</summary>
public static class LevelScenes
{
    public const string ListPath = "Data/Levels";

    /// <summary>
    /// The maps are asked for only inside the two lambdas, and LevelMaps keeps each parsed map, so
    /// preparing and building a level share one.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        foreach (var name in LevelMaps.Names)
        {
            catalog.AddScene(
                name, scene => Build(scene, LevelMaps.Get(name)), prepare: () => Scenery.Prepare(LevelMaps.Get(name)));
        }

        // The list keeps the order of LevelMaps.Names and uses the same names as the scenes, so an
        // entry can be matched to its scene.
        catalog.Add(ListPath, () => new LevelsPreset { levels = [.. LevelMaps.Names.Select(name => new LevelItem(name, true))] });
    }

    /// <summary>Fills a scene with a level: the map's scenery, its people and the rules of its furniture and doors.</summary>
    public static void Build(SceneObject scene, LevelMap map)
    {
        LevelCameras.AddTo(scene);
        scene.AddMusic(Sfx.LevelMusic);
        var stage = scene.Child("Stage");
        var scenery = Scenery.Build(stage, map);
        foreach (var prop in scenery.Props)
        {
            MakeBreakable(prop);
        }

        foreach (var door in scenery.Doors)
        {
            MakeAutomatic(door);
        }

        Garrison.AddCrew(stage, [.. map.Setting.Crew], map.CrewPosts, map.PatrolPaths);
        WeaponContent.AddToLevel(stage, map.WeaponPickup, map.Coins);
        Promos.AddTrialPoint(stage, map.TrialPoint);

        // The monster begins with its face to the player.
        var spawner = stage.Child("PlayerSpawner", map.PlayerSpawn).Transform;
        spawner.LocalRotation = Rotations.Yaw(180f);
        // The initializer runs before Add, so the police spawner already exists when the
        // controller joins the stage.
        stage.Add(new StageController
        {
            playerSpawner = spawner,
            enemySpawner = Garrison.AddPolice(stage, map.PoliceSpawns, map.WaveTriggers),
        });
    }

    /// <summary>
    /// The checks at the end are independent, so one prop can pass several. Recolor must come after
    /// DestructableProp is added, because it requires that component.
    /// </summary>
    private static void MakeBreakable(BreakableProp prop)
    {
        var root = prop.Root;
        root.Add<KilnEntity>();
        root.Add(new Shatter { wholeObject = prop.Model, shatteredObject = prop.Shards, forceAmount = 3.5f });
        // Sound and dust are set up now, so that the handler only has to play them when the prop
        // breaks.
        var (sound, dust) = (root.AddSoundPreset(prop.BreakSound), root.AddVfxPreset(Vfx.Shatter));
        root.Add<DestructableProp>().onDestruct += () =>
        {
            sound.MakeSound();
            dust.MakeVfx(root.Transform.Position, Quaternion.Identity);
        };
        if (prop.IsWall)
        {
            root.Add(new RecolorMatReplacer { shatterHolder = prop.Shards.Transform, wholeHolder = prop.Model.Transform });
        }

        if (prop.Piece == Furniture.Ball)
        {
            Recolor(prop);
        }

        if (prop.IsHidingSpot)
        {
            MakeHidingSpot(prop);
        }
    }

    /// <summary>
    /// The shards take the skin's colour inside the handler, at the moment of breaking. Read any
    /// earlier, it could miss the colour that the randomizer gives the ball.
    /// </summary>
    private static void Recolor(BreakableProp ball)
    {
        var skin = ball.Model.Require<MeshRenderer>();
        ball.Model.Child("Stripes").Add(new MeshRenderer { Mesh = Furniture.BallStripes.Value });
        ball.Root.Add(new BallColorRandomizer { ballRenderer = skin });
        ball.Root.Require<DestructableProp>().onDestruct += () =>
            ball.Shards.GetAllInChildren<MeshRenderer>().ForEach(shard => shard.Color = skin.Color);
    }

    private static void MakeHidingSpot(BreakableProp spot)
    {
        var sign = SpotMarks.AddSign(spot);
        sign.Owner.Add(new LoopingScale { To = new(1.2f), Duration = 0.25f });
        sign.Owner.AddSound(Sfx.Rattle).PlaysOnEnable = true;
        spot.Root.Add<EyeDetectableObject>();
        // The shake is added disabled, so the spot stands still at first; HideObject receives it
        // together with the indicator.
        spot.Root.Add(new HideObject
        {
            indicator = spot.Root.Add(new IndicatorController { sign = sign, noRoom = SpotMarks.AddOccupiedMarker(spot) }),
            tweenRotation = spot.Model.Add(new LoopingRotation
            {
                From = new(0f, -4f, -5f),
                To = new(0f, 4f, 5f),
                Rest = 0.5f,
                Duration = 0.09f,
                Enabled = false,
            }),
        });
        // The outline starts disabled too. The edge marker sits at half the spot's height: a spot
        // 2 high gets an offset of 1 upward.
        spot.Root.Add(new FreeSpotMarker
        {
            glow = SpotMarks.AddFreeGlow(spot),
            outline = spot.Model.Add(new ModelHighlight { Color = SpotMarks.FreeColor, Enabled = false }),
            edgeMarker = HudContent.SpotArrow,
            markerOffset = Vector3.Up * spot.Height / 2f,
        });
    }

    /// <summary>
    /// Both leaves start closed and end open, with the positions taken from the scenery's door.
    /// </summary>
    private static void MakeAutomatic(SlidingDoor door) => door.Root.Add(new AutomaticDoors
    {
        audioSourceComponent = door.Root.Add<SoundSource>(),
        leftDoor = door.Left.Transform,
        leftStart = door.Left.Closed,
        leftEnd = door.Left.Open,
        rightDoor = door.Right.Transform,
        rightStart = door.Right.Closed,
        rightEnd = door.Right.Open,
        open = Sounds.Clip(Sfx.DoorOpen),
        close = Sounds.Clip(Sfx.DoorClose),
        speed = 12f,
    });
}
