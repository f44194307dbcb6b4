namespace Halvorn.Content;

/// <summary>
/// The joints and meshes of a figure, built once and shared by all its puppets. Pivots and meshes are given in the
/// space of the whole figure as it stands at rest: feet at y = 0, facing +z, its right hand at +x.
/// </summary>
public sealed class PuppetModel
{
    private static readonly Vector3 Mirror = new(-1f, 1f, 1f);

    private readonly List<(string Name, string? Parent, Vector3 Pivot, Mesh? Mesh)> _joints = [];

    public int Triangles => _joints.Sum(joint => joint.Mesh?.Indices.Length ?? 0) / 3;

    /// <summary>Adds a joint under an earlier one, or under the figure's root, with what it carries.</summary>
    public PuppetModel Joint(string name, string? parent, Vector3 pivot, Action<MeshBuilder>? model = null)
    {
        _joints.Add((name, parent, pivot, model is null ? null : new MeshBuilder().At(-pivot, default, model).Build()));
        return this;
    }

    /// <summary>Adds "nameR" as given and "nameL" as its mirror image. The parent may be a pair too.</summary>
    public PuppetModel Pair(string name, string? parent, Vector3 pivot, Action<MeshBuilder>? model = null)
    {
        var isUnderPair = _joints.Exists(joint => joint.Name == parent + "R");
        Joint(name + "R", isUnderPair ? parent + "R" : parent, pivot, model);
        return Joint(
            name + "L", isUnderPair ? parent + "L" : parent, pivot * Mirror,
            model is null ? null : mesh => mesh.Scaled(Mirror, model));
    }

    /// <summary>Makes a puppet with an ink outline and a ground shadow.</summary>
    public Puppet Build(SceneObject parent, string name, AnimatorGraph graph)
    {
        var root = parent.Child(name);
        var renderer = root.Add(new JointedRenderer { Outline = Palette.Ink, CastsShadow = true });
        var joints = new Dictionary<string, Transform>();
        foreach (var (joint, above, pivot, mesh) in _joints)
        {
            var origin = above is null ? Vector3.Zero : PivotOf(above);
            joints[joint] = (above is null ? root : joints[above].Owner).Child(joint, pivot - origin).Transform;
            if (mesh is not null)
            {
                renderer.Attach(joints[joint], mesh);
            }
        }

        return new Puppet(root, root.Add(new Animator(graph)), renderer, joints);
    }

    /// <summary>Some of the joints' meshes as they stand at rest, as one mesh. Each may be scaled about its pivot.</summary>
    public Mesh Still(params (string Joint, Vector3 Scale)[] parts)
    {
        var still = new MeshBuilder();
        foreach (var (name, scale) in parts)
        {
            if (_joints.First(each => each.Name == name) is { Mesh: { } mesh, Pivot: var pivot })
            {
                still.At(pivot, default, _ => still.Scaled(scale, _ => still.Add(mesh)));
            }
        }

        return still.Build();
    }

    public Vector3 PivotOf(string joint) => _joints.First(each => each.Name == joint).Pivot;
}
