/*
 * Places a box through PlacedCopies under several matrices and checks the geometry that comes out.
 * Welded turns the box's mesh into the BareShape that gets added, once far away and once with the
 * placement under test; only the second copy is examined, triangle by triangle, against the
 * transformed centre of the box.
 */
using Halvorn.Desktop;

namespace Halvorn.Tests;

public sealed class PlacedCopiesTests
{
    /// <summary>
    /// A scale with one negative factor mirrors the box and reverses the winding of its triangles,
    /// which the copy has to make up for. The last case multiplies to 2 * -1 * 0.5 = -1, and
    /// turning or moving doesn't change that sign.
    /// </summary>
    public static TheoryData<string, Matrix4x4> Placements => new()
    {
        { "as it is", Matrix4x4.Identity },
        {
            "turned, stretched and moved",
            Matrix4x4.CreateScale(0.5f, 3f, 1.5f) * Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(4f, 1f, -2f)
        },
        { "mirrored", Matrix4x4.CreateScale(-1f, 1f, 1f) },
        {
            "mirrored, turned and moved",
            Matrix4x4.CreateScale(2f, -1f, 0.5f) * Matrix4x4.CreateRotationX(1.1f) * Matrix4x4.CreateTranslation(-3f, 0f, 5f)
        },
    };

    // A batch is drawn with one winding for all its copies, and outlines swell along the normals: a copy turned inside
    // out, or with its normals pointing in, would show as a blot of the line's colour over its model.
    [Theory]
    [MemberData(nameof(Placements))]
    public void EveryTriangleOfAPlacedBoxFacesOutAndSoDoItsNormals(string _, Matrix4x4 placement)
    {
        var box = new MeshBuilder().Box(new Vector3(0.2f, 0.1f, 0f), new Vector3(1f, 2f, 3f)).Build();
        var shape = Welded(box);
        var copies = new PlacedCopies();
        // An earlier copy makes the second one start at a vertex other than 0. Indices that
        // weren't moved on by that start would point into this copy and fail the range check
        // below.
        copies.Add(shape, Matrix4x4.CreateTranslation(100f, 0f, 0f), packedColor: 0);
        var start = copies.Vertices.Length;

        copies.Add(shape, placement, packedColor: 0xFF102030);

        var center = Vector3.Transform(box.Center, placement);
        var vertices = copies.Vertices.ToArray();
        var indices = copies.Indices[shape.Indices.Length..].ToArray();
        Assert.Equal(shape.Indices.Length, indices.Length);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            Assert.All(indices[i..(i + 3)], index => Assert.InRange(index, start, vertices.Length - 1));
            // The cross product points to the side from which the corners run anticlockwise. A box
            // stays convex under these matrices, so that side is the outer one exactly when it
            // agrees with the way from the centre to the triangle.
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            var middle = (a.Position + b.Position + c.Position) / 3f;
            Assert.True(Vector3.Dot(facing, middle - center) > 0f, $"triangle {i / 3} faces into the box");
            Assert.True(Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) > 0f, $"the normals of triangle {i / 3} point in");
            Assert.Equal(0xFF102030u, a.PackedColor);
        }
    }

    private static BareShape Welded(Mesh mesh)
    {
        var hull = new Hull();
        hull.Build(mesh, 1f / 4096f);
        var shape = new BareShape();
        shape.Set(hull, mesh.Version);
        return shape;
    }
}
