namespace Kilnworks.Extensions;

/// <summary>Changed copies of a 3D vector, and headings.</summary>
public static class Vector3Extension
{
    public static Vector3 SetX(this Vector3 aVector, float aValue) => aVector with { X = aValue };

    public static Vector3 SetY(this Vector3 aVector, float aValue) => aVector with { Y = aValue };

    public static Vector3 SetZ(this Vector3 aVector, float aValue) => aVector with { Z = aValue };

    public static Vector3 RotateAroundPivot(this Vector3 aVector, Vector3 aPivot, Quaternion aRotation) =>
        aRotation.Rotate(aVector - aPivot) + aPivot;

    public static Vector3 RotateAroundPivot(this Vector3 aVector, Vector3 aPivot, Vector3 aRotation) =>
        aVector.RotateAroundPivot(aPivot, Rotations.Euler(aRotation));

    /// <summary>The turn on the ground from one direction to another, in degrees; to the right is positive.</summary>
    public static float AngleY(this Vector3 aFrom, Vector3 aTo) =>
        aFrom.Flat.AngleTo(aTo.Flat) * (aFrom.Z * aTo.X - aFrom.X * aTo.Z < 0f ? -1f : 1f);

    public static float AngleY(this Vector3 aVector) => Vector3.Forward.AngleY(aVector);
}
