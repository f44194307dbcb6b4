/*
 * Clamps alpha alone to 0 to 1; Premultiplied also scales the colour by it, as blending with One
 * and OneMinusSrcAlpha expects.
 */
namespace Halvorn.Desktop;

/// <summary>Colours as shaders take them.</summary>
internal static class ColorVectors
{
    extension(Color color)
    {
        public Vector4 Straight => new(color.R, color.G, color.B, Maths.Clamp01(color.A));

        public Vector4 Premultiplied => new Vector4(color.R, color.G, color.B, 1f) * Maths.Clamp01(color.A);
    }
}
