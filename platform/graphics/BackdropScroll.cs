namespace Halvorn.Platform;

/// <summary>Drifts the pattern of the <see cref="Shading.Backdrop"/> renderer on its object.</summary>
public sealed class BackdropScroll : Component
{
    /// <summary>In tiles a second.</summary>
    private static readonly Vector2 Speed = new(0.08f, 0.12f);

    private SurfaceProperties _properties;

    protected override void OnCreate() => _properties = Require<MeshRenderer>().Properties;

    protected override void OnUpdate()
    {
        _properties.SetFloat("_ScrollX", Maths.Wrap(Speed.X * Clock.UnscaledTime, 1f));
        _properties.SetFloat("_ScrollY", Maths.Wrap(Speed.Y * Clock.UnscaledTime, 1f));
    }
}
