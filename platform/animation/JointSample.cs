namespace Halvorn.Platform;

/// <summary>A joint's offset from rest, in the form in which clips blend the short way round.</summary>
internal readonly record struct JointSample(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly JointSample Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static JointSample Of(in JointOffset offset) =>
        new(offset.Position, Rotations.Euler(offset.Angles), Vector3.One + offset.Growth);

    public static JointSample Mix(in JointSample from, in JointSample to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}
