using System.Runtime.InteropServices;

namespace Halvorn.Platform;

/// <summary>Models a mesh from rounded primitives. Each takes the colour, detail and placement set before it.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private bool _isMirrored;
    private uint _color = Color.White.Packed;
    private PaintSlot _paint;
    private int _segments = 12;

    public MeshBuilder Paint(Color color, PaintSlot slot = PaintSlot.None)
    {
        (_color, _paint) = (color.Packed, slot);
        return this;
    }

    /// <summary>The number of segments around round shapes. Every vertex is paid for: small things need few.</summary>
    public MeshBuilder Detail(int segments)
    {
        _segments = Math.Max(3, segments);
        return this;
    }

    /// <summary>Models a group in a frame of its own.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles, Action<MeshBuilder> model) =>
        Placed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(angles)) * Matrix4x4.CreateTranslation(position), model);

    public MeshBuilder Scaled(Vector3 scale, Action<MeshBuilder> model) => Placed(Matrix4x4.CreateScale(scale), model);

    /// <summary>Models a group, and again mirrored in x.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> model) => Scaled(Vector3.One, model).Scaled(new(-1f, 1f, 1f), model);

    public MeshBuilder Placed(Matrix4x4 placement, Action<MeshBuilder> model)
    {
        var outer = _placement;
        SetPlacement(placement * outer);
        model(this);
        SetPlacement(outer);
        return this;
    }

    /// <summary>A box whose edges are softened by the bevel.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0f, Vector3 angles = default) =>
        At(center, angles, _ => MeshShapes.Box(this, size / 2f, bevel));

    public MeshBuilder Ball(Vector3 center, float radius) => Ball(center, new Vector3(radius));

    /// <summary>An ellipsoid; with less than 180 degrees only its cap, measured from the top.</summary>
    public MeshBuilder Ball(Vector3 center, Vector3 radii, Vector3 angles = default, float degrees = 180f) =>
        At(center, angles, _ => Scaled(radii, _ => MeshShapes.Ball(this, _segments, degrees)));

    /// <summary>A limb with round ends, which may taper.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Along(from, to, length => MeshShapes.Capsule(this, _segments, length, radius, endRadius ?? radius));

    /// <summary>A rod with flat ends; an end radius of 0 makes a cone.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Along(from, to, length => MeshShapes.Cylinder(this, _segments, length, radius, endRadius ?? radius));

    /// <summary>A ring that lies flat; a part of one is centred on +z.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, Vector3 angles = default, float degrees = 360f) =>
        At(center, angles, _ => MeshShapes.Torus(this, _segments, radius, thickness, degrees));

    /// <summary>Turns a profile of (radius, height) points, bottom first, about y. A repeated point makes a sharp edge.</summary>
    public MeshBuilder Lathe(Vector3 origin, params Vector2[] profile) =>
        At(origin, default, _ => MeshShapes.Lathe(this, _segments, profile));

    /// <summary>An outline in x and y, all of it visible from its origin, given a depth along z.</summary>
    public MeshBuilder Prism(Vector3 center, Vector2[] outline, float depth, Vector3 angles = default) =>
        At(center, angles, _ => MeshShapes.Prism(this, outline, depth));

    /// <summary>A rectangle that faces up.</summary>
    public MeshBuilder Tile(Vector3 center, float width, float depth)
    {
        var (x, z) = (Vector3.Right * width / 2f, Vector3.Forward * depth / 2f);
        return Face(center - x - z, center - x + z, center + x + z, center + x - z);
    }

    /// <summary>A flat convex polygon, whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var first = _vertices.Count;
        foreach (var corner in corners)
        {
            AddVertex(corner, normal);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>Copies a finished mesh in, with its own colours.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            Add(vertex);
        }

        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }

        return this;
    }

    /// <summary>Returns the vertex's index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal) => Add(new Vertex(position, normal, _color, _paint));

    public void AddTriangle(int a, int b, int c) => _indices.AddRange(_isMirrored ? [a, c, b] : [a, b, c]);

    public Mesh Build()
    {
        var mesh = new Mesh();
        mesh.Set(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
        return mesh;
    }

    private int Add(Vertex vertex)
    {
        _vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, _placement),
            Normal = Vector3.TransformNormal(vertex.Normal, _normalPlacement).Normalized,
        });
        return _vertices.Count - 1;
    }

    private MeshBuilder Along(Vector3 from, Vector3 to, Action<float> model) => Placed(
        Matrix4x4.CreateFromQuaternion(Rotations.Between(Vector3.Up, to - from)) * Matrix4x4.CreateTranslation(from),
        _ => model(Vector3.Distance(from, to)));

    private void SetPlacement(Matrix4x4 placement)
    {
        _placement = placement;
        _isMirrored = placement.GetDeterminant() < 0f;
        _normalPlacement = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
    }
}
