/*
 * Holds one running number whose kind decides how UpdateValue merges a new value into it: keep the
 * larger, keep the smaller, replace or add. Reset gives the matching start.
 */
namespace Kilnworks.Stats;

/// <summary>One number of a statistic.</summary>
public sealed class KilnStat<TStat>() where TStat : struct, Enum
{
    private const float LeastChange = 0.00001f;

    [JsonField("stat_id")] public TStat statId;
    [JsonField("value")] public float value;
    [JsonField("kind")] public StatKind kind = StatKind.Add;

    /// <param name="aDefValue">0 means the kind's own starting value.</param>
    public KilnStat(TStat aStatId, StatKind aKind, float aDefValue = 0f) : this()
    {
        (statId, kind, value) = (aStatId, aKind, aDefValue);
        if (aDefValue == 0f)
        {
            Reset();
        }
    }

    public int StatId => Convert.ToInt32(statId);

    /// <summary>Tells whether the value changed.</summary>
    public bool UpdateValue(float aValue)
    {
        var previous = value;
        value = kind switch
        {
            StatKind.Max => KilnMath.Max(value, aValue),
            StatKind.Min => KilnMath.Min(value, aValue),
            StatKind.Replace => aValue,
            StatKind.Add => value + aValue,
            _ => value,
        };
        // A difference within the tolerance is reported as no change, yet the new value has
        // already been kept.
        return !KilnMath.Equal(previous, value, LeastChange);
    }

    /// <summary>
    /// Max and Min start at the opposite extreme so that the first value wins: a Min stat fed 7
    /// becomes 7, where a start of 0 would stay 0.
    /// </summary>
    public void Reset() => value = kind switch
    {
        StatKind.Max => float.MinValue,
        StatKind.Min => float.MaxValue,
        _ => 0f,
    };
}
