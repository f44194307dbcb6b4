/*
 * Models the charm rings that Boosters hangs on a monster. Ring draws one charm three times around
 * the upright axis and bakes the result into a single mesh, built once when the class is first
 * used.
 */
namespace Halvorn.Content;

/// <summary>Rings of three trinkets that circle a monster to show its booster.</summary>
internal static class Charms
{
    public static readonly Mesh Spring = Ring(mesh =>
    {
        mesh.Detail(8);
        for (var coil = 0; coil < 4; coil++)
        {
            // Coils sit 0.2 apart and lean 16 degrees by turns left and right, which reads as a
            // zigzag spring.
            mesh.Paint(coil % 2 == 0 ? Palette.Blue : Color.White)
                .Torus(Vector3.Up * (coil * 0.2f), 0.21f, 0.055f, new(0f, 0f, coil % 2 == 0 ? 16f : -16f));
        }

        mesh.Paint(Palette.Gold).Cylinder(Vector3.Up * 0.7f, Vector3.Up * 1.1f, 0.17f, 0f);
    });

    public static readonly Mesh Eyeball = Ring(mesh => mesh.At(default, new(35f, 0f, 0f), eye => eye.Detail(10)
        .Paint(Color.White).Ball(default, 0.24f)
        .Paint(Color.Hex(0x2FD0BE)).Ball(Vector3.Up * 0.13f, 0.155f)
        .Paint(Palette.Ink).Detail(8).Ball(Vector3.Up * 0.215f, 0.09f)));

    private static Mesh Ring(Action<MeshBuilder> charm)
    {
        var mesh = new MeshBuilder();
        // Gives 0, 120 and 240, all exact as floats, so there are just three copies. Each is moved
        // out by 1.35 and turned by the same yaw.
        for (var yaw = 0f; yaw < 360f; yaw += 120f)
        {
            mesh.At(Rotations.Yaw(yaw).Rotate(Vector3.Forward * 1.35f), new(0f, yaw, 0f), charm);
        }

        return mesh.Build();
    }
}
