namespace Halvorn.Desktop;

/// <summary>A letter at its place on the baseline, with the colour that markup gave it.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, Color? Color);
