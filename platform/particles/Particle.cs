namespace Halvorn.Platform;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>The share of its life that has passed.</summary>
    public float Age;

    public float Life;
}
