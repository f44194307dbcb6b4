namespace Halvorn.Platform;

/// <summary>Runs between two sets of local Euler angles.</summary>
public sealed class LoopingRotation : LoopingTween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float t) => Transform.LocalAngles = Vector3.Lerp(From, To, t);
}
