namespace Halvorn.Platform;

/// <summary>A collider in the shape of a box.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set => Reshape(ref _size, value);
    }

    private protected override (Vector3 HalfSize, float Radius) Dimensions(Vector3 scale) => (_size * scale * 0.5f, 0f);
}
