namespace Halvorn.Platform;

/// <summary>A collider in the shape of a pill that stands along its object's Y.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get => _height;
        set => Reshape(ref _height, value);
    }

    private protected override (Vector3 HalfSize, float Radius) Dimensions(Vector3 scale)
    {
        var radius = _radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.Up * MathF.Max(0f, _height * scale.Y * 0.5f - radius), radius);
    }
}
