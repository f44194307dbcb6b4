namespace UI.KilnUI.Views.QuestView;

/// <summary>The event window's artwork: its header, and the pictures of the prizes.</summary>
public sealed class QuestMenuSprites : Component
{
    public Sprite HeaderSprite { get; set; }
    public Sprite BikeSprite { get; set; }
    public Sprite GloveSprite { get; set; }
    public Sprite HeadSprite { get; set; }
}
