/*
 * Runs the banner's entrance and exit as a chain of tweens. Show fades the container in while it
 * rises 100 units to its place, and when the rise ends, Leave lifts it 25 more and fades it out.
 * EventComplete then fires, about 1.75 seconds after Show, and WeaponPopUpController switches the
 * view off.
 */
namespace Halvorn;

/// <summary>A banner that drifts up and fades away.</summary>
public sealed class WeaponPopUpView : UIElement
{
    private const float FadeSeconds = 0.25f;
    private const float RiseSeconds = 1.5f;

    public Label weaponDescription;
    public Label weaponName;
    public Sprite weaponIcon;
    public Widget container;

    private bool _isAnimating;

    public event Action? EventComplete;

    public WeaponPopUpView Show()
    {
        // A call during the animation starts no second chain.
        if (!_isAnimating)
        {
            _isAnimating = true;
            container.FadeTo(1f, FadeSeconds, from: 0f).Eased(Ease.OutSine);
            container.MoveTo(Vector3.Zero, RiseSeconds, from: new Vector3(0f, -100f, 0f)).OnComplete(Leave);
        }

        return this;
    }

    public WeaponPopUpView Hide() => this;

    public WeaponPopUpView SetName(string aText)
    {
        weaponName.Text = aText;
        return this;
    }

    public WeaponPopUpView SetDescription(string aText)
    {
        weaponDescription.Text = aText;
        return this;
    }

    public WeaponPopUpView SetPosition(Vector3 aPosition)
    {
        container.Position = aPosition;
        return this;
    }

    private void Leave()
    {
        container.MoveTo(new Vector3(0f, 25f, 0f), FadeSeconds).Eased(Ease.InSine);
        container.FadeTo(0f, FadeSeconds).OnComplete(() =>
        {
            // Cleared before the event, so that a handler can call Show again.
            _isAnimating = false;
            EventComplete?.Invoke();
        });
    }
}
