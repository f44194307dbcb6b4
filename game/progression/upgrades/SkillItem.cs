/*
 * Fades a skill's icon in while it grows from a tenth of its size, and fades it out while it
 * shrinks back; only the growth follows scaleCurve.
 */
namespace Halvorn;

/// <summary>The badge with a character's skill.</summary>
public sealed class SkillItem : UIElement
{
    private const float SmallScale = 0.1f;

    public Sprite sprIcon;
    public float animationTime = 0.25f;
    public Curve scaleCurve;

    public void SetIcon(string aSpriteName) => sprIcon.SpriteName = aSpriteName;

    public void Show()
    {
        FadeIn(animationTime);
        Widget.ScaleTo(1f, animationTime, from: SmallScale).Eased(scaleCurve);
    }

    public void Hide()
    {
        FadeOut(animationTime);
        Widget.ScaleTo(SmallScale, animationTime, from: 1f);
    }
}
