namespace Halvorn;

/// <summary>A label that counts toward an amount.</summary>
internal sealed class CountingLabel(Label aLabel, float aSnapDistance = 0.1f)
    : EasedNumber(new NumberLabel(aLabel).Write, aSnapDistance)
{
    /// <summary>One frame at the pace of the reward screens: a fixed share of the way, however long the frame took.</summary>
    public void Step() => Step(4f * Clock.PhysicsStep);
}
