namespace Halvorn.Content;

/// <summary>A kind of furniture. Its model stands on the origin and faces +z; its collider is the model's bounds.</summary>
public sealed class Piece
{
    private readonly Lazy<Mesh> _mesh;
    private readonly Lazy<Shard[]> _shards;
    private readonly Lazy<Mesh> _glow;

    private Piece(string name, PieceRole role, PropMaterial material, (int, int) cells, Stance stance, Action<MeshBuilder> model)
    {
        (Name, Role, Material, Stance) = (name, role, material, stance);
        (Width, Depth) = cells;
        _mesh = Modelling.Once(model);
        _shards = new Lazy<Shard[]>(() => Shard.Split(Mesh, material));
        _glow = new Lazy<Mesh>(() => SpotMarks.GlowAround(Mesh));
    }

    public string Name { get; }
    public PieceRole Role { get; }
    public PropMaterial Material { get; }
    public Stance Stance { get; }

    /// <summary>The cells of a map that its front takes.</summary>
    public int Width { get; }

    /// <summary>The cells of a map from its front to its back.</summary>
    public int Depth { get; }

    public Mesh Mesh => _mesh.Value;

    internal Shard[] Shards => _shards.Value;

    /// <summary>The band that lies around a hiding spot while it is free.</summary>
    internal Mesh Glow => _glow.Value;

    internal static Piece Fixed(string name, int width, int depth, Action<MeshBuilder> model) =>
        new(name, PieceRole.Fixed, PropMaterial.Metal, (width, depth), Stance.Square, model);

    internal static Piece Prop(string name, PropMaterial material, int width, int depth, Action<MeshBuilder> model) =>
        new(name, PieceRole.Breakable, material, (width, depth), Stance.Square, model);

    internal static Piece Clutter(string name, PropMaterial material, Action<MeshBuilder> model) =>
        new(name, PieceRole.Breakable, material, (1, 1), Stance.Loose, model);

    internal static Piece Seat(string name, PropMaterial material, Action<MeshBuilder> model) =>
        new(name, PieceRole.Breakable, material, (1, 1), Stance.Seat, model);

    internal static Piece Spot(string name, PropMaterial material, int depth, Action<MeshBuilder> model) =>
        new(name, PieceRole.HidingSpot, material, (2, depth), Stance.Square, model);

    internal static Piece Partition(int width, Action<MeshBuilder> model) =>
        new("Partition", PieceRole.Partition, PropMaterial.Wall, (width, 1), Stance.Square, model);
}
