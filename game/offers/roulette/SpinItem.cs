namespace _devEvents.Spin.Scripts;

/// <summary>One slot of the wheel: a picture, and an amount if the reward has one.</summary>
public sealed class SpinItem : UIElement
{
    public Sprite sprite;
    public Label label;

    public void Init(string aSprite, string aLabelText) => (sprite.SpriteName, label.Text) = (aSprite, aLabelText);
}
