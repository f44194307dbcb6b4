namespace Halvorn;

/// <summary>Marks the object that a boss's sounds come from.</summary>
public sealed class BossSounds : Component;
