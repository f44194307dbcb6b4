/*
 * Builds three parts of the lobby's interface: the start screen with its play button, the sliding
 * tab bar, and the sign for a tab that has nothing to show yet. The builders create widgets, set
 * the animation values the views will use and store both in the views' fields. Many labels and
 * icons start out blank, because their content is not known here. NamePlate serves the start
 * screen twice, and BuildTab is passed to the tab bar as the recipe for one tab.
 */
namespace Halvorn.Content;

/// <summary>The Play tab, the tab bar and the sign on the tabs that are still empty.</summary>
internal static class LobbyScreens
{
    private const float BarHeight = 220f;
    /// <summary>
    /// Half the distance between the two columns. At 410 apart, the 330-wide buttons leave 80
    /// between them and the 384-wide name plates 26.
    /// </summary>
    private const float Column = 205f;

    /// <summary>
    /// Quick at first and then slow: three quarters of the way is covered in the first 35 percent
    /// of the time.
    /// </summary>
    private static readonly Curve Settle = Curve.Smooth((0f, 0f), (0.35f, 0.75f), (1f, 1f));
    private static readonly Color Night = Color.Hex(0x453C7A);

    public static void BuildStart(StartLobbyView view, Widget root)
    {
        root.Covering();
        view.animationTime = 0.2f;
        view.btnSettings = root.IconButton("Settings", "gear", Palette.Blue, 84f, -90f);
        // Pinning makes the 84 and -90 count from the corner, so the button keeps its margin on
        // screens of other shapes.
        view.btnSettings.Widget.Pinned(Edge.TopLeft);

        view.lblLeftTitle = NamePlate(root, -Column);
        view.lblRightTitle = NamePlate(root, Column);
        view.btnCharacters = root.Button("Characters", "CHANGE", ShapeKit.Violet, -Column, -345f, 330f, 108f, "tab_characters");
        view.exclamationMark = view.btnCharacters.Widget.NewMark(152f, 46f).Owner;
        view.btnTry = root.Button("Try", "TRY", Palette.Blue, Column, -345f, 330f, 108f, "ad");
        view.btnPlay = root.Button("Play", "PLAY", Palette.Go, 0f, -530f, 520f, 176f, pulses: true);

        var carnival = view.eventWidget = root.Group("Carnival", 262f, -130f, 150f, 200f).Pinned(Edge.TopLeft);
        view.btnEvent = carnival.IconButton("Event", "event_wheel_icon", Carnival.Berry, 0f, 20f, 136f);
        var timer = carnival.Group("Timer", 0f, -62f, 168f, 48f).Carrying();
        timer.Patch(Palette.Ink, 0f, 0f, 168f, 48f);
        view.lblEventTimer = timer.Text("", 0f, 0f, 150f, 28f);
        var badge = carnival.Group("Quests", -62f, 82f, 56f, 56f).Carrying().Pulsing(1.15f, 0.45f);
        badge.Image("disc", 0f, 0f, 56f, color: Palette.Ink);
        badge.Image("disc", 0f, 0f, 46f, color: Palette.Go);
        view.lblEventQuestCounter = badge.Text("", 0f, 0f, 44f, 32f);
    }

    public static void BuildTabBar(TabBarView view, Widget root)
    {
        // The container slides about its own origin, so that origin is put where the bar rests.
        var dock = root.Group("Dock", 0f, BarHeight / 2f, 0f, BarHeight).Spanning(0f);
        var bar = view.container = dock.Group("Bar").Stretched();
        // The picture is 280 high and centred at -30, so its top meets the dock's top at 110 and
        // its lower corners fall 60 below the dock. It takes input so that a tap between tabs does
        // not reach the screen behind.
        bar.Image("round", 0f, -30f, 1500f, BarHeight + 60f, Palette.Ink).TakesInput = true;
        // Sits 7 lower than the ink shape, which leaves a 7-high ink line along the top.
        bar.Image("round", 0f, -37f, 1500f, BarHeight + 60f, Night);
        // The width is read from the view, so tabStepX must have its final value before this runs.
        view.itemPrefab = LayoutKit.Piece<TabBarItem>(view.tabStepX, BarHeight - 20f, BuildTab);
        // Moves down by 280, the full height of the painted bar, so the part that sticks out above
        // goes too.
        view.hiddenPosition = Vector3.Up * -(BarHeight + 60f);
        (view.animateAlpha, view.animationTime, view.animationCurve) = (true, 0.22f, Settle);
        view.tabsConfiguration =
        [
            Tab(TabBarKind.Shop, "Shop", "tab_shop"),
            Tab(TabBarKind.Character, "Monsters", "tab_characters"),
            Tab(TabBarKind.Play, "Play", "tab_play"),
            Tab(TabBarKind.Upgrade, "Upgrade", "tab_upgrade"),
            Tab(TabBarKind.ComingSoon, "Map", "tab_map"),
        ];

        // The tabs share one "lock" picture for their inactive state. The English title doubles as
        // the localization key, so rewording a title changes the key.
        static TabBarConfiguration Tab(TabBarKind kind, string title, string icon) =>
            new() { kind = kind, localizationKey = title, spriteName = icon, inActiveSpriteName = "lock" };
    }

    public static void BuildComingSoon(ComingSoonView view, Widget root)
    {
        var sign = view.container = root.Group("Sign", 0f, 80f, 700f, 800f).Covering();
        sign.Rays(0f, 150f, 900f, Color.White.WithAlpha(0.35f));
        sign.Image("roadblock", 0f, 150f, 380f)
            .With(new LoopingRotation { From = new(0f, 0f, -3f), To = new(0f, 0f, 3f), Duration = 1.4f });
        view.lblTitle = sign.Slab(Night, 0f, -170f, 700f, 250f, hasGloss: false).Text("", 0f, 6f, 640f, 62f);
        view.lblTitle.Height = 190f;
        // Starts transparent, in keeping with a sign that rises from 420 below when it is shown.
        sign.Alpha = 0f;
        (view.hiddenPosition, view.showCurve) = (Vector3.Up * -420f, Settle);
    }

    private static Label NamePlate(Widget root, float x)
    {
        var plate = root.Group("NamePlate", x, -235f, 384f, 72f).Carrying();
        plate.Patch(Palette.Ink.WithAlpha(0.75f), 0f, 0f, 384f, 72f);
        return plate.Text("", 0f, 0f, 350f, 38f);
    }

    private static void BuildTab(TabBarItem item, Widget root)
    {
        // The root itself is the button, so the whole piece answers a tap and not just the icon.
        item.button = root.Carrying().AsButton();
        // At 270 high in a piece of 200, it stands out by 35 above and below, which lifts the
        // active tab over the bar's edge.
        item.sprActiveBackground = root.Slab(Palette.Wall, 0f, 0f, 166f, 270f);
        var stand = root.Group("Icon", 0f, 4f);
        // Left without a picture, since the sprite names are in the TabBarConfiguration entries.
        item.sprIcon = stand.Image("", 0f, 0f, 112f);
        item.sprInactive = root.Image("lock", 0f, 24f, 84f);
        item.lblTitle = root.Text("", 0f, -52f, 146f, 30f);
        item.widgetExclamation = root.NewMark(50f, 66f, 48f);
        item.tutTarget = root.Owner.Child("TabTut").Add<TutorialTarget>();
        (item.useScaleIcon, item.activeIconScale) = (true, 1.3f);
        (item.usePositionIcon, item.activeIconPosition) = (true, Vector3.Up * 54f);
        (item.animationTime, item.animationCurve) = (0.22f, Settle);
    }
}
