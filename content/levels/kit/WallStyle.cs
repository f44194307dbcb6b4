namespace Halvorn.Content;

/// <summary>A setting's walls and doors. Those that break are lighter in build and colour than those that do not.</summary>
public sealed class WallStyle
{
    public const float Height = 1.1f;
    public const float Thickness = 0.6f;

    /// <param name="partition">Models a breakable wall of a length, along x.</param>
    internal WallStyle(Action<MeshBuilder, int> partition)
    {
        Partition = Piece.Partition(2, mesh => partition(Crack(mesh), 2));
        LongPartition = Piece.Partition(3, mesh => partition(Crack(mesh), 3));
    }

    public required Color Body { get; init; }
    public required Color Stripe { get; init; }
    public required Color Cap { get; init; }

    /// <summary>A door's leaf, one unit wide, that meets its fellow at x = 0 and reaches toward +x.</summary>
    public required Lazy<Mesh> DoorLeaf { get; init; }

    public Piece Partition { get; }
    public Piece LongPartition { get; }

    // Along the top, which is all that the camera sees of a wall that runs away from it.
    private static MeshBuilder Crack(MeshBuilder mesh)
    {
        Vector3 fork = new(0.3f, 0f, -0.05f), bend = new(0.2f, 0f, 0.07f);
        return mesh.Put(Vector3.Up * (Height + 0.005f), _ =>
        {
            Line(new(0.08f, 0f, -0.17f), fork);
            Line(fork, bend);
            Line(bend, new(0.42f, 0f, 0.17f));
            Line(fork, new(0.62f, 0f, -0.1f));
        });

        void Line(Vector3 from, Vector3 to) => mesh.At((from + to) / 2f, Rotations.Look(to - from).Angles, _ =>
            mesh.Patch(Paints.Steel.Lighter(0.2f), default, 0.04f, Vector3.Distance(from, to) + 0.03f));
    }
}
