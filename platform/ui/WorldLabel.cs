namespace Halvorn.Platform;

/// <summary>Text on an object of the world. It faces the screen, and lies over the world but under the whole interface.</summary>
public sealed class WorldLabel : Component
{
    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new(40f);
    public Color Color { get; set; } = Color.White;

    /// <summary>The box that the text must fit, in interface units.</summary>
    public Vector2 Size { get; set; } = new(400f, 70f);

    internal void Draw(DrawList list)
    {
        if (Text != "" && Camera.Main?.WorldToViewport(Transform.Position) is { Z: > 0f } point)
        {
            var matrix = Matrix3x2.CreateScale(Transform.Scale.Y) * Matrix3x2.CreateTranslation(UiRoot.FromViewport(point.XY).XY);
            list.Interface.Add(new InterfaceDraw(InterfaceDrawKind.Text, matrix, Size, Color, Rect.Everything) { Content = Text, Text = Style });
        }
    }

    protected override void OnEnable() => Engine.State<UiWorld>().WorldLabels.Add(this);

    protected override void OnDisable() => Engine.State<UiWorld>().WorldLabels.Remove(this);
}
