namespace Halvorn.Platform;

/// <summary>Other clips for some of a graph's states, by state name. Filled once, then shared.</summary>
public sealed class ClipOverrides
{
    private readonly Dictionary<string, Clip> _clips = [];

    public Clip? this[string state]
    {
        get => _clips.GetValueOrDefault(state);
        init => _clips[state] = value ?? throw new ArgumentNullException(nameof(value));
    }
}
