namespace Halvorn;

/// <summary>Writes a skin's colours into the properties of the renderer beside it, so that models go on sharing materials.</summary>
public class BasePainter : Component
{
    protected const string MaskInfluence = "_MaskInfluence";

    protected SurfaceRenderer RendererComponent { get; private set; }
    protected SurfaceProperties PropertyBlock => RendererComponent.Properties;

    public virtual void Paint(SkinOptions aOptions)
    {
    }

    public virtual void Initialize() => RendererComponent = Require<SurfaceRenderer>();
}
