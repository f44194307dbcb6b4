namespace Halvorn;

/// <summary>What one branch of an A/B test does.</summary>
public class Decision : Component
{
    public virtual void Execute() { }
}
