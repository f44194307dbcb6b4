namespace Halvorn;

/// <summary>One slot of the side panel.</summary>
public sealed class SideBoosterButton : UIElement
{
    public Sprite icon;
    public UIButtonTrigger button;

    public void SetId(int aId) => button.triggerIndex = aId;

    public void SetIcon(string aSpriteName) => icon.SpriteName = aSpriteName;

    public void SetCaption(string aCaption) => button.Caption = aCaption;

    public void Show() => Active = true;

    public void Hide() => Active = false;
}
