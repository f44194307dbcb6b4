namespace Halvorn.Platform;

/// <summary>
/// The interface of a run, for the picture and for the pointer alike. Each time it is asked, it flattens the tree into
/// its drawing order; drawing then lets the covers take the texts over, the stands follow their texts and the floating
/// widgets move clear, in passes of their own.
/// </summary>
internal sealed class UiWorld
{
    private readonly CoverHandover _covers = new();
    private readonly Stands _stands = new();
    private readonly FloatPlacement _floats = new();
    private readonly DrawingOrder _order;
    private readonly List<Rect> _kept = [];

    public UiWorld() => _order = new DrawingOrder(_covers, _stands, _floats);

    public UiRoot? Root { get; set; }
    public UiCamera? Router { get; set; }
    public List<WorldLabel> WorldLabels { get; } = [];
    public List<KeepsClear> Keepers { get; } = [];

    public void TakeInput()
    {
        Root?.Fit();
        Router?.Dispatch();
    }

    /// <summary>Shows each model that keeps clear while it is, the earliest first, once the frame has moved everything.</summary>
    public void SettleKeepers()
    {
        if (Keepers.Count == 0)
        {
            return;
        }

        _order.Flatten(Root);
        _kept.Clear();
        foreach (var keeper in Keepers)
        {
            var box = keeper.Seen();
            var isClear = !box.IsEmpty && FloatPlacement.IsOnScreen(box) && !_floats.IsReserved(box) && !FloatPlacement.Crosses(box, _kept);
            keeper.Show(isClear);
            if (isClear)
            {
                _kept.Add(box);
            }
        }
    }

    public Widget? HitTest(Vector2 point)
    {
        if (Root is not { Rect: var screen })
        {
            return null;
        }

        _order.Flatten(Root);
        return PointerHits.Find(_order.Placed, screen, point);
    }

    public void Draw(DrawList list)
    {
        var first = list.Interface.Count;
        foreach (var label in WorldLabels)
        {
            label.Draw(list);
        }

        // World labels come first, and like the floating widgets that follow them keep clear of what reserves room.
        _order.Flatten(Root);
        for (var (i, drawn) = (first, 0); drawn < WorldLabels.Count; drawn++)
        {
            if (WorldLabels[drawn].Drawn is { IsEmpty: false } box)
            {
                var draw = list.Interface[i];
                list.Interface[i++] = draw with { Matrix = draw.Matrix * Matrix3x2.CreateTranslation(_floats.Clear(box)) };
            }
        }

        for (var i = first; i < list.Interface.Count; i++)
        {
            var draw = list.Interface[i];
            list.Interface[i] = draw with { Color = draw.Color.WithAlpha(draw.Color.A * _covers.HandedOver(long.MinValue, -1)) };
        }

        _floats.Place();
        _stands.See(_order.Placed, _order.Order, _covers);
        for (var i = 0; i < _order.Placed.Count; i++)
        {
            var placed = _order.Placed[i];
            if (placed.Component is Widget widget)
            {
                var seen = widget is Label ? _covers.HandedOver(_order.Order[i], placed.View) : _stands.SeenOf(placed.Stand);
                var shift = placed.Floater < 0 ? Matrix3x2.Identity : Matrix3x2.CreateTranslation(_floats.ShiftOf(placed.Floater));
                InterfaceDraws.Widget(list, widget, placed, placed.Alpha * seen, shift);
            }
            else
            {
                InterfaceDraws.Meshes(list, (Renderer)placed.Component, placed);
            }
        }
    }
}
