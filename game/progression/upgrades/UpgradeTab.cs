/*
 * Switches one tab's content, background and title colour together, and reports clicks by id. It
 * does not activate itself on a click; the listener decides.
 */
namespace Halvorn;

/// <summary>A tab of the upgrade panel, which shows its content while it is active.</summary>
public sealed class UpgradeTab : UIElement
{
    public int id;
    public Widget sprActiveBackground;
    public Label lblTitle;
    public UIButtonTrigger button;
    public Widget targetContainer;
    public Color inActiveIconColor;
    public Color activeIconColor;
    public float animationTime;

    public event Action<int>? EventTabClicked;

    public bool IsActive { get; private set; }

    public void Activate(bool aIsActive, bool aIsAnimate)
    {
        var alpha = aIsActive ? 1f : 0f;
        // When not animated, the fade starts at its own target, so the background changes at once.
        sprActiveBackground.FadeTo(alpha, animationTime, from: aIsAnimate ? null : alpha);
        // The content switches immediately, even while the background is still fading.
        IsActive = targetContainer.Active = aIsActive;
        lblTitle.Color = aIsActive ? activeIconColor : inActiveIconColor;
    }

    public void SetTitle(string aTitle) => lblTitle.Text = aTitle;

    protected override void OnCreate() => button.EventClick += () => EventTabClicked?.Invoke(id);
}
