/*
 * Builds the screens for a lost level and for two forms of a won one, and fills the fields of
 * their views. `BuildLevelFailed` and `BuildPlainLevelComplete` start with `AddFrame`, which
 * creates the background, the panel and the title; `BuildLevelComplete` makes its own, because its
 * title and panel are animated. `AddReward` and `AddOffer` build the parts that both winning
 * screens share and return the widgets that each view needs.
 */
namespace Halvorn.Content;

/// <summary>The screens at the end of a level.</summary>
internal static class ResultViews
{
    /// <summary>
    /// Height of the title ribbon above the centre. Both ways of placing the title rest on it, so
    /// they move together.
    /// </summary>
    private const float TitleY = 616f;

    public static void BuildLevelFailed(GameOverView view, Widget root)
    {
        // Has to come first, since it creates the `view.popup` to which the lines below add.
        AddFrame(view, root, "LEVEL FAILED", Palette.Alarm);
        view.soundPreset = root.Owner.AddSoundPreset(Sfx.Lose);
        var card = view.popup.Card(null, 560f, 90f, 640f);
        card.Image("disc", 0f, 30f, 360f, color: ShapeKit.Sand);
        view.monsterIconName = "knocked_out";
        view.face = card.Image(view.monsterIconName, 0f, 40f, 360f);
        view.face.With(new LoopingRotation { From = new(0f, 0f, -5f), To = new(0f, 0f, 5f), Duration = 0.9f });
        view.lblLevel = card.Text("", 0f, -196f, 520f, 56f);
        view.btnSkip = view.popup.Button("Skip", "SKIP LEVEL", Palette.Go, 0f, -310f, 560f, 150f, "ad", pulses: true);
        view.btnRestart = view.popup.Button("Restart", "RESTART", Palette.Blue, 0f, -480f, 460f, 124f, "restart");
    }

    public static void BuildLevelComplete(OldDebriefingView view, Widget root)
    {
        view.animationTime = 0.35f;
        // The curve rises to 1.06 at 65 % of the time and then settles at 1, so the movement
        // overshoots slightly.
        view.animationCurveComponent = Curve.Smooth((0f, 0f), (0.3f, 0.8f), (0.65f, 1.06f), (1f, 1f));
        // The title rises into its place, so that it never slides through the counters at the top.
        (view.hiddenTitlePos, view.hiddenPopupScale, view.backgroundMaxAlpha) = (new(0f, -120f, 0f), new(0.5f), 0.8f);
        view.background = root.Dimmer();
        // The panel starts hidden, so the winning sound, which plays on enabling, waits until the
        // panel is switched on.
        view.popup = root.Group("Panel").Hidden();
        view.popup.Owner.AddSound(Sfx.Win).PlaysOnEnable = true;
        view.popup.Rays(0f, 330f, 1300f);
        view.popup.Owner.AddEffect(Vfx.UiConfetti);

        // So tall that its place at the top edge is also the centre, where it is shown.
        view.top = root.Group("Title", h: root.Height + 20f);
        view.top.DrawLayer = (int)UiLayer.LevelCompleteTitle;
        view.top.Ribbon("LEVEL COMPLETE", TitleY, 720f);

        var card = view.popup.Card(null, 680f, -10f);
        view.lblLevel = card.Text("", 0f, 170f, 400f, 44f);
        var row = card.Group("Stars", 0f, 330f);
        view.stars =
        [
            AddStar(row, -200f, -20f, 190f, 14f), AddStar(row, 0f, 36f, 240f, 0f), AddStar(row, 200f, -20f, 190f, -14f),
        ];
        (view.coins, view.lblReward) = AddReward(card, 60f);
        var kills = card.Group("Kills", 0f, -268f);
        kills.Image("skull", -46f, 0f, 64f);
        view.lblKillCount = kills.Text("", 66f, 0f, 140f, 48f, align: TextAlign.Left);
        // The view gets the whole group, so the skull and the number are shown or hidden together.
        view.killsCount = kills.Owner;
        view.rollerEnlarger = card.Roller(-134f);
        (view.btnClaim, view.lblClaimCaption, view.btnNoThanks) = AddOffer(view.popup);
    }

    public static void BuildPlainLevelComplete(DebriefingView view, Widget root)
    {
        AddFrame(view, root, "LEVEL COMPLETE", Palette.Orange);
        var card = view.popup.Card(null, 600f, 0f);
        view.lblLevel = card.Text("", 0f, 210f, 400f, 48f);
        (view.coins, view.lblReward) = AddReward(card, 90f);
        // The roller must exist before the next line, which gives it the offer's amount label as
        // `lblValue`. The other winning screen keeps that label in the view instead.
        view.roller = card.Roller(-120f);
        (view.btnClaim, view.roller.lblValue, view.btnNoThanks) = AddOffer(view.popup);
    }

    private static void AddFrame(EndScreenView view, Widget root, string title, Color color)
    {
        // At half strength the usual ink would turn the pale floors grey.
        view.background = root.Dimmer();
        view.background.Color = Color.Hex(0x1C0A66);
        view.popup = root.Group("Panel");
        // Taking 2 * `TitleY` off the height lets the ribbon sit in the group's middle and still
        // land where `BuildLevelComplete` puts it. For a root 1600 high the group is 388, so the
        // ribbon is 194 below its top edge; there the group is 1620 and the ribbon 810 - 616 = 194
        // below. The root must be higher than 1212 for the result to be positive.
        view.top = root.Group("Title", h: root.Height + 20f - 2f * TitleY);
        view.top.Ribbon(title, 0f, 720f, color);
    }

    private static (Sprite Icon, Label Amount) AddReward(Widget card, float y)
    {
        var hollow = card.Image("pill", 0f, y, 380f, 112f, ShapeKit.Sand);
        return (hollow.Image("coin", -118f, 0f, 92f), hollow.Text("0", 48f, 0f, 220f, 68f, Palette.Gold));
    }

    private static (UIButtonTrigger Claim, Label Amount, UIButtonTrigger NoThanks) AddOffer(Widget panel)
    {
        var claim = panel.Button("Claim", "CLAIM", Palette.Go, 0f, -464f, 620f, 156f, "ad", pulses: true);
        // The caption moves left and shrinks to make room: it spans -171 to 39, and the amount,
        // 220 wide around 168, begins at 58.
        var caption = claim.label!;
        (caption.Position, caption.Width) = (new(-66f, 5f, 0f), 210f);
        // The amount is added to the caption's own parent, not to the panel, so it stays with the
        // button's face when that moves.
        var slab = caption.Transform.Parent!.Owner.Require<Widget>();
        return (claim, slab.Text("", 168f, 5f, 220f, 64f, Palette.Gold), panel.TextButton("NoThanks", "No thanks", 0f, -624f));
    }

    private static DebriefingStar AddStar(Widget row, float x, float y, float size, float tilt)
    {
        var star = row.Group("Star", x, y).Carrying();
        // The empty star comes first and the full one gets the same size and tilt, so that it
        // covers the empty one exactly.
        star.Image("star_empty", 0f, 0f, size).Tilted(tilt);
        // The burst does not play on enabling and the sound is only handed over, so both wait for
        // this component to start them.
        return star.With(new DebriefingStar
        {
            activeStart = star.Image("star", 0f, 0f, size).Tilted(tilt),
            startScale = 2.2f,
            effect = star.Owner.AddEffect(Vfx.UiStarPop, playsOnEnable: false),
            flyingLabel = star.Text("", 0f, -10f, 160f, 52f).With(new FlyingLabel { prefix = "+" }),
            sound = star.Owner.AddSoundPreset(Sfx.Star),
        });
    }
}
