/*
 * Registers the builder for an older lobby screen, made of map markers, a top strip, a bottom
 * panel with upgrade tiles and a submenu of items to unlock. Register passes the catalog one
 * callback, which builds these areas in turn and fills the view's fields. UpgradeTile is called
 * directly for each stat, while Marker and Item are handed over as recipes for pieces. Inside the
 * callback the order matters, as later components take widgets that earlier lines stored in the
 * view.
 */
namespace Halvorn.Content;

/// <summary>The view of the older lobby.</summary>
internal static class OlderLobby
{
    public static void Register(Catalog catalog) => catalog.AddView<IntroView>(UiLayer.Intro, (view, root) =>
    {
        view.container = root.Group("Markers").Transform;
        view.markerPrefab = LayoutKit.Piece<UnlockMenuItem>(104f, 104f, Marker);
        view.top = root.Group("Top", h: 300f);
        (view.btnSettings, view.lblLevel) = (view.top.SettingsButton(), view.top.Text("", 0f, -50f, 400f, 56f));

        view.bottom = root.Group("Bottom", h: 640f);
        // A separate group inside the bottom strip, so the buttons and tiles can be moved together
        // while the strip keeps its place.
        view.bottomMovable = view.bottom.Group("Movable", h: 640f);
        view.btnStart = view.bottomMovable.Button("Start", "START", Palette.Go, 110f, -170f, 420f, pulses: true);
        view.btnAddMoney = view.bottomMovable.Button("AddMoney", "+200", Palette.Gold, -250f, -170f, 260f, 120f, icon: "ad");
        var upgrades = view.bottomMovable.Group("Upgrades", 0f, 100f);
        view.upgradesPanel = upgrades.Owner;
        // Tiles follow the order of StatLook.All at steps of 200 from -300. Indexes 0 to 3 give
        // -300, -100, 100 and 300, so the row is centred for four stats; another count needs a new
        // start.
        view.upgradeButtons =
            [.. StatLook.All.Select((stat, index) => UpgradeTile(upgrades.Group("Tile", 200f * index - 300f), stat))];

        view.submenu = root.Group("Submenu", h: 560f);
        view.btnBack = view.submenu.IconButton("Back", "arrow_left", Palette.Blue, -330f, 220f);
        // The outer group holds the place, 600 above the submenu's centre, and the inner one rests
        // at its own origin, so it can be moved from zero.
        view.statContainer = view.submenu.Group("StatsPlace", 0f, 600f).Group("Stats");
        // Needs btnBack and statContainer, so both are assigned first. The four counters are 90
        // apart and centred on the container.
        view.subMenu = view.submenu.With(new UnlockSubmenu
        {
            scrollView = view.submenu.Scroller("Items", 0f, -40f, 820f, 380f, isHorizontal: true),
            buttonItem = LayoutKit.Piece<ButtonUnlockItem>(280f, 360f, Item),
            backButtonRef = view.btnBack,
            statItems = view.statContainer.With(new StatItems
            {
                strText = view.statContainer.Counter("fist", 280f, 135f),
                hpText = view.statContainer.Counter("heart", 280f, 45f),
                atkSpeedText = view.statContainer.Counter("clock", 280f, -45f),
                speedText = view.statContainer.Counter("boot", 280f, -135f),
            }),
        });
    });

    private static ButtonUpgrade UpgradeTile(Widget tile, StatLook stat)
    {
        // The tile's look is built while the initializer runs, because it supplies the level
        // label. The component must exist before the next line, which passes it to PriceButton.
        var button = tile.With(
            new ButtonUpgrade { selectFx = Effects.Template(Vfx.UiSelect), upgradeLevel = stat.Tile(tile).Level });
        button.btnUpgrade = stat.PriceButton(button, tile, 0f, -85f, 174f, 84f);
        // Relies on PriceButton having given its button a label; the ! is a promise to the
        // compiler and checks nothing at run time.
        button.costText = button.btnUpgrade.label!;
        // The HP tile alone carries the target for tutorial step 3, so its price button is the one
        // tied to that step.
        if (stat.Kind == UpgradeKind.HP)
        {
            var target = tile.Owner.Child("3IntroLifeTut").Add(new TutorialTarget { tutorialStepIndex = 3 });
            tile.With(new DebugTut { tutTarget = target, button = button.btnUpgrade });
        }

        return button;
    }

    private static void Marker(UnlockMenuItem marker, Widget widget)
    {
        marker.button = widget.IconButton("Marker", "plus", Palette.Orange, 0f, 0f);
        (marker.barHolder, marker.icon, marker.defaultColor) = (marker.button.Transform, marker.button.icon!, Color.White);
        // The mark is a child of the button, so it follows when the button moves or scales.
        marker.spr_isNew = marker.button.Widget.NewMark(44f, 44f);
        // Pairs a kind of unlock with the sprite that stands for it; a kind missing from this list
        // has no picture here.
        marker.visuals =
        [
            new(UnlockKind.Head, "skull"), new(UnlockKind.Torso, "heart"),
            new(UnlockKind.Legs, "boot"), new(UnlockKind.Arms, "fist"),
        ];
    }

    private static void Item(ButtonUnlockItem item, Widget widget)
    {
        // A card 280 wide and centred at 160 has its left edge at 20, which leaves a margin before
        // the first one.
        widget.Position = new(160f, 0f, 0f);
        (item.btnUnlock, item.selectFx) = (widget.AsButton(), Effects.Template(Vfx.UiSelect));
        item.moneySystem = widget.Owner.Add<MoneySystem>();
        item.itemBackground = widget.Image("broken_3", 0f, 0f, 280f, 360f);
        // Two units larger than the card on each side, so the gold shows round its edge.
        item.Selected = widget.Image("frame", 0f, 0f, 284f, 364f, Palette.Gold);
        (item.itemIcon, item.itemName) = (widget.Image("", 0f, 20f, 200f), widget.Text("", 0f, 140f, 250f, 30f));
        (item.locked, item.spr_new) = (widget.Image("lock", 85f, -50f, 72f), widget.NewMark(120f, 160f));
        // Cost, stat value and the unlock text share one spot, so they are readable only if one is
        // shown at a time.
        item.costValue = widget.Text("", 0f, -120f, 240f, 40f, Palette.Gold);
        item.statValue = widget.Text("", 0f, -120f, 240f, 30f, Palette.Go);
        item.unlockLabel = widget.Text("Play more", 0f, -120f, 240f, 32f);
    }
}
