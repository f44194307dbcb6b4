/// <summary>The pictures of the prizes that the invitation shows.</summary>
public sealed class EventSprites : Component
{
    public Sprite BikeSprite { get; set; }
    public Sprite GloveSprite { get; set; }
    public Sprite HeadSprite { get; set; }
}
