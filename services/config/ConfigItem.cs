namespace Halvorn;

/// <summary>One row of the configuration table.</summary>
public struct ConfigItem
{
    public Kind kind;
    public string? name;
    public string? defaultValue;

    /// <summary>A note for whoever edits the table.</summary>
    public string? comment;

    public DecisionItem[]? decisions;

    public enum Kind
    {
        /// <summary>The value selects one of the decisions.</summary>
        ABTest,
        Config,
    }
}
