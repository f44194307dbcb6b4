namespace Halvorn;

/// <summary>The background of the parts of one rarity.</summary>
public readonly record struct UnlockItemVisual(string backgroundSpriteName, int targetRarity);
