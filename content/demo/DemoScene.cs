/*
 * Registers a boot scene whose Build sets up a camera, floor, wall, crate and one crew member per
 * CrewLook. Build also adds the DemoReaction and hands it the crate and the crew's animators,
 * which it needs to answer a press. The meshes are put together in code by the methods below.
 */
namespace Halvorn.Content;

/// <summary>What the window shows until the game arrives: a crew that jumps at a press, and a crate that turns to gold.</summary>
public static class DemoScene
{
    public static void Register(Catalog catalog) => catalog.BootScene = new SceneTemplate("Demo", Build);

    private static void Build(SceneObject root)
    {
        var eye = root.Child("Camera", new Vector3(0f, 9f, -10f));
        eye.Transform.Rotation = Rotations.Euler(new Vector3(40f, 0f, 0f));
        eye.Add<Camera>().Background = Palette.Wall;
        root.Child("Floor").Add<MeshRenderer>().Mesh = Floor();
        root.Child("Wall").Add(new MeshRenderer { Mesh = Wall(), CastsShadow = true });

        var demo = root.Add<DemoReaction>();
        demo.crate = root.Child("Crate").Add(new MeshRenderer { Mesh = Crate(), Outline = Palette.Ink, CastsShadow = true });
        var looks = Enum.GetValues<CrewLook>();
        for (var i = 0; i < looks.Length; i++)
        {
            // Sine comes first, so look 0 stands at the back, at (0, 3.4), and the rest follow
            // around an ellipse about the crate. A quarter of the way round x is 1, which gives
            // the place (2.1, 0) and a yaw of 205 degrees.
            var (x, z) = MathF.SinCos(MathF.Tau * i / looks.Length);
            var place = root.Child("Crew", new Vector3(x * 2.1f, 0f, z * 3.4f));
            place.Transform.Rotation = Rotations.Euler(new Vector3(0f, 180f + x * 25f, 0f));
            demo.crew.Add(People.Crew(place, looks[i]).Animator);
        }
    }

    private static Mesh Floor()
    {
        var mesh = new MeshBuilder();
        for (var x = -10; x <= 10; x++)
        {
            for (var z = -5; z <= 14; z++)
            {
                // The remainder is -1 for a negative odd sum, so the chequer compares with 0,
                // which holds on both sides of the origin.
                var color = Color.Hex(z < 4 ? 0xFFE7BC : 0xC6EEE0).Darker((x + z) % 2 == 0 ? 0f : 0.04f);
                mesh.Paint(color).Tile(new Vector3(x * 2f, 0f, z * 2f), 2f, 2f);
            }
        }

        return mesh.Build();
    }

    /// <summary>
    /// Ten blocks, at x from 2 to 11, are mirrored to the other side. The first begins at 1.5,
    /// which leaves a gap 3 wide in the middle.
    /// </summary>
    private static Mesh Wall() => new MeshBuilder().BothSides(mesh =>
    {
        for (var x = 2f; x < 12f; x++)
        {
            mesh.Paint(Palette.Wall).Box(new(x, 0.5f, 7f), new(1f, 1f, 0.5f), 0.05f);
            mesh.Paint(Color.White).Box(new(x, 1.05f, 7f), new(1f, 0.14f, 0.62f), 0.04f);
        }
    }).Build();

    /// <summary>
    /// The body alone is painted in the Tint slot. The cream strap is larger by 0.06 in depth and
    /// its top is at 1.13 against 1.1, so it shows on the front, back and top.
    /// </summary>
    private static Mesh Crate() => new MeshBuilder().At(default, new(0f, 25f, 0f), mesh => mesh
        .Paint(Palette.Blue, PaintSlot.Tint).Box(new(0f, 0.55f, 0f), new(1.3f, 1.1f, 1.3f), 0.1f)
        .Paint(Palette.Cream).Box(new(0f, 0.56f, 0f), new(0.26f, 1.14f, 1.36f), 0.05f)).Build();
}
