/*
 * Bundles what the director writes to the real camera each frame, and mixes two such poses as t
 * goes from 0 to 1.
 */
namespace Halvorn.Platform;

internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraPose Blend(in CameraPose from, in CameraPose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
