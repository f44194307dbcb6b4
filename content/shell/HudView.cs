/*
 * Builds the widgets of the in-game screen and stores in `InGameView` those that the game drives
 * later. `Build` first adds the siren, the briefing and the alert, then the top bar with its
 * buttons, progress, timer and counters. Much of the visibility is left to `Cue` components, which
 * pair a condition with a callback that receives its result. Through them the siren and the
 * briefing share one place on the screen, and `IsOfferUp` moves both out of an offer's way.
 */
namespace Halvorn.Content;

/// <summary>The HUD: buttons on the left, progress and timer in the middle, counters on the right.</summary>
internal static class HudView
{
    // From the top bar's upper edge, which lies 40 units above the screen's.
    private const float FirstRow = -116f;
    /// <summary>
    /// Rows follow at steps of 90 units. As the bar begins 40 above the screen, the three lie 76,
    /// 166 and 256 below the screen's own edge.
    /// </summary>
    private const float SecondRow = -206f;
    private const float TimerRow = -296f;

    // Wider than any screen.
    private const float BannerWidth = 1500f;

    /// <summary>
    /// Worked out anew at each reading, so the cues that ask for it follow both offers without any
    /// state kept here.
    /// </summary>
    private static bool IsOfferUp => Menu.Of<InGameOfferController>().View.Active || Menu.Of<WeaponPopUpController>().View.Active;

    public static void Build(InGameView view, Widget root)
    {
        AddSiren(view, root);
        AddBriefing(view, root);
        AddHiddenAlert(view, root);

        // The lowest row has its centre at -296, and its clock of 76 units reaches down to about
        // -332, which the height of 360 still takes in.
        view.top = root.Group("Top", w: root.Width, h: 360f);
        view.top.Reserves = true;
        var middle = view.top.Group("Middle").Pinned(Edge.Top);
        var progress = middle.Group("Progress", 0f, FirstRow);
        progress.With(new LevelProgressBar());
        view.progressHolder = progress.Transform;
        // The progress group already stands at `FirstRow`, so the level bar needs the difference,
        // -206 + 116 = -90, and not `SecondRow` itself.
        view.levelProgress = SlotBars.AddLevelBar(progress, SecondRow - FirstRow);
        AddTimer(view, middle.Group("Timer", 0f, TimerRow).Hidden());
        view.buttonsBar = AddButtons(view.top.Group("Buttons", 82f, FirstRow).Pinned(Edge.TopLeft));
        view.cashBar = AddCounter(view.top, "coin", FirstRow, 210f);
        view.cashBarGem = AddCounter(view.top, "gem", SecondRow, 156f);
    }

    private static ButtonsBar AddButtons(Widget holder)
    {
        // The bar sits on the holder and gets the container as a separate object to act on.
        // Buttons of 96 units at a step of 108 leave a gap of 12.
        var container = holder.Group("Container");
        var bar = holder.With(new ButtonsBar
        {
            container = container,
            btnRestart = container.IconButton("Restart", "restart", Palette.Blue, 0f, 0f, 96f),
            btnSettings = container.IconButton("Settings", "gear", ShapeKit.Violet, 0f, -108f, 96f),
        });
        bar.Active = false;
        return bar;
    }

    // The bar's own place is 30 units left of its icon, so that flying coins land on the icon.
    private static CashBar AddCounter(Widget top, string icon, float y, float width)
    {
        // Counters of different widths end on one line. The coin's holder is at -242 and its
        // label's centre at 107, so the right edge is -242 + 107 + 105 = -30; for the gem it is
        // -188 + 80 + 78 = -30.
        var holder = top.Group($"{icon} counter", -32f - width, y).Pinned(Edge.TopRight);
        holder.DrawLayer = (int)UiLayer.Counters;
        var container = holder.Group("Container");
        // The sprite is found below by its name beside the label, so `Counter` must go on naming
        // that object after the icon.
        var label = container.Counter(icon, 2f + width / 2f, 0f, width);
        return holder.With(new CashBar
        {
            container = container,
            label = label,
            icon = label.Transform.Parent!.Find(icon)!.Owner.Require<Sprite>(),
        });
    }

    private static void AddTimer(InGameView view, Widget holder)
    {
        // The cue sits on the holder and switches only this inner face, so it does not interfere
        // with `timeHolder`, which is shown and hidden separately. A missing stage controller
        // counts as a stage that is not over. When the stage ends, `isOn` turns false, yet the
        // face stays if the "TIME'S UP!" label is showing at that moment.
        var timer = holder.Group("Face");
        // Not over the level's start screen, whose title stands where the timer does.
        holder.With(new Cue(
            () => StageController.Instance is not { IsOver: true } && !Menu.Of<LobbyController>().View.Active,
            isOn => timer.Active = isOn || view.lblTimeOut.Active));
        view.timeHolder = holder.Transform;
        view.lblTime = timer.Text("", 62f, 0f, 150f, 64f, align: TextAlign.Left);
        // Both labels begin at the same place beside the clock: 62 - 150 / 2 and 177 - 380 / 2 are
        // both -13.
        view.lblTimeOut = timer.Text("TIME'S UP!", 177f, 0f, 380f, 58f, Palette.Gold, TextAlign.Left).Hidden();
        view.icnTime = timer.Image("clock", -62f, 2f, 76f).Owner;
    }

    private static void AddBriefing(InGameView view, Widget root)
    {
        // The siren is read when the cue asks, not now. Unlike the siren's own banner, this one
        // also gives way to the siren, so when both show, the police are at 400 and the briefing
        // at -290.
        view.briefing = Banner(root, "Briefing", () => IsOfferUp || view.policeSiren.Active).Hidden();

        // The booster offer's title stands where the banner does: the banner shows once the offer has faded away.
        root.With(new Cue(() => Menu.Of<BoosterController>().View.Active, isLeaving =>
        {
            // True while the booster offer is up. Only the alpha changes here; whether the
            // briefing is switched on at all is decided elsewhere.
            if (isLeaving)
            {
                // A fade-in that is still running would raise the alpha again, so it has to stop
                // before the alpha is set to 0.
                view.briefing.StopTweens();
                view.briefing.Alpha = 0f;
            }
            else
            {
                view.briefing.FadeTo(1f, 0.2f);
            }
        }));
        view.briefingStartTweener = AddStripe(view.briefing, Palette.Orange);
        var content = PoppingGroup(view.briefing);
        // The picture spans -387 to -197 and the text -193 to 377, so a wider text would run into
        // the rabbit.
        view.headSprite = content.Image("rabbit", -292f, 34f, 190f, 238f).Tilted(6f);
        view.lblBriefingText = content.Text("", 92f, 0f, 570f, 68f);
    }

    private static void AddSiren(InGameView view, Widget root)
    {
        // The flashes and the banner are children of this hidden group, so switching it on or off
        // takes them all along.
        view.policeSiren = root.Group("Siren").Stretched().Hidden();
        AddFlash(view.policeSiren, Palette.Alarm, Edge.Left, isLit: true);
        AddFlash(view.policeSiren, Palette.Blue, Edge.Right, isLit: false);
        var banner = Banner(view.policeSiren, "Banner", () => IsOfferUp);
        view.transitionStartTweener = AddStripe(banner, Color.Hex(0x3558D6));
        var content = PoppingGroup(banner);
        content.Text("POLICE!", 0f, 0f, 420f, 84f);
        content.Image("siren", -300f, 6f, 140f).Tilted(10f).Pulsing(1.15f, 0.25f);
        content.Image("siren", 300f, 6f, 140f).Tilted(-10f).Pulsing(1.15f, 0.25f);
    }

    private static void AddFlash(Widget parent, Color color, Vector2 edge, bool isLit)
    {
        // The two sides run in opposite phase: the lit one shrinks from full width to a tenth
        // while the other grows from a tenth to full.
        var (from, to) = isLit ? (1f, 0.1f) : (0.1f, 1f);
        parent.Image("glow", 0f, 0f, 900f, 2600f, color.WithAlpha(0.55f)).Pinned(edge)
            .With(new LoopingScale { From = new(from, 1f, 1f), To = new(to, 1f, 1f), Duration = 0.3f });
    }

    private static void AddHiddenAlert(InGameView view, Widget root)
    {
        view.hiddenEnemies = root.Group("Hidden alert", 0f, 130f).Pinned(Edge.Bottom).Hidden();
        // The pop and the pulse sit on two nested groups, so that each animates an object of its
        // own.
        var alert = PoppingGroup(view.hiddenEnemies).Group("Alert").Carrying().Pulsing(1.05f, 0.4f);
        alert.Patch(Palette.Ink.WithAlpha(0.75f), 0f, 0f, 600f, 88f).Reserves = true;
        alert.Image("eye", -250f, 0f, 104f);
        alert.Text("Someone is hiding here!", 44f, 0f, 470f, 36f, Palette.Gold);
    }

    /// <summary>A place above the player, or below while something else is up there.</summary>
    private static Widget Banner(Widget parent, string name, Func<bool> givesWay)
    {
        // The cue sets the whole position, so a banner cannot keep a sideways offset of its own.
        var banner = parent.Group(name);
        banner.With(new Cue(givesWay, isLow => banner.Position = Vector3.Up * (isLow ? -290f : 400f)));
        return banner;
    }

    /// <summary>A band across the screen that unrolls from the middle.</summary>
    private static LoopingWidth AddStripe(Widget parent, Color color)
    {
        // The stripe's height of 164 leaves a dark rim of 7 above and below the lip's 150. The
        // face, 138 high and raised by 6, ends level with the lip at the top and leaves 12 units
        // of it showing underneath. The inner plates have no width of their own but span the
        // stripe, so animating the stripe's width unrolls them all.
        var stripe = parent.Put(new Plate { Color = Palette.Ink, Reserves = true }, "Stripe", 0f, 0f, BannerWidth, 164f);
        stripe.Put(new Plate { Color = color.Darker(0.2f) }, "Lip", 0f, 0f, 0f, 150f).Spanning(0.5f);
        stripe.Put(new Plate { Color = color }, "Face", 0f, 6f, 0f, 138f).Spanning(0.5f);
        stripe.Put(new Plate { Color = color.Lighter(0.25f) }, "Gloss", 0f, 56f, 0f, 22f).Spanning(0.5f);
        return stripe.With(new LoopingWidth { To = BannerWidth, Duration = 0.45f, Ease = Ease.OutCubic, Wrap = CurveWrap.Clamp });
    }

    /// <summary>A group that pops up whenever it is switched on.</summary>
    private static Widget PoppingGroup(Widget parent)
    {
        var group = parent.Group("Content");
        // `OutBack` shoots past full size before it settles, and the clamp holds the end value, so
        // the group pops once and does not loop.
        group.With(new LoopingScale { From = new(0.01f), Duration = 0.35f, Ease = Ease.OutBack, Wrap = CurveWrap.Clamp });
        return group;
    }
}
