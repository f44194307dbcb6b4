/*
 * Slides and fades a sign between its home and a hidden position, where OnCreate puts it at first.
 */
namespace Halvorn;

public sealed class ComingSoonView : UIElement
{
    public Widget container;
    public Label lblTitle;
    public Vector3 hiddenPosition;
    public float animationTime = 0.3f;
    public Curve showCurve;

    /// <param name="aFullAnimation">Whether to start from the hidden position, wherever the sign stands now.</param>
    public void Show(bool aFullAnimation)
    {
        Active = true;
        container.FadeTo(1f, animationTime).Eased(showCurve);
        // Without the full animation there is no start value, so a sign caught halfway through
        // Hide turns back from there.
        container.MoveTo(container.Home, animationTime, from: aFullAnimation ? hiddenPosition : null).Eased(showCurve);
    }

    public void Hide()
    {
        container.FadeTo(0f, animationTime).Eased(showCurve);
        // Switched off only at the end of the move, or the sign would vanish without sliding out.
        container.MoveTo(hiddenPosition, animationTime).Eased(showCurve).OnComplete(() => Active = false);
    }

    protected override void OnCreate() => container.Position = hiddenPosition;
}
