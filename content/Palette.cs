/*
 * Holds the shared colours as red, green and blue hex bytes, so that a change here reaches each
 * user, such as the Ink outline around hiding spots in the furniture pictures.
 */
namespace Halvorn.Content;

/// <summary>The colours of the toy box.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2A2348);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Orange = Color.Hex(0xFF7A3D);
    public static readonly Color Gold = Color.Hex(0xFFC928);
    public static readonly Color Go = Color.Hex(0x6BD94F);
    public static readonly Color Blue = Color.Hex(0x3FA9F5);
    public static readonly Color Alarm = Color.Hex(0xFF5C5C);
    public static readonly Color Wall = Color.Hex(0x7C8CE0);
}
