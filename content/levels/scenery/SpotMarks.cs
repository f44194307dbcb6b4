using static Halvorn.Content.Paints;

namespace Halvorn.Content;

/// <summary>The two marks that float over a hiding spot. Both start switched off.</summary>
public static class SpotMarks
{
    private const float CameraPitch = 53f;
    private const int Roundness = 24;

    // A speech bubble with an exclamation mark.
    private static readonly Lazy<Mesh> Sign = Modelling.Once(mesh => mesh
        .Detail(Roundness).Paint(Yellow).Prism(new(0f, 0.2f, 0f), [new(-0.22f, 0.14f), new(0.22f, 0.14f), new(0f, -0.22f)], 0.12f)
        .Cylinder(new(0f, 0.68f, -0.08f), new(0f, 0.68f, 0.08f), 0.5f)
        .Detail(10).Paint(Palette.Ink).Capsule(new(0f, 0.68f, -0.1f), new(0f, 0.94f, -0.1f), 0.06f, 0.1f)
        .Ball(new(0f, 0.44f, -0.1f), 0.085f));

    // A no-entry sign.
    private static readonly Lazy<Mesh> Occupied = Modelling.Once(mesh => mesh
        .Detail(Roundness).Paint(White).Cylinder(new(0f, 0.45f, -0.04f), new(0f, 0.45f, 0.08f), 0.48f)
        .Paint(Palette.Alarm).Cylinder(new(0f, 0.45f, -0.08f), new(0f, 0.45f, 0f), 0.41f)
        .Block(White, new(0f, 0.37f, -0.08f), new(0.56f, 0.16f, 0.06f), 0.02f));

    /// <summary>Adds the sign that tells the hunter that someone is inside.</summary>
    public static Transform AddSign(BreakableProp spot) => Add(spot, "Sign", Sign.Value);

    /// <summary>Adds the marker that tells the crewmate that the spot is taken.</summary>
    public static Transform AddOccupiedMarker(BreakableProp spot) => Add(spot, "Occupied", Occupied.Value);

    private static Transform Add(BreakableProp spot, string name, Mesh mesh)
    {
        var mark = spot.Root.Child(name, Vector3.Up * (spot.Height + 0.6f));
        mark.Active = false;
        mark.Transform.Rotation = Rotations.Euler(CameraPitch, 0f, 0f);
        mark.Add(new MeshRenderer { Mesh = mesh, Material = Material.Unlit, Outline = Palette.Ink });
        return mark.Transform;
    }
}
