namespace Halvorn.Platform;

/// <summary>The world is left-handed: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    private const float ZeroLengthSquared = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        public bool IsNearlyZero => vector.LengthSquared() < ZeroLengthSquared;

        /// <summary>The unit vector in this direction; zero stays zero.</summary>
        public Vector3 Normalized => vector.IsNearlyZero ? Vector3.Zero : Vector3.Normalize(vector);

        /// <summary>The vector's shadow on the ground.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unsigned angle to another direction, 0 if either is zero.</summary>
        public float AngleTo(Vector3 other) => vector.IsNearlyZero || other.IsNearlyZero
            ? 0f
            : MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadToDeg;

        public Vector3 Approach(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.LengthSquared() < ZeroLengthSquared ? default : Vector2.Normalize(vector);

        public Vector3 WithZ(float z = 0f) => new(vector, z);
    }
}
