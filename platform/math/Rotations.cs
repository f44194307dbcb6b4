namespace Halvorn.Platform;

/// <summary>Euler angles are degrees, applied as roll (z), pitch (x), yaw (y). Positive yaw turns +z toward +x.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.Up, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis.IsNearlyZero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

    /// <summary>The upright rotation that faces along a direction; along zero it is no rotation.</summary>
    public static Quaternion Look(Vector3 direction) => direction.IsNearlyZero
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, direction.Flat.Length()), 0f);

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized);
        if (axis.IsNearlyZero)
        {
            axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
        }

        return Around(axis, from.AngleTo(to));
    }

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
                var radians = MathF.Abs(m.M32) < 0.99999f
                    ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0f);
                return new Vector3(Degrees(radians.X), Degrees(radians.Y), Degrees(radians.Z));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public float AngleTo(Quaternion other) =>
            2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(rotation, other)))) * Maths.RadToDeg;

        public Quaternion Approach(Quaternion target, float maxDegrees)
        {
            var angle = rotation.AngleTo(target);
            return angle <= maxDegrees ? target : Quaternion.Slerp(rotation, target, maxDegrees / angle);
        }
    }

    // Rounding noise just below zero must not read as a full turn.
    private static float Degrees(float radians) =>
        radians < -1e-5f ? radians * Maths.RadToDeg + 360f : MathF.Max(0f, radians * Maths.RadToDeg);
}
