/*
 * Passes its two buttons on as events. The lambdas look the events up when they run, so a listener
 * may subscribe after OnCreate.
 */
namespace Halvorn;

/// <summary>The HUD's restart and settings buttons.</summary>
public sealed class ButtonsBar : SlidingBar
{
    public UIButtonTrigger btnRestart;
    public UIButtonTrigger btnSettings;

    public event Action? EventRestart;
    public event Action? EventSettings;

    public void Show() => Show(true);

    public void Hide() => Show(false);

    protected override void OnCreate()
    {
        Relay(btnRestart, () => EventRestart?.Invoke());
        Relay(btnSettings, () => EventSettings?.Invoke());
    }
}
