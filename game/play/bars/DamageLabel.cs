/*
 * Shows one number for half a second above a fixed world point, then fades it out. The position is
 * projected again each frame, so the number keeps to its point when the camera moves.
 */
namespace Halvorn;

/// <summary>A number that rises from a point of the world, and fades.</summary>
public sealed class DamageLabel : UIElement
{
    private const float AnimationTime = 0.15f;
    private const float AliveTime = 0.5f;
    private const float Rise = 0.5f;

    public Label label;
    public Curve scaleCurve;

    private Vector3 _anchor;
    private float _aliveTimer;

    public bool IsAlive { get; private set; }

    public void Show(Vector3 aAnchor, string aText)
    {
        (_anchor, label.Text, IsAlive, _aliveTimer) = (aAnchor, aText, true, 0f);
        FadeIn(AnimationTime);
        Widget.ScaleTo(1.2f, AliveTime / 2f, from: 1f).Eased(scaleCurve);
    }

    protected override void OnLateUpdate()
    {
        _aliveTimer += Clock.Delta;
        // After 0.25 s the number is halfway, 0.25 above the anchor.
        Widget.Position = UiRoot.FromWorld(_anchor + Vector3.Up * Rise * Maths.Clamp01(_aliveTimer / AliveTime));
        if (IsAlive && _aliveTimer > AliveTime)
        {
            // Cleared so that the fade starts only once.
            IsAlive = false;
            FadeOut(AnimationTime);
        }
    }
}
