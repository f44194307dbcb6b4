using static Halvorn.Content.Paints;

namespace Halvorn.Content;

/// <summary>The marks of a hiding spot: two that float over it, and the glow around a free one. All start switched off.</summary>
public static class SpotMarks
{
    private const float CameraPitch = 53f;
    private const int Roundness = 24;

    // The glow's bands, from the spot's foot outward, and the roundness of its corners.
    private const float GlowGap = 0.1f;
    private const float GlowInnerRim = 0.05f;
    private const float GlowBand = 0.26f;
    private const float GlowOuterRim = 0.06f;
    private const float GlowCorner = 0.3f;
    private const int GlowCornerSteps = 5;
    private const float GlowHeight = 0.025f;

    /// <summary>The colour that marks a free spot, on the floor, on its outline and at the screen's edge.</summary>
    public static readonly Color FreeColor = Palette.Go;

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

    /// <summary>Adds the band that lies on the floor around a free spot, breathing to catch the eye.</summary>
    public static Transform AddFreeGlow(BreakableProp spot)
    {
        var glow = spot.Root.Child("Free", Vector3.Up * GlowHeight);
        glow.Add(new MeshRenderer { Mesh = spot.Piece.Glow, Material = Material.Unlit });
        glow.Add(new LoopingScale { From = new(0.97f, 1f, 0.97f), To = new(1.05f, 1f, 1.05f), Duration = 0.55f });
        return glow.Transform;
    }

    /// <summary>A flat rounded band around the foot of a model: ink, then the free colour, then ink.</summary>
    public static Mesh GlowAround(Mesh model)
    {
        var half = new Vector2(model.Size.X, model.Size.Z) / 2f + new Vector2(GlowGap);
        var center = new Vector3(model.Center.X, 0f, model.Center.Z);
        var mesh = new MeshBuilder();
        var inner = 0f;
        foreach (var (width, color) in (ReadOnlySpan<(float, Color)>)[(GlowInnerRim, Palette.Ink), (GlowBand, FreeColor), (GlowOuterRim, Palette.Ink)])
        {
            mesh.Paint(color);
            Band(mesh, center, half, inner, inner + width);
            inner += width;
        }

        return mesh.Build();
    }

    // Quads between two rounded rectangles that lie the given distances outside a rectangle of that half size.
    private static void Band(MeshBuilder mesh, Vector3 center, Vector2 half, float near, float far)
    {
        const int steps = 4 * (GlowCornerSteps + 1);
        var straight = Vector2.Max(half - new Vector2(GlowCorner), Vector2.Zero);
        for (var i = 0; i < steps; i++)
        {
            Span<Vector3> quad = [Point(i, near), Point(i, far), Point(i + 1, far), Point(i + 1, near)];
            if (Vector3.Cross(quad[1] - quad[0], quad[2] - quad[0]).Y < 0f)
            {
                quad.Reverse();
            }

            mesh.Face(quad);
        }

        Vector3 Point(int index, float distance)
        {
            var (corner, step) = Math.DivRem(index % steps, GlowCornerSteps + 1);
            var angle = (corner + step / (float)GlowCornerSteps) * MathF.PI / 2f;
            var signs = new Vector2(corner is 0 or 3 ? 1f : -1f, corner < 2 ? 1f : -1f);
            var at = straight * signs + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (GlowCorner + distance);
            return center + new Vector3(at.X, 0f, at.Y);
        }
    }

    private static Transform Add(BreakableProp spot, string name, Mesh mesh)
    {
        var mark = spot.Root.Child(name, Vector3.Up * (spot.Height + 0.6f));
        mark.Active = false;
        mark.Transform.Rotation = Rotations.Euler(CameraPitch, 0f, 0f);
        mark.Add(new MeshRenderer { Mesh = mesh, Material = Material.Unlit, Outline = Palette.Ink });
        return mark.Transform;
    }
}
