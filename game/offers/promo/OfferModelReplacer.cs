namespace Halvorn;

/// <summary>Marks a promo character's display model.</summary>
public sealed class OfferModelReplacer : Component;
