/*
 * Adds the creature shapes to MeshBuilder as extension methods that return the builder for
 * chaining. Grid is the base: it samples a surface function into vertices and joins them into
 * triangles, and both Horn here and Shell's markings go through it. Dome, Badge and Crystal are
 * instead put together from the builder's own primitives.
 */
namespace Halvorn.Content;

/// <summary>The shapes that creatures are made of, beyond the plain primitives.</summary>
internal static class CreatureShapes
{
    /// <summary>
    /// Ten corners, 36 degrees apart from straight up, alternating between radius 1 for the points
    /// and 0.48 for the notches.
    /// </summary>
    private static readonly Vector2[] StarOutline = [.. Enumerable.Range(0, 10).Select(corner =>
        new Vector2(MathF.Sin(corner * MathF.PI / 5f),
            MathF.Cos(corner * MathF.PI / 5f)) * (corner % 2 == 0 ? 1f : 0.48f))];

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Paint(int rgb) => mesh.Paint(Color.Hex(rgb));

        /// <summary>A surface given by its point and normal at each place of the unit square.</summary>
        public MeshBuilder Grid(int columns, int rows, Func<float, float, (Vector3 Point, Vector3 Normal)> surface)
        {
            // Needs at least one column and one row, since both are divisors. Vertices must be
            // added row by row, because the triangles find their neighbours by counting back.
            for (var row = 0; row <= rows; row++)
            {
                for (var column = 0; column <= columns; column++)
                {
                    var (point, normal) = surface(column / (float)columns, row / (float)rows);
                    var corner = mesh.AddVertex(point, normal);
                    if (row > 0 && column > 0)
                    {
                        // The vertex one row down in the same column. With 8 columns, corner 10
                        // has below 1, giving triangles 0, 1, 10 and 0, 10, 9.
                        var below = corner - columns - 1;
                        mesh.AddTriangle(below - 1, below, corner);
                        mesh.AddTriangle(below - 1, corner, corner - 1);
                    }
                }
            }

            return mesh;
        }

        /// <summary>A tube that bends toward a point on its way and tapers, by default to a tip.</summary>
        public MeshBuilder Horn(
            Vector3 root, Vector3 bend, Vector3 tip, float radius, float endRadius = 0f, int sides = 8, int rings = 5)
        {
            // The root and the bend must differ, or there is no direction to start in.
            var start = (bend - root).Normalized;
            var frame = Rotations.Between(Vector3.Up, start);
            return mesh.Grid(sides, rings, (u, v) =>
            {
                // Blending these two points by v again traces a quadratic curve, which leaves the
                // root toward the bend but does not touch it.
                var (first, second) = (Vector3.Lerp(root, bend, v), Vector3.Lerp(bend, tip, v));
                var along = (second - first).Normalized;
                var (sin, cos) = MathF.SinCos(u * MathF.Tau);
                // The ring is first set square to the starting direction, then turned by the bend
                // so far, which keeps it square to the curve. The ends are left open.
                var outward = Rotations.Between(start, along).Rotate(frame.Rotate(new(sin, 0f, cos)));
                // The power keeps the tube thick for longer: halfway along, only about a third of
                // the taper has happened.
                var girth = float.Lerp(radius, endRadius, MathF.Pow(v, 1.6f));
                // At a true tip the whole ring shrinks to one point, so the normal follows the
                // curve there instead of pointing outward.
                return (Vector3.Lerp(first, second, v) + outward * girth, girth > 0f ? outward : along);
            });
        }

        /// <summary>Half an ellipsoid that bulges along +z.</summary>
        public MeshBuilder Dome(Vector3 center, float width, float height, float depth) =>
            mesh.Ball(center, new Vector3(width, depth, height), new(90f, 0f, 0f), 90f);

        /// <summary>A five-pointed badge that faces +z.</summary>
        public MeshBuilder Badge(Vector3 center, float radius) => mesh.At(center, default, _ =>
        {
            for (var i = 0; i < StarOutline.Length; i++)
            {
                // The remainder joins the last corner back to the first, closing the star.
                var (corner, next) =
                    (StarOutline[i].WithZ() * radius, StarOutline[(i + 1) % StarOutline.Length].WithZ() * radius);
                mesh.Face(Vector3.Forward * radius * 0.3f, next, corner);
            }
        });

        /// <summary>A pointed, five-sided crystal.</summary>
        public MeshBuilder Crystal(Vector3 root, Vector3 tip, float radius)
        {
            // The crystal is widest 68 percent of the way up, growing from 0.7 of the radius at
            // the root and then closing to a point.
            var shoulder = Vector3.Lerp(root, tip, 0.68f);
            return mesh.Detail(5).Cylinder(root, shoulder, radius * 0.7f, radius).Cylinder(shoulder, tip, radius, 0f);
        }
    }
}
