namespace Halvorn.Platform;

/// <summary>How far a joint is from its rest: moved, turned by Euler degrees, and grown (0 keeps its size).</summary>
internal readonly record struct JointOffset(Vector3 Position, Vector3 Angles, Vector3 Growth)
{
    public JointOffset Mirrored => new(Position * new Vector3(-1f, 1f, 1f), Angles * new Vector3(1f, -1f, -1f), Growth);

    public static JointOffset operator +(in JointOffset a, in JointOffset b) =>
        new(a.Position + b.Position, a.Angles + b.Angles, a.Growth + b.Growth);

    public static JointOffset operator *(in JointOffset a, float factor) =>
        new(a.Position * factor, a.Angles * factor, a.Growth * factor);
}
