/*
 * Turns boxes, sprites and text into entries at the end of the list's interface draws, so the
 * order of calls is the order of the entries. Each method goes through Entry and adds only the
 * content that its kind needs.
 */
namespace Halvorn.Platform;

/// <summary>Draws on top of all that the list already holds.</summary>
internal readonly struct OverlayCanvas(DrawList list)
{
    public static readonly Color Ink = Color.Hex(0x2A2348);
    public static readonly Color Paper = Color.Hex(0xFFF6E3);
    public static readonly Color Good = Color.Hex(0x6BD94F);
    public static readonly Color Notice = Color.Hex(0xFFC928);
    public static readonly Color Bad = Color.Hex(0xFF5C5C);
    public static readonly Color Muted = Color.Hex(0xB9B4E0);

    public void Fill(Rect box, Color color) => list.Interface.Add(Entry(InterfaceDrawKind.Solid, box, color));

    public void Sprite(string name, Rect box, Color color) =>
        list.Interface.Add(Entry(InterfaceDrawKind.Sprite, box, color) with { Content = name });

    public void Plate(Rect box, Color color) => Sprite(OverlaySprites.Plate, box, color);

    public void Text(string text, Rect box, float size, Color color, TextAlign align = TextAlign.Center) =>
        Text(text, box, color, new TextStyle(size, Align: align));

    /// <summary>
    /// The other overload ends here too; call this one directly for a style with more than size and
    /// alignment.
    /// </summary>
    public void Text(string text, Rect box, Color color, TextStyle style) =>
        list.Interface.Add(Entry(InterfaceDrawKind.Text, box, color) with { Content = text, Text = style });

    /// <summary>
    /// The box is split: its centre becomes the translation and its size is passed on separately.
    /// </summary>
    private static InterfaceDraw Entry(InterfaceDrawKind kind, Rect box, Color color) =>
        new(kind, Matrix3x2.CreateTranslation(box.Center), box.Size, color, Rect.Everything);
}
