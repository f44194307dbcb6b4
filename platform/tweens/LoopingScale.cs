/*
 * Blends the local scale between From and To, whose defaults hold it at one.
 */
namespace Halvorn.Platform;

public sealed class LoopingScale : LoopingTween
{
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float t) => Transform.LocalScale = Vector3.Lerp(From, To, t);
}
