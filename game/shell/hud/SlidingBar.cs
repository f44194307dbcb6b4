/*
 * Slides and fades a container between its resting place and a spot 60 units higher. Showing
 * activates the object before the motion starts; hiding drops the handlers at once but deactivates
 * the object only when the fade completes, so that the exit is seen.
 */
namespace Halvorn;

/// <summary>A piece of the HUD that drops in from above and leaves the same way.</summary>
public abstract class SlidingBar : UIElement
{
    private const float SlideSeconds = 0.25f;
    private static readonly Vector3 Raised = new(0f, 60f, 0f);

    public Widget container;

    public void Show(bool aVisible)
    {
        if (aVisible)
        {
            AddHandlers();
            Active = true;
            container.MoveTo(Vector3.Zero, SlideSeconds, from: Raised).Eased(Ease.OutSine);
            container.FadeTo(1f, SlideSeconds, from: 0f).Eased(Ease.OutSine);
        }
        else
        {
            RemoveHandlers();
            container.MoveTo(Raised, SlideSeconds).Eased(Ease.InSine);
            container.FadeTo(0f, SlideSeconds).Eased(Ease.InSine).OnComplete(() => Active = false);
        }
    }
}
