namespace Halvorn.Platform;

/// <summary>A collider in the shape of a ball. It grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    private protected override (Vector3 HalfSize, float Radius) Dimensions(Vector3 scale) =>
        (Vector3.Zero, _radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
