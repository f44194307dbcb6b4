namespace Halvorn.Platform;

/// <summary>The names that this run asked its animators for in vain: harmless in play, but faults in the content.</summary>
public sealed class UnknownAnimations
{
    private readonly HashSet<(string Owner, string Name)> _asked = [];

    /// <summary>Each reads "object: name".</summary>
    public static IEnumerable<string> All =>
        Engine.State<UnknownAnimations>()._asked.Select(each => $"{each.Owner}: {each.Name}");

    internal void Add(string owner, string name) => _asked.Add((owner, name));
}
