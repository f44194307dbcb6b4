namespace Vexmoor;

/// <summary>Where one ray of a vision cone ends. The angle is in degrees from the eye's forward direction.</summary>
public readonly record struct ViewCastInfo(bool hit, Vector3 point, float dst, float angle);
