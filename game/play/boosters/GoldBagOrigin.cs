namespace Halvorn;

/// <summary>Marks where the sack of gold hangs on a monster.</summary>
public sealed class GoldBagOrigin : Component;
