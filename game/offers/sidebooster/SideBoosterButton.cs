namespace Halvorn;

/// <summary>One slot of the side panel.</summary>
public sealed class SideBoosterButton : UIElement
{
    public Sprite icon;
    public UIButtonTrigger button;

    private int _id;

    /// <summary>Carries the slot's id.</summary>
    public event Action<int>? EventClick;

    /// <summary>Starts listening to the button, hidden until the slot has a booster.</summary>
    public void Init()
    {
        button.EventClick -= ClickHandler;
        button.EventClick += ClickHandler;
        Hide();
    }

    public void SetId(int aId) => _id = aId;

    public void SetIcon(string aSpriteName) => icon.SpriteName = aSpriteName;

    public void SetCaption(string aCaption) => button.Caption = aCaption;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    private void ClickHandler() => EventClick?.Invoke(_id);
}
