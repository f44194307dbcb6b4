namespace Halvorn;

/// <summary>A hand that can itself be pressed, to go on to the next step.</summary>
public sealed class TutorialButtonsBar : UIElement
{
    public UIButtonTrigger btnHand;

    public event Action? EventTutStep;

    public void Show()
    {
        AddHandlers();
        Active = true;
    }

    public void Hide()
    {
        RemoveHandlers();
        Active = false;
    }

    protected override void OnCreate() => Relay(btnHand, () => EventTutStep?.Invoke());
}
