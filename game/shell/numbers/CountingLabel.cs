namespace Halvorn;

/// <summary>A label that counts toward an amount.</summary>
internal sealed class CountingLabel(Label aLabel, double aSnapDistance = 0.1)
    : EasedNumber(new NumberLabel(aLabel).Write, aSnapDistance)
{
    /// <summary>One frame at the pace of the reward screens: a fixed share of the way, however long the frame took.</summary>
    public void Step() => Step(4f * Clock.PhysicsStep);
}
