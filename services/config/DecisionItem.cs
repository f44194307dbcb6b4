namespace Halvorn;

/// <summary>One branch of an A/B test, and the value that selects it.</summary>
public struct DecisionItem
{
    public string key;
    public Decision decision;
}
