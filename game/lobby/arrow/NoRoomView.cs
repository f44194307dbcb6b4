/*
 * Fades the arrow's screen in and out, and places the arrow by its local position.
 */
namespace Halvorn;

public sealed class NoRoomView : UIElement
{
    private const float FadeTime = 0.25f;

    public Transform arrowItem;

    public void Show() => FadeIn(FadeTime);

    public void Hide() => FadeOut(FadeTime);

    public void SetPosition(Vector3 aPos) => arrowItem.LocalPosition = aPos;
}
