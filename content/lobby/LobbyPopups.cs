/*
 * Builds the widget trees of two popups, one with settings switches and one that asks for a star
 * rating, and stores in the views' fields the widgets those views will drive. Both builders begin
 * with Frame, which lays down the dimmer, the card and the ribbon, and then place their own rows
 * on the card it returns. Switch and Knob make one settings row between them, while BuildStar is
 * handed over as the recipe for a star.
 */
namespace Halvorn.Content;

/// <summary>The settings and the request for a rating.</summary>
internal static class LobbyPopups
{
    /// <summary>
    /// The knob rests this far to either side of the track's centre: 42 plus half its 88 width is
    /// 86, half of the 172-wide track, so it stops flush with the end.
    /// </summary>
    private const float KnobTravel = 42f;

    public static void BuildSettings(SettingsView view, Widget root)
    {
        var card = Frame(view, root, "SETTINGS", 1000f).Card;
        // The rows step down by 140 and are 124 high, which leaves 16 between them.
        view.toggleSounds = Switch(card, "Sounds", "sound", 375f);
        view.toggleMusic = Switch(card, "Music", "music", 235f);
        view.toggleVibro = Switch(card, "Vibration", "vibration", 95f);
        view.btnRateUs = card.Button("RateUs", "RATE US", Palette.Orange, 0f, -58f, 480f, 124f, "star");
        view.btnPrivacyPolicy = card.Button("Privacy", "Privacy Policy", Palette.Wall, 0f, -192f, 480f, 92f);
        view.btnTermsOfService = card.Button("Terms", "Terms of Service", Palette.Wall, 0f, -300f, 480f, 92f);
        view.lblVersion = card.Prose("", 0f, -412f, 620f, 50f, 28f);
        view.btnClose = card.CloseButton();
    }

    public static void BuildRateUs(RateUsView view, Widget root)
    {
        // The card's top stays where the other popups' is; it reaches down far enough to hold the late button.
        (var card, view.lblTitle) = Frame(view, root, "RATE US", 900f, y: -90f);
        card.Image(Monsters.PortraitOf(MonsterKind.Ormund), 0f, 370f, 340f).Pulsing(1.04f, 0.9f);
        view.lblDesc = card.Prose("Having a monstrous time?\nTell us in stars!", 0f, 140f, 620f, 120f, 40f);
        card.Patch(ShapeKit.Sand, 0f, -8f, 630f, 146f);
        view.container = card.Group("Stars", 0f, -8f);
        view.interval = 118f;
        view.starPrefab = LayoutKit.Piece<StarButton>(112f, 112f, BuildStar);
        view.btnRate = card.Button("Rate", "RATE", Palette.Go, 0f, -186f, 420f, 130f);
        view.btnMaybeLater = card.Button("MaybeLater", "Maybe later", ShapeKit.Grey, 0f, -340f, 380f, 104f);
        // Starts both hidden and fully transparent, so whoever reveals it has to undo the two
        // together.
        view.btnMaybeLater.Widget.Hidden().Alpha = 0f;

        // The face rises at a little over half its size beside the monster's head, clear of the text, and leaves over the card's top edge.
        var rise = card.Group("SmileRise", 250f, 205f);
        // The scale also shrinks what lies inside: the 220 picture shows at 132 and its offset of
        // 90 becomes 54.
        rise.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        view.sprSmile = rise.Image("smile0", 0f, 90f, 220f).Hidden();
        // The index is the number of stars, so three stars pick "smile3"; zero has a face too,
        // hence six names.
        view.ratingSmiles = [.. Enumerable.Range(0, 6).Select(stars => $"smile{stars}")];
    }

    /// <summary>
    /// Fills background, top and popup on the view. It also subscribes to EventOpened, so a second
    /// call for the same view would play the sound twice.
    /// </summary>
    private static (Widget Card, Label Title) Frame(TitledPopupView view, Widget root, string title, float height, float y = -20f)
    {
        view.background = root.Dimmer();
        view.top = root.Group("Top", 0f, 0f, 700f, 440f);
        view.popup = root.Card(null, height, y);
        view.EventOpened += () => ButtonKit.PlaySound(Sfx.Popup);
        return (view.popup, view.top.Ribbon(title, -110f, 560f));
    }

    private static SettingsToggle Switch(Widget card, string name, string icon, float y)
    {
        var row = card.Hotspot(name, 0f, y, 620f, 124f);
        var line = row.Widget.Carrying();
        row.isAnimate = false;
        row.EventClick += () => ButtonKit.PlaySound(Sfx.Toggle);
        line.Patch(ShapeKit.Sand, 0f, 0f, 620f, 124f);
        line.Prose(name, -25f, 0f, 290f, 70f, 44f, TextAlign.Left);

        var track = line.Group("Track", 200f, 0f, 172f, 88f);
        // The ink pill is 6 larger on each side and forms a rim. Grey lies under the green one and
        // shows as the green fades.
        track.Image("pill", 0f, -2f, 172f, 88f, Palette.Ink);
        track.Image("pill", 0f, -2f, 160f, 76f, ShapeKit.Grey);
        // Initializers run in written order, so the knob is added to the track after the green
        // pill.
        return line.With(new SettingsToggle
        {
            sprIcon = line.Image(icon + "_on", -240f, 0f, 88f),
            sprBackground = track.Image("pill", 0f, -2f, 160f, 76f, Palette.Go),
            sprToggle = Knob(track),
            states =
            [
                new()
                {
                    state = SettingsToggle.State.On, togglePosition = KnobTravel, iconSpriteName = icon + "_on",
                    backgroundAlpha = 1f,
                },
                new() { state = SettingsToggle.State.Off, togglePosition = -KnobTravel, iconSpriteName = icon + "_off" },
            ],
        });
    }

    private static Sprite Knob(Widget track)
    {
        // Starts at the On position. The face is a child of the ink disc, so moving the returned
        // disc moves both.
        var knob = track.Image("disc", KnobTravel, -2f, 88f, color: Palette.Ink);
        knob.Image("disc", 0f, 0f, 76f);
        return knob;
    }

    private static void BuildStar(StarButton star, Widget root)
    {
        // The effect waits for the click handler to play it.
        var sparkle = root.Owner.AddEffect(Vfx.UiStarPop, playsOnEnable: false);
        root.AsButton();
        star.sprBackground = root.Image("star_empty", 0f, 0f, 104f);
        star.sprStar = root.Image("star", 0f, 0f, 112f).Hidden();
        star.EventClick += _ =>
        {
            sparkle.Play();
            ButtonKit.PlaySound(Sfx.Star);
        };
    }
}
