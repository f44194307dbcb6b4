namespace Halvorn;

/// <summary>A part of a view around one button, whose clicks count only while it is shown.</summary>
public abstract class ButtonElement : UIElement
{
    public UIButtonTrigger button;

    public event Action? OnClick;

    public void Show()
    {
        Active = true;
        AddHandlers();
    }

    public void Hide()
    {
        Active = false;
        RemoveHandlers();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Relay(button, () => OnClick?.Invoke());
    }
}
