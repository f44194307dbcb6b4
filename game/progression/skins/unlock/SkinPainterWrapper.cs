namespace Halvorn;

/// <summary>The paint can that drops in when a skin is won.</summary>
public sealed class SkinPainterWrapper : Component
{
    public const string ShowClip = "SkinPainterWrapper_Show";
    public const string IdleClip = "SkinPainterWrapper_Idle";

    public ParticleEmitter fx;
    public SurfaceRenderer rendererComponent;
    public ClipPlayer animationComponent;

    /// <summary>The can has come to rest.</summary>
    public event Action? EventShow;

    public void Show()
    {
        Owner.Active = true;
        animationComponent.Play(ShowClip);
    }

    public void Idle() => animationComponent.Play(IdleClip);

    public void Hide()
    {
        Owner.Active = false;
        fx.Stop();
    }

    public void SetColor(Color aColor)
    {
        rendererComponent.Properties.SetColor(MaskPainter.TintColor, aColor);
        fx.StartColor = aColor;
    }

    /// <summary>An event of the show clip.</summary>
    public void OnLanding() => fx.Play();

    /// <summary>An event of the show clip.</summary>
    public void OnShow() => EventShow?.Invoke();
}
