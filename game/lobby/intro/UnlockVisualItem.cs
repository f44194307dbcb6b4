namespace Halvorn;

/// <summary>The picture of one kind of body part's marker.</summary>
public readonly record struct UnlockVisualItem(UnlockKind kind, string spriteName);
