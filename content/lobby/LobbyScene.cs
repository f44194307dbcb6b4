/*
 * Builds the 3D stage that stands behind the lobby's screens. Build is the way in: it adds the
 * cameras, raises a stage to Altitude, and gives IntroStageController the pedestal, its shadow,
 * the backdrop's colour changer and the camera targets to work with. A second pedestal for a promo
 * character, the tutorial objects and the music follow. The meshes are held in static fields and
 * shared between calls; the pedestals and the shadow are made on first use.
 */
namespace Halvorn.Content;

/// <summary>The stage behind the lobby's screens.</summary>
internal static class LobbyScene
{
    /// <summary>
    /// Shared by the five lobby cameras, so their framing differs through distance and angle alone.
    /// </summary>
    private const float FieldOfView = 28f;

    // Cast shadows fall on the ground plane, where they would hang in the air beside a pedestal. Up here they are out of sight.
    private const float Altitude = 60f;

    private static readonly Lazy<Mesh> OwnPedestal = new(() => Pedestal(1.15f, Palette.Orange));
    private static readonly Lazy<Mesh> PromoPedestal = new(() => Pedestal(1.05f, Palette.Gold));
    /// <summary>
    /// A flat disc lifted 0.02 above the pedestal's top, which lies at height 0; at the same height
    /// the two surfaces would flicker through each other.
    /// </summary>
    private static readonly Lazy<Mesh> Blob = new(() =>
        new MeshBuilder().Detail(28).Paint(Palette.Ink.WithAlpha(0.2f))
            .Lathe(Vector3.Zero, new(0.85f, 0.02f), new(0f, 0.02f)).Build());

    private static readonly Mesh BackdropTile = new MeshBuilder().Tile(Vector3.Zero, 1f, 1f).Build();

    public static void Build(SceneObject scene)
    {
        AddCameras(scene.Child("Lobby Cameras"));

        var stage = scene.Child("Stage", Vector3.Up * Altitude);
        var pedestal = stage.Child("Pedestal");
        // Left of centre, to make room for the promo pedestal. The two stand about 2.66 apart and
        // their widest radii are 1.19 and 1.09, so roughly 0.38 stays free between them.
        var beside = new PlayerLobbyPoint
        {
            place = PlayerPlace.LobbyPlace,
            localPosition = new(-1.12f, 0f, -0.5f),
            localEulerAngles = new(0f, 166f, 0f),
        };
        // Sets no position, so it keeps the type's default, and turns the player by its own angle.
        var alone = new PlayerLobbyPoint { place = PlayerPlace.UpgradePlace, localEulerAngles = new(0f, 188f, 0f) };
        (pedestal.Transform.LocalPosition, pedestal.Transform.LocalAngles) = (beside.localPosition, beside.localEulerAngles);
        // The pedestal already stands at the first of the two points. Its shadow is its child and
        // moves with it, whereas the camera targets hang from the stage and stay where they are.
        stage.Add(new IntroStageController
        {
            playerSpawner = pedestal.Transform,
            playerShadow = AddPedestal(pedestal, OwnPedestal.Value),
            vanishFx = stage.AddVfxPreset(Vfx.SpawnPoof),
            backgroundChanger = AddBackdrop(stage.Child("Backdrop")),
            playCamTarget = stage.Child("Play Target", new(0f, 0.45f, 0f)).Transform,
            charactersCamTarget = stage.Child("Characters Target", new(0f, -1.4f, 0f)).Transform,
            upgradeCamTarget = stage.Child("Upgrade Target", new(0f, -1.75f, 0f)).Transform,
            playerLobbyPoints = [beside, alone],
        });

        var promo = stage.Child("Promo Pedestal", new(1.3f, 0f, 0.6f));
        AddPedestal(promo, PromoPedestal.Value);
        // Turned to the other side of 180 degrees than the player's 166, so the two figures do not
        // face the same way.
        promo.Transform.LocalAngles = new(0f, 198f, 0f);
        promo.Add<OfferCharacterSpawnPoint>();

        var tutorials = scene.Child("Tutorials");
        tutorials.Add<TutorialObserver>();
        tutorials.Child("First Upgrade").Add(new FirstUpgradeTutorial { tutorialLevel = 2 });
        tutorials.Child("Character").Add<CharacterTutorial>();
        scene.AddMusic(Sfx.LobbyMusic);
    }

    private static void AddCameras(SceneObject rig)
    {
        VirtualCamera[] cameras =
        [
            Add("introCam", distance: 28f, pitch: 16f),

            // Far enough that the widest monster's roar stays inside the screen.
            Add(IntroStageController.LobbyCamera, distance: 28.5f, pitch: 12f),
            Add(IntroStageController.CharactersCamera, distance: 25f, pitch: 14f),
            Add(IntroStageController.UpgradeCamera, distance: 26.5f, pitch: 13f, yaw: 10f),
            Add(IntroStageController.SideCamera, distance: 22f, pitch: 10f, yaw: -28f),
        ];
        // The rig and the width keeper hold the same array, so both act on the same five cameras.
        rig.Add(new CameraRig { rigCams = cameras });
        rig.Add(new WidthKeeper { cameras = cameras });

        VirtualCamera Add(string name, float distance, float pitch, float yaw = 0f)
        {
            var owner = rig.Child(name);
            // Switched off before the camera is added. None of the five is active when Build
            // returns, so one has to be activated later.
            owner.Active = false;
            // The offset runs against the viewing direction, which leaves the target straight
            // ahead at the given distance. With distance 28 and pitch 16 the camera is about 26.9
            // away on the level and 7.7 apart in height.
            return owner.Add(new VirtualCamera
            {
                FollowOffset = Rotations.Euler(pitch, yaw, 0f).Rotate(Vector3.Forward) * -distance,
                FieldOfView = FieldOfView,
                BlendSeconds = 0.35f,
            });
        }
    }

    private static BackgroundChanger AddBackdrop(SceneObject owner)
    {
        List<ColorPreset> presets =
        [
            Preset(ColorPresetPlace.StartLobby, 0x3F8FF0, 0x9FE8F0, "pattern_paws"),
            Preset(ColorPresetPlace.Characters, 0x7A52E0, 0xF0A8E8, "pattern_stars"),
            Preset(ColorPresetPlace.Upgrade, 0x1FA89A, 0xC4F29B, "pattern_arrows"),
            Preset(ColorPresetPlace.ComingSoon, 0x5A5488, 0xA9A3CC, null),
            Preset(ColorPresetPlace.Shop, 0xF2683D, 0xFFD36B, "pattern_coins"),
            Preset(ColorPresetPlace.OpenMap, 0x4A5FD6, 0x8FD8FF, "pattern_clouds"),
            Preset(ColorPresetPlace.Black, 0x000000, 0x000000, null) with { addMask = Color.Clear },
        ];
        var renderer = owner.Add(new MeshRenderer { Mesh = BackdropTile, Material = new(Shading.Backdrop) });
        // The first preset colours the backdrop until the changer takes over, so the StartLobby
        // entry has to stay at the head of the list.
        renderer.Properties.SetColor(BackgroundChanger.ColorTop, presets[0].top);
        renderer.Properties.SetColor(BackgroundChanger.ColorBottom, presets[0].bottom);
        owner.Add<BackdropScroll>();
        return owner.Add(new BackgroundChanger
        {
            backgroundRenderer = renderer,
            colorLerpCurve = Curve.Smooth((0f, 0f), (1f, 1f)),
            colors = presets,
        });

        // A null pattern turns setMask off and leaves no texture. The Black preset clears addMask
        // as well, which would otherwise keep its faint white.
        static ColorPreset Preset(ColorPresetPlace place, int top, int bottom, string? pattern) => new()
        {
            place = place,
            top = Color.Hex(top),
            bottom = Color.Hex(bottom),
            addMask = Color.White.WithAlpha(0.14f),
            setMask = pattern is not null,
            maskTexture = pattern,
        };
    }

    /// <summary>Returns the patch of shadow on its top.</summary>
    private static SceneObject AddPedestal(SceneObject owner, Mesh mesh)
    {
        owner.Add(new MeshRenderer { Mesh = mesh, Outline = Palette.Ink });
        // Returned to the caller so that the stage controller can hold the player's shadow; the
        // promo pedestal's is not kept.
        var shadow = owner.Child("Shadow");
        shadow.Add(new MeshRenderer { Mesh = Blob.Value, Material = Material.Veil });
        return shadow;
    }

    // A circus drum: a cream top, a coloured side with studs, and a wider foot.
    private static Mesh Pedestal(float radius, Color color)
    {
        const int Studs = 14;
        var mesh = new MeshBuilder().Detail(40);
        // Points are radius and height, from the axis below, out round the rim and back to the
        // axis on top. The top lies at height 0, so a figure placed at the pedestal's origin
        // stands on it.
        mesh.Paint(Palette.Cream).Lathe(
            Vector3.Zero, new(0f, -0.14f), new(radius, -0.14f), new(radius + 0.04f, -0.07f),
            new(radius, 0f), new(radius - 0.06f, 0f), new(0f, 0f));
        // Reaches up to -0.12, which is 0.02 inside the cream slab that ends at -0.14, so no gap
        // shows at the joint.
        mesh.Paint(color).Cylinder(Vector3.Up * -0.5f, Vector3.Up * -0.12f, radius - 0.07f);
        mesh.Paint(Palette.Wall).Torus(Vector3.Up * -0.52f, radius - 0.06f, 0.1f);
        // Small studs need few segments. The coarser detail is set last so that the large round
        // shapes above keep theirs.
        mesh.Detail(8).Paint(Color.White);
        for (var i = 0; i < Studs; i++)
        {
            // Studs sit 360 / 14, about 25.7 degrees, apart. Their centres lie 0.01 inside the
            // drum's side, so a ball of radius 0.06 stands out by 0.05.
            mesh.Ball(Rotations.Yaw(360f * i / Studs).Rotate(new(0f, -0.29f, radius - 0.08f)), 0.06f);
        }

        return mesh.Build();
    }
}
