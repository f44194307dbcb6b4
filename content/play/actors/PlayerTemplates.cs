/*
 * Files a template under Players/ for each monster kind, each crewmate look and the companion, and
 * hands them out again by the same path. The enum value's name is the key, so renaming one moves
 * its path, and a name shared by both enums would collide. Monsters and crewmates are built
 * differently but meet in AddPlayer, which gives them body, senses and attack and puts the
 * controller on the root last. Monsters also carry a hunting brain that starts switched off. The
 * lookups expect Register to have filed the templates first.
 */
using Vexmoor;

namespace Halvorn.Content;

/// <summary>Whom the player can be, and the companion who comes along.</summary>
public static class PlayerTemplates
{
    private const string Folder = "Players/";
    /// <summary>
    /// This radius serves twice: as the body's capsule and, less SensorInset, as the attack sensor.
    /// A monster's sensor is therefore 0.53 wide in radius and a crewmate's 0.36.
    /// </summary>
    private const float MonsterRadius = 0.55f;
    private const float CrewmateRadius = 0.38f;

    // From the middle of the body to the tip of the longest weapon.
    private const float MonsterReach = 3f;

    // A sensor stays just inside its body. Furniture is then met by bumping into it, which is free, and the
    // cooldown is kept for people, whose own capsules are wide.
    private const float SensorInset = 0.02f;

    public static Template Companion => Assets.Get<Template>(Folder + "Companion");

    public static Template Of(MonsterKind kind) => Assets.Get<Template>(Folder + kind);

    public static Template Of(CrewmateLook look) => Assets.Get<Template>(Folder + look);

    public static void Register(Catalog catalog)
    {
        foreach (var kind in Enum.GetValues<MonsterKind>())
        {
            // The loop variable is new on each pass, so each callback keeps its own kind even
            // though it is called later.
            catalog.AddTemplate(Folder + kind, root => BuildMonster(root, kind));
        }

        foreach (var look in Enum.GetValues<CrewmateLook>())
        {
            catalog.AddTemplate(Folder + look, root => BuildCrewmate(root, look));
        }

        catalog.AddTemplate(Folder + "Companion", BuildCompanion);
    }

    /// <summary>
    /// The order matters: the rig comes first because the controller, the brain and the weapons all
    /// take parts from it, and the front eye exists before AddPlayer and the brain, which both
    /// refer to it.
    /// </summary>
    private static void BuildMonster(SceneObject root, MonsterKind kind)
    {
        root.Layer = GameLayers.Player;

        // The stats must start before the front cone, which reads its width then.
        root.Add<StatsSystem>();
        // Passing a colour is what makes this cone visible on the floor. It looks for props alone,
        // while the sensor made in AddPlayer takes the wider mask with enemies and crewmates.
        var front = root.AddEye("FrontEye", 4.2f, 60f, LayerMask.Of("DestructableProp"), Palette.Orange.WithAlpha(0.55f));
        var holder = root.Child("ModelHolder");
        var rig = Monsters.Build(holder, kind);
        // The controller is only filled in here. AddPlayer attaches it once its detectors and
        // attack system are set.
        var player = new PlayerController { playerAnim = rig.Animator, modelHolder = holder.Transform, movementSpeed = 6.4f };
        player.hpSystem = root.Add(new HpSystem { HasBar = true, maxHealth = 1000f });
        AddPlayer(root, player, MonsterRadius, LayerMask.Of("Enemy", "DestructableProp", "Crewmate"), front);
        AddHuntingBrain(root, rig, front);
        root.AddWallClearance(holder.Transform, MonsterReach);
        WeaponContent.AddToPlayer(root, rig);
        // A kind outside the roster has no outfit from Roster.Dress and gets flat bonuses to
        // health and damage in its place.
        if (Monsters.Roster.Contains(kind))
        {
            Roster.Dress(root, rig, kind);
        }
        else
        {
            root.Add(new ExtraHP { value = 400f });
            root.Add(new ExtraDamage { value = 75f });
        }
    }

    /// <summary>
    /// Prepares a monster to hunt by itself. The eye's object, the arrow, the brain and its agent
    /// all start switched off, so a newly built monster leaves the moving to its controller.
    /// </summary>
    private static void AddHuntingBrain(SceneObject root, MonsterRig rig, EyeDetector front)
    {
        var prey = LayerMask.Of("Enemy", "DestructableProp", "Crewmate");
        var eye = root.AddEye("HuntingEye", 5f, 75f, prey, Palette.Alarm.WithAlpha(0.75f));
        eye.Owner.Active = false;
        root.Add(new ArrowSystem { Enabled = false });
        root.Add(new AIPlayer
        {
            Enabled = false,
            agent = root.Add(
                new NavAgent { Enabled = false, Speed = 5.4f, Acceleration = 14f, StoppingDistance = 0.02f, AvoidancePriority = 0 }),
            alertMat = Material.Unlit with { Color = Palette.Alarm },
            warningMat = Material.Unlit with { Color = Palette.Gold },
            eyeRenderer = rig.Eyes,
            eyeDetector = eye,
            defaultDetector = front,
            aIIndicator = SpeechBubbles.AddMarks(root, height: 3.2f),
            buffFx = new Template("PowerUp", effect =>
            {
                effect.AddEffect(Vfx.Buff);
                effect.AddSoundPreset(Sfx.Roar, playOnStart: true);
            }),
        });
    }

    /// <summary>
    /// The layer and EyeDetectableObject are what let others find a crewmate; the monster's sensor
    /// and hunting eye both list the Crewmate layer in their masks.
    /// </summary>
    private static void BuildCrewmate(SceneObject root, CrewmateLook look)
    {
        var holder = root.Child("ModelHolder");
        var rig = People.Crewmate(holder, look);
        root.Layer = GameLayers.Crewmate;
        root.Add<EyeDetectableObject>();
        var player = new CrewmateController
        {
            playerAnim = rig.Animator,
            modelHolder = holder.Transform,
            ragdoll = rig.Ragdoll,
            movementSpeed = 6.6f,
            knockedOutIconName = People.KnockedOutIcon(look),
            hpSystem = root.Add<HpSystem>(),
            poofPref = new Template("Poof", effect =>
            {
                effect.AddEffect(Vfx.Puff);
                effect.AddSoundPreset(Sfx.Hide, playOnStart: true);
            }),
        };
        // A crewmate attacks props and no people. With no front cone, its attack system falls back
        // on the all-round eye.
        AddPlayer(root, player, CrewmateRadius, LayerMask.Of("DestructableProp"), front: null);
        root.AddWallClearance(holder.Transform, rig.Height);
    }

    /// <summary>
    /// Expects modelHolder to be set on the player already, since the sensor takes it as the figure
    /// to reach under. A null front means that attacks use the 360 degree eye of radius 3.5.
    /// </summary>
    private static void AddPlayer(SceneObject root, PlayerController player, float radius, LayerMask targets, EyeDetector? front)
    {
        root.Tag = "Player";
        root.Add(new Body { IsUpright = true });
        root.Add(new CapsuleCollider { Radius = radius, Height = 1.8f, Center = Vector3.Up * 0.9f });
        root.Add<PlayerMovement>();

        player.aroundDetector = root.AddEye("AroundEye", 3.5f, 360f, LayerMask.Of("DestructableProp"));
        player.aroundDetector.Owner.Tag = "AroundDetector";
        player.attackSystem = root.Add(new AttackSystem
        {
            detector = root.AddSensor(radius - SensorInset, targets, player.modelHolder),
            eyeDetector = front ?? player.aroundDetector,
        });
        player.hitVfx = root.AddVfxPreset(Vfx.Hit);
        player.killVfx = root.AddVfxPreset(Vfx.Kill);
        // Last, so that the controller joins the root with its detectors, attack system and
        // effects in place.
        root.Add(player);
    }

    /// <summary>
    /// Bypasses AddPlayer: the companion gets no Player tag or attack system here, just an agent to
    /// follow with.
    /// </summary>
    private static void BuildCompanion(SceneObject root)
    {
        Monsters.BuildCompanion(root);
        root.Add(new CharacterFollow
        {
            agent = root.Add(new NavAgent { Speed = 7f, Acceleration = 20f, Radius = 0.25f, AvoidancePriority = 99 }),
        });
    }
}
