/*
 * Blends the local position between From and To by the eased progress from LoopingTween.
 */
namespace Halvorn.Platform;

public sealed class LoopingPosition : LoopingTween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float t) => Transform.LocalPosition = Vector3.Lerp(From, To, t);
}
