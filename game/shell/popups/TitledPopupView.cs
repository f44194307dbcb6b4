namespace Halvorn;

/// <summary>A banner popup that the player opens and dismisses, over a screen that still shows through.</summary>
public abstract class TitledPopupView : BannerPopup
{
    public event Action? EventOpened;

    public void Show()
    {
        Open(aDimming: 0.75f);
        EventOpened?.Invoke();
    }

    public void Hide() => Close();
}
