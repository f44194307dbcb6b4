/*
 * Builds one mesh from a chain of different primitives, handed to BothSides as a callback, and
 * checks the winding of its triangles against their normals.
 */
namespace Halvorn.Tests;

public sealed class MeshBuilderTests
{
    [Fact]
    public void EveryPrimitiveFacesOutwardAlsoWhenMirrored()
    {
        var mesh = new MeshBuilder().BothSides(m => m
            .Box(Vector3.One, new(1f, 2f, 3f), 0.2f, new(10f, 20f, 30f))
            .Box(Vector3.Zero, Vector3.One)
            .Ball(Vector3.One, new Vector3(1f, 2f, 1f))
            .Capsule(Vector3.Zero, -Vector3.Up, 0.3f, 0.2f)
            .Cylinder(Vector3.Zero, Vector3.One, 0.5f, 0f)
            .Torus(Vector3.Zero, 1f, 0.2f, degrees: 180f)
            .Prism(Vector3.Zero, [new(0f, 1f), new(1f, -1f), new(-1f, -1f)], 0.2f)
            .Tile(Vector3.Zero, 1f, 1f)).Build();

        var vertices = mesh.Vertices.ToArray();
        Assert.All(mesh.Indices.ToArray().Chunk(3), corners =>
        {
            var (a, b, c) = (vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]);
            // The cross product of two edges follows the order of the corners, so a flipped
            // triangle gives a negative dot product.
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) > 0f);
        });
        // The tile comes last in the chain, so the last vertex is one of its own.
        Assert.Equal(Vector3.Up, vertices[^1].Normal);
    }
}
