namespace Halvorn;

/// <summary>The invitation's button to take part.</summary>
public sealed class StartEventButton : ButtonElement;
