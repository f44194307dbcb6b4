namespace Halvorn.Platform;

/// <summary>Text on an object of the world. It faces the screen, and lies over the world but under the whole interface.</summary>
public sealed class WorldLabel : Component
{
    /// <summary>The box that the text must fit, in interface units.</summary>
    private static readonly Vector2 Size = new(400f, 70f);

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new(40f);

    internal void Draw(DrawList list)
    {
        if (Text != "" && Camera.Main?.WorldToViewport(Transform.Position) is { Z: > 0f } point)
        {
            var matrix = Matrix3x2.CreateScale(Transform.Scale.Y) * Matrix3x2.CreateTranslation(UiRoot.FromViewport(point.XY).XY);
            var box = new InterfaceDraw(InterfaceDrawKind.Text, matrix, Size, Color.White, Rect.Everything);
            list.Interface.Add(box with { Content = Text, Text = Style });
        }
    }

    protected override void OnEnable() => Engine.State<UiWorld>().WorldLabels.Add(this);

    protected override void OnDisable() => Engine.State<UiWorld>().WorldLabels.Remove(this);
}
