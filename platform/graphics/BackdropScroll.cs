namespace Halvorn.Platform;

/// <summary>Drifts the pattern of the <see cref="Shading.Backdrop"/> renderer on its object.</summary>
public sealed class BackdropScroll : Component
{
    private SurfaceProperties _properties;

    /// <summary>In tiles a second.</summary>
    public Vector2 Speed { get; set; } = new(0.08f, 0.12f);

    protected override void OnCreate() => _properties = Require<MeshRenderer>().Properties;

    protected override void OnUpdate()
    {
        _properties.SetFloat("_ScrollX", Maths.Wrap(Speed.X * Clock.UnscaledTime, 1f));
        _properties.SetFloat("_ScrollY", Maths.Wrap(Speed.Y * Clock.UnscaledTime, 1f));
    }
}
