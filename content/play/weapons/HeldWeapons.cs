/*
 * Builds the scene objects of the four held weapons: behaviour, model, grips, sounds and effects.
 * Each public method fills the root it is given and serves as the build method of a row in
 * Armoury. They share one order: add the weapon component to the root, let AddFrame hang the model
 * and grips, then attach the moving parts and visuals to the frame. Chainsaw and minigun use
 * meshes without their moving parts, which are added here as objects of their own.
 */
namespace Halvorn.Content;

/// <summary>The weapons as a monster holds them.</summary>
internal static class HeldWeapons
{
    /// <summary>
    /// Multiplying by this flips x alone, so the left side is derived from the right: a grip at x =
    /// 0.32 gets its twin at -0.32.
    /// </summary>
    private static readonly Vector3 Mirror = new(-1f, 1f, 1f);

    public static void Chainsaw(SceneObject root)
    {
        // The weapon must be on the root before AddFrame runs, because AddFrame reaches the root
        // through weapon.Owner. No end clip is passed for the saw, so its sound does not swap
        // clips on stopping.
        var weapon = root.Add(new ChainsawWeapon
        {
            hitFx = root.AddVfxPreset(Vfx.SawSparks),
            killSfx = root.AddSoundPreset(Sfx.ChainsawKill),
            weaponSound = AddNoise(root, 0.3f, 0.05f, Sfx.ChainsawIdle, Sfx.ChainsawLoop),
        });
        var frame = AddFrame(weapon, root, WeaponModels.ChainsawFrame);
        // The shake moves the frame, and the chain and both grips are its children, so they shake
        // along with the model.
        frame.Add(new LoopingPosition { To = new(0f, 0.02f, 0.015f), Duration = 0.05f });
        var blade = frame.Child("Chain");
        // ChainPath is laid out upright in the y-z plane, while the blade in ChainsawFrame already
        // lies flat. Without this roll the chain would stand on edge across the blade.
        blade.Transform.LocalAngles = WeaponModels.BladeAngles;
        root.Add(new ChainsawVisuals { sawElement = blade.Add(new BeltRenderer(WeaponModels.Tooth, WeaponModels.ChainPath)) });
    }

    public static void Minigun(SceneObject root)
    {
        // The model hangs below this pivot and not directly below the root, so when the weapon
        // turns the pivot, barrels, grips and muzzle effects turn with it.
        var pivot = root.Child("Pivot");
        var weapon = root.Add(new MinigunWeapon
        {
            weaponPivot = pivot.Transform,
            weaponSound = AddNoise(root, 0.3f, 0.005f, Sfx.MinigunStart, Sfx.MinigunLoop, Sfx.MinigunEnd),
            detectorMask = LayerMask.Of("Wall"),
            projectilePref = new Template("MinigunRound", BuildRound),

            // Rounds start inside the gun, or they would pass over someone who stands right before the monster.
            shootingPoint = pivot.Transform,
        });
        var frame = AddFrame(weapon, pivot, WeaponModels.MinigunFrame);
        // Placed at the same BarrelRoot as in the one-piece Minigun mesh, so both show the same
        // gun. The barrels are a separate object because they spin while the frame does not.
        var barrels = frame.Child("Barrels", WeaponModels.BarrelRoot);
        barrels.ShowToy(WeaponModels.Barrels);
        // The visuals can only be made once the frame and barrels exist, so the controller is
        // assigned to the weapon afterwards.
        var visuals = weapon.visualController = root.Add(new MinigunVisuals
        {
            rotationDelay = 0.06f,
            rotationTween = barrels.Revolve(Vector3.Forward, 0.4f),
            shakeTween = frame.Add(new LoopingPosition { To = new(0f, 0.015f, -0.09f), Duration = 0.05f }),
            muzzleFx = frame.AddEffect(Vfx.MinigunMuzzle, WeaponModels.MinigunMuzzle).Owner,
            smokeFx = frame.AddEffect(Vfx.Smoke, WeaponModels.MinigunMuzzle).Owner,
        });
        // Spin, shake, flash and smoke all start switched off, or a gun that has just been built
        // would look as if it were firing. The visuals hold the references needed to switch them
        // on.
        visuals.rotationTween!.Enabled = visuals.shakeTween.Enabled = visuals.muzzleFx.Active = visuals.smokeFx.Active = false;
    }

    public static void Flamethrower(SceneObject root)
    {
        var pivot = root.Child("Pivot");
        // The flame is missing from this initializer because it hangs on the frame, which AddFrame
        // can only make once the weapon exists.
        var weapon = root.Add(new FlamethrowerWeapon
        {
            weaponPivot = pivot.Transform,
            weaponSound = AddNoise(root, 0.2f, 0.08f, Sfx.FlameIdle, Sfx.FlameLoop, Sfx.FlameEnd),
            targetPref = Effects.Template(Vfx.Burning),
            layerOverride = LayerMask.Of("Enemy", "DestructableProp", "Wall"),
        });

        // The flame leaves the nozzle of the model, so that it rises with it where a wall makes the monster raise it.
        var flame = AddFrame(weapon, pivot, WeaponModels.Flamethrower).AddEffect(Vfx.Flame, WeaponModels.FlameMuzzle, playsOnEnable: false);
        // One effect has two users: the weapon takes its transform as the flame's start, and the
        // visuals take the effect itself to play it. It does not play on being enabled, so it
        // stays out until it is started.
        weapon.flameStart = flame.Transform;
        weapon.visualController = root.Add(new FlameVisuals { beamParticles = [flame] });
    }

    public static void GrabHands(SceneObject root)
    {
        var weapon = root.Add(new KestrunePack
        {
            detectorMask = LayerMask.Of("Enemy", "DestructableProp"),
            clips = Sounds.Clips(Sfx.GrabLaunch),
            source = root.Add<SoundSource>(),
        });
        var frame = AddFrame(weapon, root, WeaponModels.PackFrame);
        // The right hand comes first in the array. The left launcher's place is mirrored to x =
        // -0.33, but its glove needs a mesh of its own, already mirrored.
        weapon.visualController = root.Add(new KestrunePackVisuals
        {
            hands =
            [
                AddHand(frame, WeaponModels.RightLauncher, WeaponModels.RightGlove),
                AddHand(frame, WeaponModels.RightLauncher * Mirror, WeaponModels.LeftGlove),
            ],
        });
    }

    /// <summary>Gives a weapon its model, its two grips and the sound of taking it.</summary>
    private static SceneObject AddFrame(WeaponBase weapon, SceneObject parent, Mesh mesh)
    {
        // Moving parts should be hung on the returned frame, so that they follow whatever moves
        // the model holder.
        var frame = parent.Child("Frame");
        frame.ShowToy(mesh);
        weapon.modelHolder = frame.Transform;
        // Left comes first, then right; code that reads the array by index relies on that order.
        // The grips are children of the frame, so they stay on the handlebar as it moves.
        weapon.handHolders =
        [
            frame.Child("LeftGrip", WeaponModels.RightGrip * Mirror).Transform,
            frame.Child("RightGrip", WeaponModels.RightGrip).Transform,
        ];
        weapon.selectSfx = weapon.Owner.AddSoundPreset(Sfx.WeaponEquip);
        return frame;
    }

    /// <summary>
    /// A weapon's running noise. The quiet heat lies just above the least heat that the weapon keeps while it hits
    /// nothing, so that an idle weapon is silent.
    /// </summary>
    private static WeaponSound AddNoise(
        SceneObject root, float threshold, float quiet, string start, string running, string? end = null) =>
        root.Add(new WeaponSound
        {
            muteThreshold = quiet,
            source = root.Add(new SoundSource { Fade = Mix.WeaponFade }),
            delayBeforeStart = 0f,
            startThreshold = threshold,
            shootingStartClip = Sounds.Clip(start),
            shootingClip = Sounds.Clip(running),
            endClip = end is null ? null : Sounds.Clip(end),
            swapStartAndEndSoundOnStop = end is not null,
        });

    private static PackHandController AddHand(SceneObject frame, Vector3 place, Mesh glove)
    {
        // The launcher stays on the frame as the tube's fixed end, and the glove is a child that
        // can be moved away from it. Hits and screams get a sound source each, so that one need
        // not cut off the other.
        var launcher = frame.Child("Launcher", place);
        var hand = launcher.Child("Glove");
        hand.ShowToy(glove);
        return launcher.Add(new PackHandController
        {
            hand = hand.Transform,
            tube = launcher.Transform,
            handRenderer = launcher.Add(new TubeRenderer { Radius = 0.09f, Color = ShapeKit.Violet }),
            hitFxPref = Effects.Template(Vfx.GrabHit),
            hitClips = Sounds.Clips(Sfx.GrabHit),
            screamClips = Sounds.Clips(Sfx.Scream),
            source = launcher.Add<SoundSource>(),
            screamSource = launcher.Add<SoundSource>(),
        });
    }

    private static void BuildRound(SceneObject root)
    {
        root.Layer = GameLayers.Projectile;
        root.Add(new MeshRenderer { Mesh = WeaponModels.Round, Material = Material.Unlit });
        // At speed 40 a round covers about 0.67 in a sixtieth of a second, more than its
        // collider's width of 0.5, so without sweeping it could pass through something thin
        // between two steps.
        root.Add(new Body { IsKinematic = true, IsSwept = true });
        // Wider than the drawn ball, whose radius is 0.12, so a near miss to the eye still counts
        // as a hit.
        root.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        root.Add(new MinigunProjectile { projectileSpeed = 40f, hitFx = Effects.Template(Vfx.BulletHit) });
    }
}
