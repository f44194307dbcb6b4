/*
 * Registers five views that lie over play, each on its own UiLayer, with a callback that builds
 * its widgets and fills its fields. Health bars, damage numbers and flying labels give their view
 * a template to make copies from, while the stick and the toast are built in place. HealthBar and
 * FlyingLabel describe the two larger templates.
 */
namespace Halvorn.Content;

/// <summary>What lies over a level in play: the stick, health bars, numbers and the toast.</summary>
internal static class PlayOverlays
{
    public static void Register(Catalog catalog)
    {
        catalog.AddView<TouchStickView>(UiLayer.TouchStick, (view, root) =>
        {
            view.container = root.Group("Stick");
            view.sprBackground = view.container.Image("stick_ring", 0f, 0f, 270f);
            view.sprStick = view.container.Image("stick_knob", 0f, 0f, 120f);

            // A finger in the bars beside a narrow picture walks too, and sees the stick under it there.
            view.sprBackground.ReachesBars = view.sprStick.ReachesBars = true;
            // The ring's radius is 135 and the knob's 60, so a knob moved 90 from the middle
            // reaches 15 past the ring.
            view.radius = 90f;
        });
        catalog.AddView<HealthBarView>(UiLayer.HealthBars, (view, root) =>
            (view.container, view.barPrefab) = (root.Transform, LayoutKit.Piece<HealthBarItem>(200f, 36f, HealthBar)));
        catalog.AddView<DamageLabelsView>(UiLayer.DamageLabels, (view, root) =>
        {
            view.innerContainer = root.Transform;
            view.labelPrefab = LayoutKit.Piece<DamageLabel>(200f, 70f, (label, widget) =>
                (label.label, label.scaleCurve, widget.Floats) =
                    (widget.Text("", 0f, 70f, 200f, 48f, Palette.Alarm.Lighter(0.3f)), Curves.Overshoot, true));
        });
        catalog.AddView<FlyingLabelsView>(UiLayer.FlyingLabels, (view, root) =>
        {
            view.labelsContainerRef = root;
            // Each entry ties a template to a label kind by the enum member's name. With nameof,
            // renaming a member keeps the key in step.
            view.labels =
            [
                (FlyingLabel(Color.White, ""), nameof(LabelKind.Default), 4),
                (FlyingLabel(Palette.Gold, "+"), nameof(LabelKind.Coin), 32),
            ];
        });
        catalog.AddView<PopupNotifyView>(UiLayer.Toast, (view, root) =>
        {
            view.pin = root.Group("Pin", 0f, 200f);
            view.pin.Floats = true;
            // A group of its own inside the pin, so the toast can be moved or scaled without
            // disturbing the pin's place.
            view.container = view.pin.Group("Toast");
            view.description = view.container.Text("", 0f, 170f, 760f, 46f, Palette.Gold);
        });
    }

    /// <summary>
    /// Fills one bar from back to front: ink background, cream strip, coloured fill, number. The
    /// cream strip has the fill's place and size, so it shows only where the fill has become
    /// shorter.
    /// </summary>
    private static void HealthBar(HealthBarItem bar, Widget widget)
    {
        widget.Floats = true;
        var holder = widget.Group("Holder");
        (bar.barHolder, bar.offset, bar.width) = (holder.Transform, 24, 136f);
        bar.background = holder.Image("pill", 0f, 0f, 172f, 36f, bar.defaultColor = Palette.Ink);
        bar.previousFill = holder.Image("pill", -80f, 0f, 160f, 24f, Palette.Cream);
        bar.fill = holder.Image("health_enemy", -80f, 0f, 160f, 24f);
        // Pivoting on the left edge makes both strips start at -80 and shrink from the right. At
        // their full 160 they leave 6 units of the 172 wide background at each end.
        bar.fill.Pivot = bar.previousFill.Pivot = Edge.Left;
        bar.healthValueLabel = holder.Text("", 0f, 20f, 150f, 30f);
        (bar.fillCurve, bar.healthValueScaleCurve) = (Curves.Ease, Curves.Bump);
        bar.blinkColors = [Palette.Alarm, Palette.Ink];
        // The fill is built with the enemy picture; this table names the picture for each kind of
        // bar.
        bar.visuals = [(HealthBarKind.Player, "health_player"), (HealthBarKind.Enemy, "health_enemy")];
    }

    /// <summary>
    /// The pivot lies 0.8 of the label's height below its lower edge, about 51 of 64 units, so the
    /// text appears above the point it is attached to.
    /// </summary>
    private static Template FlyingLabel(Color color, string prefix) => new("FlyingLabel", owner =>
    {
        owner.Add(new Label { Color = color, Style = new(42f, Palette.Ink), Size = new(260f, 64f), Pivot = new(0.5f, -0.8f), Floats = true });
        owner.Add(new FlyingLabel { prefix = prefix, flyingSpeed = 70f, initialLifeTime = 0.5f });
        owner.Add<KilnEntity>();
    });
}
