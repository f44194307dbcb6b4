namespace Halvorn;

/// <summary>A branch for trying an A/B test out.</summary>
public sealed class DecisionB : Decision
{
    public override void Execute() => A.Log("Test decision B.");
}
