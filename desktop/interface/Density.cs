namespace Halvorn.Desktop;

/// <summary>
/// Chooses how finely to rasterise. The steps are coarse, so that a popping or stretching widget reuses a few pictures
/// and does not ask for a new one in every frame.
/// </summary>
internal static class Density
{
    // A little finer than the screen, which keeps edges crisp at positions between pixels.
    private const float Oversampling = 1.25f;

    /// <summary>The next half power of two.</summary>
    public static float For(float pixelsPerUnit) =>
        MathF.Pow(2f, MathF.Ceiling(2f * MathF.Log2(MathF.Max(pixelsPerUnit, 0.01f) * Oversampling)) / 2f);

    public static float Zoom(in Matrix3x2 matrix) => MathF.Max(matrix.X.Length(), matrix.Y.Length()) switch
    {
        < 0.7f => 0.5f,
        < 1.45f => 1f,
        < 2.9f => 2f,
        _ => 4f,
    };
}
