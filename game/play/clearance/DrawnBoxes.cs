namespace Halvorn;

/// <summary>
/// The boxes round what a part of a figure draws, gathered again on each call without allocating. Effects are left
/// out, and so are flat marks on the floor, which walls cover, and tubes, which reach out to something else.
/// </summary>
public sealed class DrawnBoxes
{
    private const float Flat = 0.01f;

    private readonly List<DrawnBox> _boxes = [];
    private readonly List<MeshDraw> _draws = [];

    public int Count => _boxes.Count;

    public DrawnBox this[int index] => _boxes[index];

    /// <summary>Everything drawn at and below an object.</summary>
    public DrawnBoxes Gather(Transform aTop)
    {
        _boxes.Clear();
        if (aTop.Owner.IsActiveInScene)
        {
            Add(aTop);
        }

        return this;
    }

    /// <summary>How far the deepest box reaches past any of the planes, and which plane that is; at most 0 when all keep clear.</summary>
    public (float Depth, int Plane) Deepest(ReadOnlySpan<WallPlane> aPlanes, float aMargin, Transform? aUnder = null)
    {
        var (depth, plane) = (float.MinValue, -1);
        foreach (var box in _boxes)
        {
            if (aUnder is not null && !box.Place.IsUnder(aUnder))
            {
                continue;
            }

            for (var i = 0; i < aPlanes.Length; i++)
            {
                var reach = aPlanes[i].Depth(box, aMargin);
                (depth, plane) = reach > depth ? (reach, i) : (depth, plane);
            }
        }

        return (depth, plane);
    }

    /// <summary>The least that a point of any box has along a direction of the world.</summary>
    public float Lowest(Vector3 aDirection)
    {
        var least = float.MaxValue;
        foreach (var box in _boxes)
        {
            least = MathF.Min(least, box.Lowest(aDirection));
        }

        return least;
    }

    private void Add(Transform aNode)
    {
        var components = aNode.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsRunning: false } or ParticleEmitter or TubeRenderer:
                    break;
                case MeshRenderer { Mesh: { } mesh }:
                    Add(mesh, aNode.Matrix, aNode);
                    break;
                case JointedRenderer jointed:
                    for (var piece = 0; piece < jointed.Pieces.Count; piece++)
                    {
                        if (jointed.Pieces[piece] is { Joint.Owner.IsActiveInScene: true } shown)
                        {
                            Add(shown.Mesh, shown.Joint.Matrix, shown.Joint);
                        }
                    }

                    break;
                case Renderer renderer:
                    _draws.Clear();
                    renderer.Submit(_draws, Camera.Main?.Viewpoint ?? Viewpoint.Interface);
                    foreach (var draw in _draws)
                    {
                        Add(draw.Mesh, draw.Matrix, aNode);
                    }

                    break;
            }
        }

        for (var i = 0; i < aNode.Children.Count; i++)
        {
            if (aNode.Children[i].Owner.IsActiveInScene)
            {
                Add(aNode.Children[i]);
            }
        }
    }

    private void Add(Mesh aMesh, in Matrix4x4 aMatrix, Transform aPlace)
    {
        if (aMesh.Size.Y >= Flat && !aMesh.Indices.IsEmpty)
        {
            _boxes.Add(new DrawnBox(aMesh.Min, aMesh.Max, aMatrix, aPlace));
        }
    }
}
