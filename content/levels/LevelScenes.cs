using Vexmoor;

namespace Halvorn.Content;

/// <summary>Turns each level map into a scene: its scenery, and the game's components on top of that.</summary>
public static class LevelScenes
{
    public const string ListPath = "Data/Levels";

    public static void Register(Catalog catalog)
    {
        catalog.AddScene("Yard", Build);
        catalog.Add(ListPath, () => new LevelsPreset { levels = [new("Yard", true)] });
    }

    private static void Build(SceneObject scene)
    {
        LevelCameras.AddTo(scene);
        scene.AddMusic(Sfx.LevelMusic);
        var stage = scene.Child("Stage");
        stage.Add(new NavSurface
        {
            Area = new Rect(new(-10f, -4f), new(10f, 26f)),
            Obstacles = LayerMask.Of("Wall", "DestructableProp"),
            ShelterTag = HideObject.Tag,
        });
        Block(stage, new(0f, -1f, 11f), new(60f, 1f, 70f), Color.Hex(0xFFE7BC), GameLayers.Ground);
        foreach (var side in (float[])[-1f, 1f])
        {
            Block(stage, new(10.3f * side, 0f, 11f), new(0.6f, 1.1f, 31f), Palette.Wall, GameLayers.Wall);
            Block(stage, new(0f, 0f, 11f + 15.3f * side), new(21f, 1.1f, 0.6f), Palette.Wall, GameLayers.Wall);
        }

        for (var i = 0; i < 8; i++)
        {
            Breakable(Block(stage, new(i - 3.5f, 0f, 7f), new(1f, 1.1f, 0.5f), Palette.Wall, GameLayers.Wall));
            var spot = Block(stage, new(i % 2 == 0 ? -8f : 8f, 0f, 10f + i * 2f), new(1.2f, 1.6f, 1.2f), Palette.Blue, GameLayers.DestructableProp);
            spot.Tag = HideObject.Tag;
            Breakable(spot);
            spot.Add<EyeDetectableObject>();
            spot.Add(new HideObject
            {
                tweenRotation = spot.Transform.Children[0].Owner.Add<LoopingRotation>(),
                indicator = spot.Add(new IndicatorController { sign = spot.Child("Sign").Transform, noRoom = spot.Child("Full").Transform }),
            });
        }

        Vector3[] posts = [.. Enumerable.Range(0, 6).Select(i => new Vector3(i % 3 * 2f - 2f, 0f, 15f + i / 3 * 2f))];
        Garrison.AddCrew(stage, [CrewLook.Clerk, CrewLook.Intern], posts, [[new(-5f, 0f, 10f), new(5f, 0f, 10f), new(5f, 0f, 22f), new(-5f, 0f, 22f)]]);
        WeaponContent.AddToLevel(stage, new(-6f, 0f, 2f), [new(0f, 0f, 3f), new(0f, 0f, 4f)]);
        Promos.AddTrialPoint(stage, new(6f, 0f, 2f));
        stage.Add(new StageController
        {
            playerSpawner = stage.Child("PlayerSpawner").Transform,
            enemySpawner = Garrison.AddPolice(stage, [new(-2f, 0f, 24f), new(2f, 0f, 24f)], 2, 5),
        });
    }

    private static SceneObject Block(SceneObject stage, Vector3 place, Vector3 size, Color color, int layer)
    {
        var block = stage.Child("Block", place);
        block.Layer = layer;
        block.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2f, Size = size });
        block.Child("Whole").Add<MeshRenderer>().Mesh = new MeshBuilder().Paint(color).Box(Vector3.Up * size.Y / 2f, size).Build();
        return block;
    }

    private static void Breakable(SceneObject block)
    {
        block.Add<KilnEntity>();
        block.Add(new Shatter { wholeObject = block.Transform.Children[0].Owner, shatteredObject = block.Child("Pieces") });
        block.Add<DestructableProp>();
    }
}
