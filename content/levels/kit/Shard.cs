/*
 * Works out the debris of a prop from its finished mesh. Split lays a small grid of slots over the
 * mesh's bounds and puts one shard in each, taking its colour from MainColors, its form from the
 * material, and its size and tilt from the slot's noise. The mesh needs at least one triangle,
 * since there is otherwise no colour to choose.
 */
namespace Halvorn.Content;

/// <summary>One of the bits that a prop breaks into, and where in the prop it starts.</summary>
internal sealed record Shard(Mesh Mesh, Vector3 Position, Vector3 Angles)
{
    /// <summary>Bits that fill a model's bounds in two tiers, in the colours that cover most of it.</summary>
    public static Shard[] Split(Mesh whole, PropMaterial material)
    {
        var colors = MainColors(whole);
        var across = whole.Size.X > 1.2f ? 3 : 2;
        // Half the side of a cube with the same volume as the bounds: a 1 by 1 by 1 prop gives
        // 0.5. The limits keep bits of tiny props visible and those of large ones small.
        var size = Math.Clamp(MathF.Cbrt(whole.Size.X * whole.Size.Y * whole.Size.Z) * 0.5f, 0.32f, 0.62f);
        return [.. new Cell(0, 0).Block(across, 2).Select((slot, index) =>
        {
            // Shares of the bounds from 0 to 1: the tiers lie at 0.3 and 0.75 of the height, and
            // neighbouring bits alternate between 0.3 and 0.7 of the depth.
            var share = new Vector3((slot.Column + 0.5f) / across, 0.3f + slot.Row * 0.45f, 0.3f + index % 2 * 0.4f);
            // Even bits take the main colour, and odd ones go through the others: with three
            // colours, bits 1, 3 and 5 take colours 1, 2 and 0.
            var mesh = new MeshBuilder().Detail(6).Paint(colors[index % 2 == 0 ? 0 : (index / 2 + 1) % colors.Count]);
            Shape(mesh, material, size * (0.8f + 0.35f * slot.Noise(1)));
            var angles = new Vector3(slot.Noise(2) * 40f - 20f, slot.Noise(3) * 180f, slot.Noise(4) * 40f - 20f);
            return new Shard(mesh.Build(), whole.Min + whole.Size * share, angles);
        })];
    }

    private static MeshBuilder Shape(MeshBuilder mesh, PropMaterial material, float size) => material switch
    {
        PropMaterial.Wood => mesh.Box(default, new Vector3(1.6f, 0.26f, 0.55f) * size, 0.03f),
        PropMaterial.Metal => mesh.Box(default, new Vector3(1.15f, 0.26f, 0.95f) * size, 0.05f),
        PropMaterial.Wall => mesh.Box(default, new Vector3(1.15f, 0.75f, 0.8f) * size, 0.07f),
        PropMaterial.Soft => mesh.Ball(default, new Vector3(0.75f, 0.42f, 0.6f) * size),
        _ => mesh.Scaled(new Vector3(size), _ =>
            mesh.Prism(default, [new(-0.6f, -0.6f), new(0.6f, -0.3f), new(-0.1f, 0.6f)], 0.24f, new(90f, 0f, 0f))),
    };

    private static List<Color> MainColors(Mesh mesh)
    {
        var areas = new Dictionary<uint, float>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices[i..];
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            // This is twice the triangle's area, which does not matter because the sums are only
            // compared. The whole triangle counts toward its first corner's colour.
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length();
            areas[a.PackedColor] = areas.GetValueOrDefault(a.PackedColor) + area;
        }

        return [.. areas.OrderByDescending(pair => pair.Value).Take(3).Select(pair => Unpack(pair.Key))];
    }

    /// <summary>
    /// Red is in the lowest byte, and the top byte is dropped.
    /// </summary>
    private static Color Unpack(uint bits) => new((bits & 255) / 255f, (bits >> 8 & 255) / 255f, (bits >> 16 & 255) / 255f);
}
