namespace Kilnworks.Stats;

/// <summary>How a stat takes a new value.</summary>
public enum StatKind
{
    Max,
    Min,
    Replace,
    Add,
}
