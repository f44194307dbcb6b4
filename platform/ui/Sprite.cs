namespace Halvorn.Platform;

/// <summary>A picture from the catalog, stretched or nine-sliced to the widget's size and tinted by its colour.</summary>
public sealed class Sprite : Widget
{
    /// <summary>Empty shows nothing.</summary>
    public string SpriteName { get; set; } = "";

    /// <summary>The share that is drawn, from the left, 0..1.</summary>
    public float Fill { get; set; } = 1f;

    internal override InterfaceDraw? Describe(in InterfaceDraw box) => string.IsNullOrEmpty(SpriteName) || !(Fill > 0f)
        ? null
        : box with { Kind = InterfaceDrawKind.Sprite, Content = SpriteName, Fill = MathF.Min(Fill, 1f) };
}
