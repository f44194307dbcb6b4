/*
 * Holds the shared colours of walls and furniture as static values, a few taken from the Palette
 * and the rest from hex numbers, and a short list of strong ones that Bright picks from by number.
 */
namespace Halvorn.Content;

/// <summary>The colours of the scenery.</summary>
internal static class Paints
{
    public static readonly Color White = Color.Hex(0xFFFDF8);
    public static readonly Color Cream = Palette.Cream;
    public static readonly Color Silver = Color.Hex(0xCBD3EA);
    public static readonly Color Steel = Color.Hex(0x8F9AC2);
    public static readonly Color Slate = Color.Hex(0x56598F);
    public static readonly Color Night = Color.Hex(0x37335E);
    public static readonly Color Card = Color.Hex(0xF2A552);
    public static readonly Color Pine = Color.Hex(0xE8B672);
    public static readonly Color Oak = Color.Hex(0xC27C45);
    public static readonly Color Red = Color.Hex(0xF2545B);
    public static readonly Color Orange = Color.Hex(0xFF8A47);
    public static readonly Color Yellow = Palette.Gold;
    public static readonly Color Lime = Color.Hex(0x9BEA5A);
    public static readonly Color Leaf = Color.Hex(0x4CC866);
    public static readonly Color Moss = Color.Hex(0x2FA562);
    public static readonly Color Teal = Color.Hex(0x2CC0C4);
    public static readonly Color Ice = Color.Hex(0xA5E8FA);
    public static readonly Color Blue = Palette.Blue;
    public static readonly Color Violet = Color.Hex(0x9B6DF0);
    public static readonly Color Pink = Color.Hex(0xFF93BE);

    /// <summary>
    /// Must stay below the colours it lists: static fields are set in the order of the text, so
    /// higher up it would copy unset values. Bright wraps round its seven entries, so index 7 gives
    /// Red again, while a negative index throws.
    /// </summary>
    private static readonly Color[] Brights = [Red, Blue, Yellow, Leaf, Violet, Orange, Teal];

    /// <summary>One of the toy colours, such that neighbouring numbers differ well.</summary>
    public static Color Bright(int index) => Brights[index % Brights.Length];
}
