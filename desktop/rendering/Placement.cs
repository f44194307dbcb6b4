namespace Halvorn.Desktop;

/// <summary>How a placement turns normals.</summary>
internal static class Placement
{
    /// <summary>
    /// The rows that turn a normal so that it stays square to the placed surface whatever the scale, and still points
    /// out of it when the placement mirrors; and the placement's volume, negative if it mirrors and 0 if it flattens.
    /// </summary>
    public static (Matrix4x4 Rows, float Volume) Normals(in Matrix4x4 placement)
    {
        var columns = Matrix4x4.Transpose(placement);
        var (x, y, z) = (columns.X.AsVector3(), columns.Y.AsVector3(), columns.Z.AsVector3());
        var volume = Vector3.Dot(x, Vector3.Cross(y, z));
        var sign = volume < 0f ? -1f : 1f;
        var rows = new Matrix4x4 { M44 = 1f };
        rows.X = new Vector4(Vector3.Cross(y, z) * sign, 0f);
        rows.Y = new Vector4(Vector3.Cross(z, x) * sign, 0f);
        rows.Z = new Vector4(Vector3.Cross(x, y) * sign, 0f);
        return (rows, volume);
    }
}
