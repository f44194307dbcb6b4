namespace Halvorn.Platform;

/// <summary>The states, parameters and clips that this run asked for in vain. Harmless in play, but a fault in the content.</summary>
public sealed class UnknownAnimations
{
    private readonly HashSet<(string Owner, string Name)> _asked = [];

    /// <summary>Each reads "object: name".</summary>
    public static IEnumerable<string> All =>
        Engine.State<UnknownAnimations>()._asked.Select(each => $"{each.Owner}: {each.Name}");

    internal void Add(string owner, string name) => _asked.Add((owner, name));
}
