/*
 * Generates vertices and triangles and passes them to a MeshBuilder, which applies its current
 * placement and paint. Ball, Capsule, Cylinder, Torus and Lathe only describe a profile of points
 * with normals, which Revolve turns about y. Box and Prism assemble flat pieces instead. Triangles
 * must keep the winding that Mesh expects, so profiles run from the bottom up along their outer
 * side.
 */
namespace Halvorn.Platform;

/// <summary>The geometry of <see cref="MeshBuilder"/>'s primitives, each about its own origin.</summary>
internal static class MeshShapes
{
    /// <summary>Each side keeps its own normal and the bevels blend between them, so 24 vertices look rounded.</summary>
    public static void Box(MeshBuilder mesh, Vector3 half, float bevel)
    {
        // A bevel beyond the smallest half size would push the inner corners past the centre and
        // turn the box inside out.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // The vertex of each corner (a bit per axis) on the side that faces along each axis.
        var vertices = new int[8, 3];
        for (var corner = 0; corner < 8; corner++)
        {
            // Bits 0, 1 and 2 choose the sign of x, y and z: corner 5 gives (1, -1, 1).
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero;
                normal[axis] = signs[axis];
                vertices[corner, axis] = mesh.AddVertex(signs * (half - new Vector3(bevel)) + normal * bevel, normal);
            }
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var side in (int[])[0, along])
            {
                // The corners wind toward the positive axis, so the side at the negative end is
                // reversed.
                Quad(
                    mesh, isReversed: side == 0,
                    vertices[side, axis], vertices[side | u, axis], vertices[side | u | v, axis], vertices[side | v, axis]);
            }

            foreach (var edge in bevel > 0f ? (int[])[0, u, v, u | v] : [])
            {
                // The strip joins the two sides that meet at this edge. Flipping one of its two
                // signs mirrors it, so u and v alone need reversing, while 0 and u | v do not.
                Quad(
                    mesh, isReversed: edge == u || edge == v,
                    vertices[edge, second], vertices[edge, third], vertices[edge | along, third], vertices[edge | along, second]);
            }
        }

        for (var corner = 0; bevel > 0f && corner < 8; corner++)
        {
            // Corner 7 has three positive signs and keeps the order x, y, z; each flipped sign
            // mirrors the triangle, so even counts swap the last two.
            var swap = 1 - int.PopCount(corner) % 2;
            mesh.AddTriangle(vertices[corner, 0], vertices[corner, 1 + swap], vertices[corner, 2 - swap]);
        }
    }

    public static void Ball(MeshBuilder mesh, int segments, float degrees)
    {
        // Steps follow the angle covered: 12 segments give 7 steps for a full ball and 4 for a 90
        // degree cap.
        var steps = Math.Max(2, Maths.Round(segments * degrees / 300f));
        Revolve(mesh, segments, [.. Arc(Vector2.Zero, 1f, 90f - degrees, 90f, steps)]);
    }

    public static void Capsule(MeshBuilder mesh, int segments, float length, float radius, float endRadius)
    {
        var steps = Math.Max(2, segments / 4);
        // At this angle the straight wall touches both round ends, so they share a normal and no
        // crease shows. Radii 0.3 and 0.1 at length 0.4 give asin(0.5), or 30 degrees.
        var joint = length > 0f ? MathF.Asin(Math.Clamp((radius - endRadius) / length, -0.9f, 0.9f)) * Maths.RadToDeg : 0f;
        Revolve(mesh, segments,
            [.. Arc(Vector2.Zero, radius, -90f, joint, steps), .. Arc(new(0f, length), endRadius, joint, 90f, steps)]);
    }

    public static void Cylinder(MeshBuilder mesh, int segments, float length, float radius, float endRadius)
    {
        var (bottom, top) = (new Vector2(radius, 0f), new Vector2(endRadius, length));
        // Both rims appear twice, so the caps and the wall get vertices with separate normals.
        Lathe(mesh, segments, [Vector2.Zero, bottom, bottom, top, top, new(0f, length)]);
    }

    public static void Torus(MeshBuilder mesh, int segments, float radius, float thickness, float degrees) =>
        Revolve(mesh, segments, [.. Arc(new(radius, 0f), thickness, -180f, 180f, Math.Max(4, segments / 2))], degrees);

    public static void Lathe(MeshBuilder mesh, int segments, Vector2[] profile) =>
        Revolve(mesh, segments, [.. profile.Select((point, i) =>
        {
            // Adds the directions of the adjoining pieces, then turns the sum a quarter clockwise:
            // a wall going straight up, (0, 1), gets the outward normal (1, 0). The builder
            // normalizes the length later.
            var slope = (point - profile[Math.Max(i - 1, 0)]).Normalized
                + (profile[Math.Min(i + 1, profile.Length - 1)] - point).Normalized;
            return (point, new Vector2(slope.Y, -slope.X));
        })]);

    public static void Prism(MeshBuilder mesh, Vector2[] outline, float depth)
    {
        var front = Vector3.Forward * depth / 2f;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i].WithZ(), outline[(i + 1) % outline.Length].WithZ());
            // Ordering each edge counterclockwise about the origin makes the front face +z
            // whichever way the outline runs.
            if (Vector3.Cross(a, b).Z < 0f)
            {
                (a, b) = (b, a);
            }

            mesh.Face(front, a + front, b + front).Face(-front, b - front, a - front);
            mesh.Face(a - front, b - front, b + front, a + front);
        }
    }

    private static IEnumerable<(Vector2 Point, Vector2 Normal)> Arc(Vector2 center, float radius, float from, float to, int steps)
    {
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, i / (float)steps) * Maths.DegToRad);
            yield return (center + new Vector2(cos, sin) * radius, new Vector2(cos, sin));
        }
    }

    private static void Revolve(MeshBuilder mesh, int segments, (Vector2 Point, Vector2 Normal)[] profile, float degrees = 360f)
    {
        // A full turn closes by reusing its first column; a partial one needs an extra column for
        // its open end.
        var columns = degrees >= 360f ? segments : segments + 1;
        for (var row = 0; row < profile.Length; row++)
        {
            var (point, normal) = profile[row];
            var ring = 0;
            for (var column = 0; column < columns; column++)
            {
                var (sin, cos) = MathF.SinCos((column / (float)segments - 0.5f) * degrees * Maths.DegToRad);
                // Indices are handed out in sequence, so subtracting the column yields the index
                // of the row's first vertex.
                ring = mesh.AddVertex(
                    new(sin * point.X, point.Y, cos * point.X), new(sin * normal.X, normal.Y, cos * normal.X)) - column;
            }

            // Repeated points span no area, so their rows stay unconnected, which is what keeps
            // the edge sharp.
            for (var column = 0; row > 0 && point != profile[row - 1].Point && column < segments; column++)
            {
                var (above, nextAbove) = (ring + column, ring + (column + 1) % columns);
                // A row on the axis collapses to one point, so the triangle with two corners on it
                // is left out.
                if (profile[row - 1].Point.X > 1e-5f)
                {
                    mesh.AddTriangle(above - columns, nextAbove - columns, nextAbove);
                }

                if (point.X > 1e-5f)
                {
                    mesh.AddTriangle(above - columns, nextAbove, above);
                }
            }
        }
    }

    /// <summary>
    /// Swapping b and d turns the quad around but keeps its a-c diagonal.
    /// </summary>
    private static void Quad(MeshBuilder mesh, bool isReversed, int a, int b, int c, int d)
    {
        (b, d) = isReversed ? (d, b) : (b, d);
        mesh.AddTriangle(a, b, c);
        mesh.AddTriangle(a, c, d);
    }
}
