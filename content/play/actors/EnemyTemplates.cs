/*
 * Registers a template for each crew and police look and builds the figures behind them. BuildCrew
 * and BuildPolice make the rig, and both end up in AddBody, which adds the parts that enemies
 * share: reach collider, navigation, health, coin drop and EnemyController. Police go through
 * AddBot or AddGuard first, which choose the brain and the weapon. AddBulk comes last, since it
 * looks up the NavAgent that AddBody adds. What AddBody returns is then adjusted by its callers,
 * for example with a detector or attack handlers.
 */
using Vexmoor;

namespace Halvorn.Content;

/// <summary>The crew and the police.</summary>
public static class EnemyTemplates
{
    private const string Folder = "Enemies/";

    // Far wider than the figure: it is what the monster's sensor must touch, so it sets the reach of a blow.
    private const float ReachRadius = 0.85f;
    private const float BossReachRadius = 1.3f;
    /// <summary>
    /// The monster's share of a club's range; AddGuard adds the guard's own reach radius to it.
    /// </summary>
    private const float MonsterReach = 0.45f;

    /// <summary>
    /// The with expression makes a tinted copy, so the shared Lit material keeps its colour.
    /// </summary>
    private static readonly Material Fallen = Material.Lit with { Color = Color.Hex(0xC9C3DE) };

    /// <summary>
    /// Crew and police share one folder, so a look's name must not occur in both enums.
    /// </summary>
    public static Template Of(CrewLook look) => Assets.Get<Template>(Folder + look);

    public static Template Of(PoliceLook look) => Assets.Get<Template>(Folder + look);

    public static void Register(Catalog catalog)
    {
        foreach (var look in Enum.GetValues<CrewLook>())
        {
            catalog.AddTemplate(Folder + look, root => BuildCrew(root, look));
        }

        foreach (var look in Enum.GetValues<PoliceLook>())
        {
            catalog.AddTemplate(Folder + look, root => BuildPolice(root, look));
        }
    }

    private static void BuildCrew(SceneObject root, CrewLook look)
    {
        var rig = People.Crew(root.Child("ModelHolder"), look);
        // The trail is switched off at first and passed to the brain as smokeTrail.
        var dust = root.AddEffect(Vfx.DustTrail).Owner;
        dust.Active = false;
        root.AddSoundPreset(Sfx.Alarm);
        root.Add(new EnemyEmojiController { emojiHolder = root.Child("Emoji", Vector3.Up * (rig.Height + 0.2f)).Transform });

        var body = AddBody(root, rig, new StaffAIController { moveSpeed = 2.1f, attackRange = 0.3f, smokeTrail = dust }, isBoss: false);
        body.IsStaff = true;
        // Set after AddBody, which creates the HpSystem and leaves maxHealth alone. The same goes
        // for the agent below, which exists only once AddBody has run.
        body.hpSystem.maxHealth = 1f;
        body.detector = root.AddSensor(3f, LayerMask.Of("Player"));
        body.aIController.agent.EntersShelters = true;
    }

    private static void BuildPolice(SceneObject root, PoliceLook look)
    {
        var rig = People.Police(root.Child("ModelHolder"), look);
        // Being a boss and being a bot are separate choices. Warden is both: it gets the boss's
        // siren, reach and coins here, and a bot's shotgun below.
        var isBoss = look is PoliceLook.Chief or PoliceLook.Bruiser or PoliceLook.Warden;
        root.Add(new EnemyStatsProvider { enemyType = isBoss ? EnemyType.Boss : EnemyType.Simple });
        var entrance = root.AddEffect(Vfx.SpawnPoof).Owner;
        entrance.AddSoundPreset(isBoss ? Sfx.Siren : Sfx.Spawn, playOnStart: true);
        if (isBoss)
        {
            entrance.Add<BossSounds>();
        }

        if (look is PoliceLook.PistolBot or PoliceLook.ShotgunBot or PoliceLook.Warden)
        {
            // ShotgunBot and Warden pass false and so carry the shotgun.
            AddBot(root, rig, isBoss, hasPistol: look == PoliceLook.PistolBot);
        }
        else
        {
            AddGuard(root, rig, isBoss);
        }

        // As wide as the officer is drawn, and no wider: a wider one shuts a gap beside a rack that looks wide enough to
        // pass. The reach is wider still, so the monster strikes before it bumps into them.
        AddBulk(root, rig.Radius);
    }

    /// <summary>
    /// Adds a solid shape on its own child and layer, apart from the trigger on the root. The
    /// height of twice the radius plus 2 keeps a straight side 2 units long at any radius, so the
    /// width is constant from -0.1 to 1.9. Require needs the NavAgent to be there already.
    /// </summary>
    private static void AddBulk(SceneObject root, float radius)
    {
        var bulk = root.Child("Bulk");
        bulk.Layer = GameLayers.Bulk;
        bulk.Add(new Body { IsKinematic = true, IsInterpolated = false });
        bulk.Add(new Bulk
        {
            agent = root.Require<NavAgent>(),
            shape = bulk.Add(new CapsuleCollider { Radius = radius, Height = 2f * radius + 2f, Center = Vector3.Up * 0.9f }),
        });
    }

    /// <summary>
    /// The rig decides the kind of guard. With a gun it attacks from 4.5; without one, from 0.45 +
    /// 0.85 = 1.3, or 0.45 + 1.3 = 1.75 for a boss.
    /// </summary>
    private static void AddGuard(SceneObject root, PersonRig rig, bool isBoss)
    {
        // Whoever can reach the monster with a club is in the monster's reach too.
        var range = rig.Gun is not null ? 4.5f : MonsterReach + (isBoss ? BossReachRadius : ReachRadius);
        var brain = new SecurityAIController
        {
            moveSpeed = isBoss ? 2.3f : 2.8f,
            attackRange = range,
            attackCooldown = 4.5f,
        };
        var body = AddBody(root, rig, brain, isBoss);
        body.detector = root.AddSensor(5f, LayerMask.Of("Player"));
        root.AddSoundPreset(Sfx.Alert);
        if (rig.Gun is not { } gun)
        {
            // A guard without a gun is finished here, so everything below can count on gun being
            // set.
            body.onAttack += root.Add(new MeleeAttack { hitVfx = root.AddVfxPreset(Vfx.PlayerHit) }).Engage;
            return;
        }

        var flash = gun.Muzzle.Owner.AddEffect(Vfx.MuzzleFlash, playsOnEnable: false);
        var bang = gun.Root.AddSound(Sfx.Pistol);
        body.onAttack += root.Add(new RangedAttack { projectilePref = Ammunition.Bullet }).Engage;
        // Runs after RangedAttack's handler at each attack. Harm is checked at that moment, not
        // when the guard is built, so flash and bang follow the current setting.
        body.onAttack += _ =>
        {
            if (Harm.IsAllowedForEnemies)
            {
                flash.Play();
                bang.Play();
            }
        };
    }

    /// <summary>
    /// The rig must have a gun, as the ! takes for granted. The bot gets no sensor here, unlike
    /// crew and guards; its brain is given the layers for a ray cast instead.
    /// </summary>
    private static void AddBot(SceneObject root, PersonRig rig, bool isBoss, bool hasPistol)
    {
        var gun = rig.Gun!;
        HandGun weapon = hasPistol
            ? new Pistol { projectilePref = Ammunition.Bullet }
            : new ShootGun { projectilePref = Ammunition.Pellet, bulletDropPref = Ammunition.Shell, bulletDropPoint = gun.Ejector };
        gun.Root.Layer = GameLayers.Debris;
        gun.Root.AddSound(hasPistol ? Sfx.Pistol : Sfx.Shotgun);
        weapon.shootPoint = gun.Muzzle;
        weapon.vfxSystem = gun.Muzzle.Owner.AddEffect(Vfx.MuzzleFlash, playsOnEnable: false);
        // While the body is kinematic and the collider below is disabled, physics leaves the gun
        // to the hand. The weapon keeps the body, so it can change that later.
        weapon.rigidbodyComponent = gun.Root.Add(new Body { IsKinematic = true, IsInterpolated = false, Bounce = 0.3f });
        gun.Root.Add(new BoxCollider { Enabled = false, Center = gun.Renderer.Mesh!.Center, Size = gun.Renderer.Mesh.Size });
        gun.Root.Add(weapon);

        // The pistol is held in the right hand and needs a direction to aim along; the shotgun
        // takes the left hand as well.
        GunHolder holder = hasPistol ? new PistolGunHolder { forward = gun.Aim } : new GunPointTwoHands { handL = rig.HandL };
        (holder.handR, holder.gun) = (rig.HandR, gun.Root.Transform);
        root.Add(holder);
        root.Add(new EnemyAnimator { animatorComponent = rig.Animator, animationEvents = rig.Root.Add<EnemyAnimationEvents>() });
        AddBody(root, rig, new Bot { maxSpeed = 2.6f, targetForRayCast = LayerMask.Of("Player", "Wall") }, isBoss);
    }

    /// <summary>
    /// Adds what crew, guards and bots have in common and returns the controller for further setup.
    /// The brain comes in unattached: it gets its agent here and is added to the root while the
    /// controller's fields are being filled, so before the controller itself.
    /// </summary>
    private static EnemyController AddBody(SceneObject root, PersonRig rig, AIController brain, bool isBoss)
    {
        var radius = isBoss ? BossReachRadius : ReachRadius;
        (root.Layer, root.Tag) = (GameLayers.Enemy, "Enemy");
        // The height keeps a straight side of 0.8 at either radius, so the full reach holds from
        // 0.3 to 1.1 above the ground. As a trigger it reports contact without pushing.
        root.Add(new CapsuleCollider { Radius = radius, Height = 2f * radius + 0.8f, Center = Vector3.Up * 0.7f, IsTrigger = true });
        root.Add<EyeDetectableObject>();
        root.Add<ArrowSystem>();
        // Navigation uses the figure's own radius, not the wide reach radius, so paths fit the
        // body that is drawn.
        brain.agent = root.Add(new NavAgent { Radius = rig.Radius, Acceleration = 12f });
        var health = root.Add(new HpSystem
        {
            HasBar = isBoss,
            healthBarKind = HealthBarKind.Enemy,
            healthBarOffset = Vector3.Up * (rig.Height + 0.9f),
        });
        WeaponContent.AddCoinDrop(root, health, isBoss ? 6 : 2);
        // The rig's parent is the ModelHolder made by the callers. It is used here and as
        // modelHolder below, so a rig without a parent would not do.
        root.AddWallClearance(rig.Root.Transform.Parent!, rig.Height);
        return root.Add(new EnemyController
        {
            aIController = root.Add(brain),
            hpSystem = health,
            IsBoss = isBoss,
            deathMat = Fallen,
            rendererComponent = rig.Renderer,
            enemyAnim = rig.Animator,
            modelHolder = rig.Root.Transform.Parent!,
            ragdoll = rig.Ragdoll,
            outline = rig.Root.Add(new ModelHighlight { Color = Palette.Alarm, Enabled = false }),
        });
    }
}
