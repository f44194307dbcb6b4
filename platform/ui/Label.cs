namespace Halvorn.Platform;

/// <summary>Text that shrinks to fit the widget. <c>[RRGGBB]…[-]</c> colours a part of it.</summary>
public sealed class Label : Widget
{
    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new(40f);

    internal override InterfaceDraw? Describe(in InterfaceDraw box) =>
        string.IsNullOrEmpty(Text) ? null : box with { Kind = InterfaceDrawKind.Text, Content = Text, Text = Style };
}
