namespace Halvorn.Platform;

/// <summary>Runs the width of its object's widget between two values.</summary>
public sealed class LoopingWidth : LoopingTween
{
    public float From { get; set; }
    public float To { get; set; }

    protected override void Apply(float t) => Require<Widget>().Width = float.Lerp(From, To, t);
}
