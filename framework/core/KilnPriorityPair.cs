namespace Kilnworks;

/// <summary>A system with its place in a scenario's order.</summary>
public readonly record struct KilnPriorityPair<T>(T System, int Priority);
