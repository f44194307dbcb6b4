namespace Halvorn.Desktop;

/// <summary>A letter, measured in font sizes.</summary>
/// <param name="Fill">The letter itself; null for a space.</param>
/// <param name="Outline">The solid plate that lies under it and shows as its outline.</param>
internal sealed record Glyph(float Advance, GlyphShape? Fill, GlyphShape? Outline);
