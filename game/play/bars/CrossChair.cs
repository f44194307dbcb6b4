/*
 * Throws the arms out at each shot and eases them back to rest.
 */
namespace Halvorn;

/// <summary>A crosshair whose arms jump apart at a shot and close again.</summary>
public sealed class CrossChair : UIElement
{
    public Curve animationCurve;
    public float animationTime;
    public (Transform transform, Vector3 defaultPos, Vector3 outPos)[] items = [];

    private Tween? _closing;

    /// <summary>
    /// A new shot replaces a closing still under way, so two tweens never pull at the arms.
    /// </summary>
    public void ShotAnimation()
    {
        Place(0f);
        Tween.Value(this, 0f, 1f, animationTime, Place).Eased(animationCurve).Replacing(ref _closing);
    }

    /// <summary>
    /// 0 is fully out and 1 at rest; 0.25 leaves three quarters of the way.
    /// </summary>
    private void Place(float aClosed)
    {
        foreach (var item in items)
        {
            item.transform.LocalPosition = Vector3.Lerp(item.outPos, item.defaultPos, Maths.Clamp01(aClosed));
        }
    }
}
