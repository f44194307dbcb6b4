namespace Halvorn;

/// <summary>The box round one mesh as it is drawn: its own box, turned, scaled and moved by the mesh's matrix.</summary>
/// <param name="Place">The object whose transform draws it.</param>
public readonly record struct DrawnBox(Vector3 Min, Vector3 Max, Matrix4x4 Matrix, Transform Place)
{
    /// <summary>The least that a point of the box has along a direction of the world.</summary>
    public float Lowest(Vector3 aDirection)
    {
        var (center, half) = (Vector3.Transform((Min + Max) / 2f, Matrix), (Max - Min) / 2f);
        var spread = half.X * MathF.Abs(Vector3.Dot(aDirection, new(Matrix.M11, Matrix.M12, Matrix.M13)))
            + half.Y * MathF.Abs(Vector3.Dot(aDirection, new(Matrix.M21, Matrix.M22, Matrix.M23)))
            + half.Z * MathF.Abs(Vector3.Dot(aDirection, new(Matrix.M31, Matrix.M32, Matrix.M33)));
        return Vector3.Dot(aDirection, center) - spread;
    }
}
