using System.Globalization;

namespace Kilnworks.Extensions;

/// <summary>A colour of eight bits a channel.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(ByteColor aColor) =>
        new(aColor.R / 255f, aColor.G / 255f, aColor.B / 255f, aColor.A / 255f);

    public static explicit operator ByteColor(Color aColor) =>
        new(ToByte(aColor.R), ToByte(aColor.G), ToByte(aColor.B), ToByte(aColor.A));

    /// <summary>
    /// Up to five hexadecimal digits are one a channel, more are two. Only four or eight include alpha. Null when the
    /// text is no such colour.
    /// </summary>
    internal static ByteColor? FromDigits(string aDigits)
    {
        var width = aDigits.Length <= 5 ? 1 : 2;
        Span<byte> channels = [0, 0, 0, 255];
        for (var i = 0; i < (aDigits.Length is 4 or 8 ? 4 : 3); i++)
        {
            if (aDigits.Length < 3
                || !byte.TryParse(aDigits.AsSpan(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
            {
                return null;
            }

            channels[i] = width == 1 ? (byte)(value * 0x11) : value;
        }

        return new ByteColor(channels[0], channels[1], channels[2], channels[3]);
    }

    private static byte ToByte(float aChannel) => (byte)Maths.Round(Maths.Clamp01(aChannel) * 255f);
}
