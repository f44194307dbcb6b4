namespace Halvorn.Platform;

/// <summary>
/// Text on an object of the world. It faces the screen, keeps inside it, and lies over the world but under the whole
/// interface. It shows only while its place is on the screen.
/// </summary>
public sealed class WorldLabel : Component
{
    /// <summary>The box that the text must fit, in interface units.</summary>
    private static readonly Vector2 Size = new(400f, 70f);

    // Between the letters and the screen's edge.
    private const float EdgeGap = 12f;

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new(40f);

    /// <summary>Where its letters were last drawn, about; empty when they were not.</summary>
    internal Rect Drawn { get; private set; }

    internal void Draw(DrawList list)
    {
        Drawn = default;
        // Kept inside the screen while what it names is on it, and not shown over nothing while that is not.
        if (Text != "" && Camera.Main?.WorldToViewport(Transform.Position) is { Z: > 0f, X: >= 0f and <= 1f, Y: >= 0f and <= 1f } point)
        {
            var (scale, place) = (Transform.Scale.Y, UiRoot.FromViewport(point.XY).XY);
            var ink = Label.InkOf(Text, Style, Rect.Around(Vector2.Zero, Size * scale));
            var shift = FloatPlacement.IntoScreen(Rect.Around(place + ink.Center, ink.Size + new Vector2(EdgeGap * 2f)));
            Drawn = Rect.Around(place + ink.Center + shift, ink.Size);
            var matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(place + shift);
            var box = new InterfaceDraw(InterfaceDrawKind.Text, matrix, Size, Color.White, Rect.Everything);
            list.Interface.Add(box with { Content = Text, Text = Style });
        }
    }

    protected override void OnEnable() => Engine.State<UiWorld>().WorldLabels.Add(this);

    protected override void OnDisable() => Engine.State<UiWorld>().WorldLabels.Remove(this);
}
