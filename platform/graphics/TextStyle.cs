namespace Halvorn.Platform;

/// <summary>
/// How bold text fills its box. It is centred vertically, breaks at line ends and, if it wraps, between words, and
/// shrinks until it fits. The draw's colour tints the letters but not their outline.
/// </summary>
/// <param name="Size">The font's size in interface units, before shrinking.</param>
/// <param name="Outline">Clear for none.</param>
public readonly record struct TextStyle(
    float Size, Color Outline = default, TextAlign Align = TextAlign.Center, bool Wraps = false);
