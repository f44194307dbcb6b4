namespace Halvorn.Platform;

/// <summary>A drawing, whose own size is in interface units.</summary>
/// <param name="Border">
/// If not zero, the drawing is nine-sliced: this much of its left, top, right and bottom never stretches.
/// </param>
public sealed record SvgArt(string Svg, Vector4 Border = default) : SpriteArt;
