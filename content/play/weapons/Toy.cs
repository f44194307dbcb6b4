namespace Halvorn.Content;

/// <summary>Puts weapons and treasure on show the way actors are: outlined in ink, and with a shadow.</summary>
internal static class Toy
{
    public static MeshRenderer ShowToy(this SceneObject owner, Mesh mesh) =>
        owner.Add(new MeshRenderer { Mesh = mesh, Outline = Palette.Ink, CastsShadow = true });

    /// <summary>A template of nothing but the mesh, with its middle at the origin.</summary>
    public static Template Centered(string name, Func<Mesh> mesh) =>
        new(name, root => root.Child("Shape", -mesh().Center).ShowToy(mesh()));

    /// <summary>Turns the object round and round about its own axes.</summary>
    public static LoopingRotation Revolve(this SceneObject owner, Vector3 axis, float secondsPerTurn) =>
        owner.Add(new LoopingRotation { To = axis * 360f, Duration = secondsPerTurn, Ease = Ease.Linear, Wrap = CurveWrap.Loop });
}
