/*
 * Registers the screens that surround the start of a level and builds five of them here: the start
 * screen, the booster offer, the side panel of boosters, the choice of role and the offer to try a
 * character. Register also calls PlayOverlays and Promos, whose content is built elsewhere. The
 * builders place widgets and store them in the views' fields, leaving many texts and pictures
 * blank. AddToBoot creates the offer manager and gives it the promo list, so it has to run after
 * Register.
 */
namespace Halvorn.Content;

/// <summary>The start of a level, its overlays and its offers.</summary>
public static class OfferContent
{
    /// <summary>
    /// Looked up at each read and not kept in a static field, so the settings need not be
    /// registered when this class is first touched.
    /// </summary>
    private static PlatformSettings Platform => Assets.Get<PlatformSettings>(PlatformSettings.Path);

    public static void Register(Catalog catalog)
    {
        PlayOverlays.Register(catalog);
        Promos.Register(catalog);
        catalog.AddView<LobbyView>(UiLayer.LevelStart, StartScreen);
        catalog.AddView<BoosterView>(UiLayer.BoosterOffer, BoosterOffer);
        catalog.AddView<SideBoosterView>(UiLayer.SideBooster, SidePanel);
        catalog.AddView<CrewmateOfferView>(UiLayer.RoleChoice, RoleChoice);
        catalog.AddView<OfferView>(UiLayer.Offer, TryScreen);
    }

    /// <summary>
    /// Promos.All fetches the offers at once, by the paths that Promos.Register adds.
    /// </summary>
    public static void AddToBoot(SceneObject boot) => boot.Child("OfferManager").Add<OfferManager>().offerData = Promos.All();

    private static void StartScreen(LobbyView view, Widget root)
    {
        view.platformSettings = Platform;
        view.top = root.Group("Top", h: 520f);
        view.top.Shade(-110f, 760f, 0.8f);
        view.btnSettings = view.top.SettingsButton();
        (view.lblTitleFirstRow, view.lblTitleSecondRow) = view.top.GameTitle(-106f);
        view.lblLevel = view.top.Slab(Palette.Blue, 0f, -270f, 300f, 92f).Text("", 0f, 5f, 270f, 46f);

        view.bottom = root.Group("Bottom", h: 520f);
        // Turned half way round, so the shade fades in the opposite direction to the one at the
        // top.
        view.bottom.Shade(0f, 520f, 0.6f).Tilted(180f);
        view.bottom.DragHint(0f, 170f);
        view.bottom.Text("DRAG TO MOVE", 0f, -110f, size: 54f).Pulsing();
    }

    private static void BoosterOffer(BoosterView view, Widget root)
    {
        root.Dimmer();
        root.Rays(0f, 20f, 1300f, ShapeKit.Violet.WithAlpha(0.6f));
        (view.platformSettings, view.btnSettings) = (Platform, root.SettingsButton());
        (view.lblTopTitle, view.lblBottomTitle) = root.GameTitle(556f);
        view.lblLevel = root.Text("", 0f, 410f, size: 44f);

        var card = root.Card(null, 700f, y: -60f);
        view.lblTitle = card.Ribbon("", 350f, 580f, ShapeKit.Violet);
        card.Image("round", 0f, 70f, 392f, 392f, Palette.Ink);
        // Six smaller on each side than the ink shape beneath, which shows as a rim.
        view.textureIconBackground = card.Image("", 0f, 70f, 380f);
        view.textureIcon = card.Image("", 0f, 70f, 320f);
        view.sprBoosterIcon = card.Image("", -262f, -235f, 110f);
        view.lblDescription = card.Prose("", 60f, -235f, 500f, 150f, align: TextAlign.Left);
        (view.iconAnimationCurve, view.iconAnimationTime) = (Curve.Linear((0f, 0f), (1f, 1f)).Wrapped(CurveWrap.PingPong), 0.5f);

        // The countdown's discs and number share one group, so they keep together wherever the
        // clock is placed.
        var clock = card.Group("Countdown", 250f, 190f).Carrying();
        clock.Image("disc", 0f, 0f, 136f, color: Palette.Ink);
        clock.Image("disc", 0f, 0f, 124f, color: Palette.Alarm);
        view.lblNumber = clock.Text("", 0f, 0f, 110f, 72f);
        (view.numAnimationTime, view.yStartPosition, view.tickSound) = (0.25f, 24f, root.Owner.AddSoundPreset(Sfx.Countdown));

        view.btnClaim = root.Button("Claim", "TAKE IT!", Palette.Go, y: -520f, pulses: true);
        // Kept by the view apart from the button, so the badge can be switched without touching
        // the button itself.
        view.adGroup = view.btnClaim.AdBadge();
        view.btnNoThanks = root.TextButton("NoThanks", "No thanks", 0f, -660f);
    }

    private static void SidePanel(SideBoosterView view, Widget root)
    {
        // On the left, since the statue of a character to try stands to the player's right while it calls.
        view.container = root.Group("Side", 0f, -300f).Pinned(Edge.Left).Group("Panel");
        (view.visiblePosition, view.hiddenPosition) = (new(116f, 0f, 0f), new(-130f, 0f, 0f));
        (view.animationTime, view.containerVisibleCurve) = (0.35f, Curves.Overshoot);
        // Three slots from top to bottom at 215, 0 and -215. With a height of 190 they leave 25
        // between them.
        view.buttons = [.. Enumerable.Range(0, 3).Select(index =>
        {
            var button = view.container.Hotspot($"Booster{index}", 0f, 215f - 215f * index, 180f, 190f);
            var slab = button.Widget.Slab(ShapeKit.Violet, 0f, 0f, 180f, 190f);
            // The icon starts blank and the slot component sits on the button's own widget, so
            // hiding that widget hides the whole slot.
            var slot = button.Widget.With(new SideBoosterButton { button = button, icon = slab.Image("", 0f, 32f, 110f) });
            // Assigned to the button's own label field, so code that sets the button's text
            // reaches this label on the slab.
            button.label = slab.Text("", 0f, -48f, 168f, 28f);
            (button.label.Height, button.label.Style) = (68f, button.label.Style with { Wraps = true });
            button.AdBadge(58f);
            return slot;
        })];
    }

    private static void RoleChoice(CrewmateOfferView view, Widget root)
    {
        // The dimmer, panels and buttons hang from this one group, so sliding or fading it carries
        // the whole screen.
        view.center = root.Group("Center");
        // Lies inside the moving group, so it is made far larger than the screen: its edges stay
        // out of sight while the group slides up from 160 below. It also takes the input meant for
        // things behind.
        view.center.Put(new Plate { Color = Palette.Ink.WithAlpha(0.8f), TakesInput = true }, "Dimmer", 0f, 0f, 4000f, 4000f);
        (view.hiddenPosition, view.appearTime, view.appearCurve) = (new(0f, -160f, 0f), 0.3f, Curves.Ease);
        view.lblTitle = view.center.Ribbon("HIDE OR SEEK?", 480f);
        (view.seekHolder, view.lblDescription) = Role(-198f, Palette.Alarm, "Catch the whole crew!", 150f);
        (view.crewHolder, view.lblCount) = Role(198f, Palette.Blue, "Stay alive for 30 seconds!", 205f);
        view.btnSeek = view.center.Button("Seek", "SEEK", Palette.Orange, -198f, -400f, 350f);
        view.btnCrew = view.center.Button("Hide", "HIDE", Palette.Go, 198f, -400f, 350f);
        // Has the same place and size as the free HIDE button, so the two are alternatives and one
        // of them should be visible at a time.
        view.btnCrewWithAds = view.center.Button("HideForAd", "HIDE", Palette.Go, 198f, -400f, 350f);
        view.adGroup = view.btnCrewWithAds.AdBadge();

        (SceneObject Stand, Label Goal) Role(float x, Color color, string goal, float scale)
        {
            // Panels 376 wide at -198 and 198 leave 20 between them.
            var panel = view.center.Slab(color, x, 30f, 376f, 660f, hasGloss: false);
            panel.Image("glow", 0f, 70f, 360f, color: Color.White.WithAlpha(0.7f));
            panel.Image("disc", 0f, -130f, 250f, 60f, Palette.Ink.WithAlpha(0.3f));
            // The model's turn follows from the side: 165 degrees on the left and 195 on the
            // right, 15 to either side of 180, so the pair mirror each other.
            var stand = panel.ModelStand(0f, -125f, scale, x < 0f ? 165f : 195f).Owner;
            // Placed under the stand with a height of 110 and wrapping on, so a longer goal runs
            // on to another line within the panel.
            var label = panel.Text(goal, 0f, -235f, 330f, 36f);
            (label.Height, label.Style) = (110f, label.Style with { Wraps = true });
            // The caller files these by role. The seeker's goal becomes lblDescription and the
            // crew's becomes lblCount, so a change to the crew's text goes through lblCount.
            return (stand, label);
        }
    }

    private static void TryScreen(OfferView view, Widget root)
    {
        root.Dimmer(0.88f);
        root.Rays(0f, 120f, 1200f);
        // An empty stand whose owner is handed to the view, so the character can be chosen after
        // the screen is built.
        view.previewModel = root.ModelStand(0f, -200f, 250f).Owner;
        root.Ribbon("TRY A LEGEND!", 600f, color: ShapeKit.Violet);
        view.btnTry = root.Button("Try", "TRY", Palette.Go, y: -420f, icon: "ad", pulses: true);
        view.btnNoThanks = root.TextButton("NoThanks", "No thanks", 0f, -570f);
    }
}
