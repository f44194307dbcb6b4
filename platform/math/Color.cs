namespace Halvorn.Platform;

/// <summary>A colour as it appears on screen (sRGB), with straight alpha and channels in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>The four channels as bytes, red in the lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color Hex(int rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White, amount).WithAlpha(A);

    public Color Darker(float amount) => Lerp(this, Black, amount).WithAlpha(A);

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
