/*
 * Moves a row of upgrade buttons between two positions while the view fades, and merges their
 * clicks into one event. Without a buttonsWidget it only fades.
 */
namespace Halvorn;

/// <summary>A row of upgrade buttons that slides in.</summary>
public sealed class UpgradePanelView : UIElement
{
    public Widget? buttonsWidget;
    public UpgradePanelButton[] buttons;
    public float animationTime = 0.25f;
    public Vector3 hiddenPosition;
    public Vector3 visiblePosition;

    public event Action<UpgradeKind>? EventUpgrade;

    public void Show()
    {
        FadeIn(animationTime);
        buttonsWidget?.MoveTo(visiblePosition, animationTime);
    }

    public void Hide()
    {
        FadeOut(animationTime);
        buttonsWidget?.MoveTo(hiddenPosition, animationTime);
    }

    protected override void OnCreate()
    {
        // Show gives no start position, so the row has to wait at the hidden one for its first
        // slide.
        buttonsWidget?.Position = hiddenPosition;
        Array.ForEach(buttons, aButton => aButton.EventAbilityUpgrade += aKind => Raise(() => EventUpgrade?.Invoke(aKind)));
    }
}
