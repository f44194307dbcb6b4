namespace Halvorn.Content;

/// <summary>How one of the four stats is presented.</summary>
internal sealed record StatLook(UpgradeKind Kind, string Title, string Icon, Color Color)
{
    public static readonly StatLook[] All =
    [
        new(UpgradeKind.Strength, "Strength", "fist", Palette.Orange),
        new(UpgradeKind.HP, "Health", "heart", Palette.Alarm),
        new(UpgradeKind.Speed, "Speed", "boot", Palette.Blue),
        new(UpgradeKind.ConeAngle, "Vision", "eye", Palette.Go),
    ];

    /// <summary>A button, named after the stat, that shows either a price or the video's badge.</summary>
    public UIButtonTrigger PriceButton(PriceTag tag, Widget parent, float x, float y, float w, float h)
    {
        var button = parent.Button($"{Kind}", "", Palette.Go, x, y, w, h, icon: "ad");
        var (ad, slab) = (button.icon!, button.Widget.Transform.Children[0].Owner.Require<Widget>());
        (tag.kind, tag.adGroup) = (Kind, slab.Group("Ad").Owner);
        tag.sprCoins = slab.Image("coin", ad.Position.X, ad.Position.Y, ad.Width);
        ad.Transform.SetParent(tag.adGroup.Transform, keepWorldPose: false);
        button.preloader!.Transform.SetParent(tag.adGroup.Transform, keepWorldPose: false);
        return button;
    }

    /// <summary>An upright tile for a row of four. Returns its level label.</summary>
    public (Label Title, Label Level) Tile(Widget tile)
    {
        tile.Slab(Color, 0f, 0f, 190f, 290f);
        tile.Image("disc", 0f, 48f, 92f, color: Palette.Cream).Image(Icon, 0f, 0f, 70f);
        return (tile.Text(Title, 0f, 112f, 170f, 30f), tile.Text("", 0f, -16f, 170f, 28f));
    }
}
