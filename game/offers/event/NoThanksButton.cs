namespace Halvorn;

/// <summary>The invitation's button to decline.</summary>
public sealed class NoThanksButton : ButtonElement;
