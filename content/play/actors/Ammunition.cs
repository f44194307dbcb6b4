/*
 * Registers three pooled templates, a bullet, a pellet and a spent shell, and gives access to them
 * by name. The name constants serve both registration and lookup, so the two stay in step. Bullet
 * and pellet share BuildBullet and one mesh, and differ in size, speed and lifetime.
 */
namespace Halvorn.Content;

/// <summary>What the police fire, and what their shotguns throw out.</summary>
public static class Ammunition
{
    private const string BulletName = "PoliceBullet";
    private const string PelletName = "PolicePellet";
    private const string ShellName = "ShotgunShell";
    private const float FlightHeight = 0.9f;

    /// <summary>
    /// Modelled along Z: a tail that widens from 0.04 to 0.16, with a ball at the front that ends
    /// at 0.25.
    /// </summary>
    private static readonly Mesh Slug = new MeshBuilder().Detail(8)
        .Paint(Palette.Alarm).Capsule(new(0f, 0f, -0.42f), new(0f, 0f, 0.05f), 0.04f, 0.16f)
        .Paint(Palette.Gold).Ball(new(0f, 0.03f, 0.1f), 0.15f)
        .Build();

    private static readonly Mesh Cartridge = new MeshBuilder().Detail(7)
        .Paint(Palette.Alarm).Cylinder(new(0f, -0.06f, 0f), new(0f, 0.13f, 0f), 0.065f)
        .Paint(Palette.Gold).Cylinder(new(0f, -0.13f, 0f), new(0f, -0.06f, 0f), 0.075f)
        .Build();

    public static Template Bullet => Pools.Prefab(BulletName);

    public static Template Pellet => Pools.Prefab(PelletName);

    public static Template Shell => Pools.Prefab(ShellName);

    public static void Register(Catalog catalog)
    {
        // Speed times lifetime sets the reach: 8 for 7 seconds gives a bullet 56 units, and 10 for
        // 1.2 seconds gives a pellet 12.
        catalog.AddPooled(BulletName, 3, root => BuildBullet(root, size: 1f, speed: 8f, seconds: 7f));
        catalog.AddPooled(PelletName, 4, root => BuildBullet(root, size: 0.7f, speed: 10f, seconds: 1.2f));
        catalog.AddPooled(ShellName, 2, root =>
        {
            root.Layer = GameLayers.Debris;
            root.Add(new MeshRenderer { Mesh = Cartridge });
            // Kinematic, so physics does not move the shell until that is switched off.
            root.Add(new Body { IsKinematic = true, Mass = 0.2f, Bounce = 0.4f });
            root.Add(new BoxCollider { Size = Cartridge.Size });
            root.Add<BulletCartridge>();
        });
    }

    private static void BuildBullet(SceneObject root, float size, float speed, float seconds)
    {
        root.Layer = GameLayers.Projectile;
        var model = root.Child("Model", Vector3.Up * FlightHeight);
        // The scale applies to the model alone. A pellet is drawn at 0.7 of a bullet's size but
        // has the same collider, which spans heights 0.4 to 1.4.
        model.Transform.LocalScale = new Vector3(size);
        model.Add(new MeshRenderer { Mesh = Slug, Material = Material.Unlit, Outline = Palette.Ink });
        // Swept, so that a fast shot cannot skip past a thin collider between two physics steps.
        root.Add(new Body { IsKinematic = true, IsSwept = true });

        // It reaches down to the knees, so that low walls stop it too.
        root.Add(new CapsuleCollider { Radius = 0.12f, Height = 1f, Center = Vector3.Up * FlightHeight, IsTrigger = true });
        root.Add(new ProjectileController
        {
            projectileSpeed = speed,
            aliveTime = seconds,
            hitVfx = root.AddVfxPreset(Vfx.BulletHit),
        });
    }
}
