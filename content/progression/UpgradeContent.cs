/*
 * Registers four views, each with the method that builds its widgets, and then the older lobby's
 * content. A builder creates widgets under the root it is given and stores in the view's fields
 * those that the view works with. Texts and pictures created with an empty string have no content
 * of their own yet. The upgrade tab and the compact panel both run through StatLook.All, so a
 * stat's order, icon and colour are the same in both. The unlock bars and the part popup don't
 * depend on the stats.
 */
namespace Halvorn.Content;

/// <summary>The upgrades and the unlock screens.</summary>
public static class UpgradeContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddView<UpgradeView>(UiLayer.Upgrade, UpgradeTab);
        catalog.AddView<UpgradePanelView>(UiLayer.UpgradePanel, CompactPanel);
        catalog.AddView<BodyPartUnlockView>(UiLayer.BodyPartUnlock, UnlockBars);
        catalog.AddView<UnlockView>(UiLayer.PartUnlocked, PartPopup);
        OlderLobby.Register(catalog);
    }

    private static void UpgradeTab(UpgradeView view, Widget root)
    {
        root.Covering();
        // At the left, clear of the counters, which widen to the left for long amounts.
        view.lblTitle = root.Text("", -165f, 730f, 450f, 54f, align: TextAlign.Left);
        view.leftContainer = root.Group("Left");
        view.btnPrev = view.leftContainer.IconButton("Prev", "arrow_left", Palette.Blue, -330f, 380f);
        view.btnNext = view.leftContainer.IconButton("Next", "arrow_left", Palette.Blue, 330f, 380f);
        // Both buttons use the left arrow's picture, and half a turn makes this one point right.
        view.btnNext.icon!.Tilted(180f);

        view.rightContainer = root.Group("Right");
        view.hiddenRightPanelPos = new(400f, 0f, 0f);
        var skill = view.rightContainer.Group("Skill", 0f, 78f).Carrying();
        skill.Patch(Palette.Ink.WithAlpha(0.6f), 0f, 0f, 760f, 96f);
        // Centred at 50 and 610 wide, the text starts at -255. The badge ends at -272, which
        // leaves 17 between them.
        view.lblDescription = skill.Text("", 50f, 0f, 610f, 30f, align: TextAlign.Left);
        (view.lblDescription.Height, view.lblDescription.Style) = (84f, view.lblDescription.Style with { Wraps = true });
        var badge = skill.Slab(ShapeKit.Violet, -328f, 0f, 112f, 112f);
        view.skillItem = badge.With(new SkillItem { sprIcon = badge.Image("", 0f, 4f, 76f), scaleCurve = Curves.Overshoot });

        var card = view.rightContainer.Card(null, 630f, y: -345f, w: 790f);
        var rows = card.Group("Rows");
        // The rows' centres lie at 200, 64, -72 and -208. With backgrounds 124 high and a step of
        // 136, 12 remains between rows; a fifth stat would need a new layout.
        view.stats = [.. StatLook.All.Select((stat, index) => StatRow(rows.Group("Row", 0f, 200f - 136f * index).Carrying(), stat))];
        var tab = card.Hotspot("Stats", 0f, 312f, 330f, 80f);
        tab.Widget.CarriesTexts = true;
        // The array holds a single tab, whose target is the group with all the rows. The component
        // sits on the hotspot's own widget, which is also its button.
        view.tabs = [tab.Widget.With(new UpgradeTab
        {
            button = tab,
            sprActiveBackground = tab.Widget.Slab(Palette.Orange, 0f, 0f, 330f, 80f),
            lblTitle = tab.Widget.Text("UPGRADES", 0f, 4f, 290f, 38f),
            targetContainer = rows,
            activeIconColor = Color.White,
            inActiveIconColor = ShapeKit.Grey,
            animationTime = 0.15f,
        })];
    }

    private static UpgradeAbilityItem StatRow(Widget row, StatLook stat)
    {
        // The item is created before its widgets because PriceButton below writes into it.
        var item = row.With(new UpgradeAbilityItem { fillCurve = Curves.Ease, valueScaleCurve = Curves.Bump });
        item.valueScaleTime = 0.25f;
        row.Patch(ShapeKit.Sand, 0f, 0f, 748f, 124f);
        row.Image(stat.Icon, -308f, 0f, 96f);
        item.lblTitle = row.Prose(stat.Title, -130f, 28f, 220f, 50f, align: TextAlign.Left);
        item.lblAbilityValue = row.Prose("", 45f, 28f, 130f, 50f, align: TextAlign.Right);
        item.lblAbilityValue.Color = stat.Color.Darker(0.3f);
        item.sprFill = row.FillBar(stat.Color, -65f, -26f, 356f, 44f);
        item.lblProgressValue = row.Text("", -65f, -26f, 200f, 28f);
        // Besides returning the button, this sets the item's kind, adGroup and sprCoins. The
        // caption on the next line is the button's own label, so it can be read only after this
        // call.
        item.bntUpgrade = stat.PriceButton(item, row, 250f, 0f, 228f, 104f);
        item.lblButtonCaption = item.bntUpgrade.label!;
        // Stands on the same centre as the price button, so the two are meant to take turns. The
        // view gets the whole object to switch.
        item.maxGroup = row.Text("MAX", 250f, 0f, 200f, 50f, Palette.Gold).Owner;
        // Placed at the centre of the stat's icon, so a change to the icon's x has to be made here
        // too.
        item.raiseFx = row.Owner.AddEffect(Vfx.UiStarPop, new(-308f, 0f, 0f), playsOnEnable: false);
        item.raiseSound = row.Owner.AddSoundPreset(Sfx.Upgrade);
        // Only the health row carries the target for tutorial step 3; the other rows hold null.
        item.tutTarget = stat.Kind == UpgradeKind.HP
            ? row.Owner.Child("3UpgradeLifeTut").Add(new TutorialTarget { tutorialStepIndex = 3 })
            : null;
        return item;
    }

    private static void CompactPanel(UpgradePanelView view, Widget root)
    {
        root.Covering();
        view.buttonsWidget = root.Group("Buttons");
        (view.visiblePosition, view.hiddenPosition) = (new(0f, -340f, 0f), new(0f, -540f, 0f));
        // The tiles' centres lie at -300, -100, 100 and 300. Tiles are 190 wide, so 10 remains
        // between them.
        view.buttons = [.. StatLook.All.Select((stat, index) =>
        {
            var tile = view.buttonsWidget.Group("Tile", 200f * index - 300f).Carrying();
            var button = tile.With(new UpgradePanelButton());
            (button.lblTitle, button.lblLevel) = stat.Tile(tile);
            // As in StatRow, this call also fills the button's kind, adGroup and sprCoins. The
            // captionGroup set next is the whole button object, not just its text.
            button.btnTrigger = stat.PriceButton(button, tile, 0f, -85f, 174f, 84f);
            (button.lblCaption, button.captionGroup) = (button.btnTrigger.label!, button.btnTrigger.Owner);
            return button;
        })];
    }

    private static void UnlockBars(BodyPartUnlockView view, Widget root)
    {
        root.Dimmer();
        view.popupUnlockContainer = root.Group("Panel");
        view.popupUnlockContainer.Rays(0f, 0f, 1300f);
        (view.visiblePos, view.hiddenPos) = (new(0f, 60f, 0f), new(0f, -300f, 0f));
        (view.animationTime, view.animationCurveComponent) = (0.35f, Curves.Ease);
        // UnlockBar takes no position, so both cards are built on the same spot, and their kind
        // tells them apart.
        view.widgets =
        [
            UnlockBar(view.popupUnlockContainer, DebriefingUnlockKind.BodyPart, "NEW PART", Palette.Blue),
            UnlockBar(view.popupUnlockContainer, DebriefingUnlockKind.Character, "NEW MONSTER", ShapeKit.Violet),
        ];
        view.btnNoThanks = view.popupUnlockContainer.TextButton("NoThanks", "No thanks", 0f, -600f);
    }

    /// <summary>
    /// Builds one card with its fill bar and claim button. The kind goes into the button's name,
    /// giving "ClaimBodyPart" and "ClaimCharacter", so the two buttons have different names.
    /// </summary>
    private static UnlockWidget UnlockBar(Widget panel, DebriefingUnlockKind kind, string heading, Color color)
    {
        var card = panel.Card(null, 640f, w: 348f);
        card.Slab(color, 0f, 320f, 316f, 80f).Text(heading, 0f, 4f, 280f, 34f);
        card.Patch(color.Lighter(0.55f), 0f, 72f, 304f, 380f);
        card.Rays(0f, 72f, 300f, Color.White);
        return card.With(new UnlockWidget
        {
            kind = kind,
            sprIcon = card.Image("", 0f, 72f, 296f),
            lblTitle = card.Prose("", 0f, -166f, 310f, 76f, 36f),
            sprFill = card.FillBar(Palette.Go, 0f, -246f, 296f, 60f),
            lblPercent = card.Text("", 0f, -246f, 200f, 36f),
            btnClaim = card.Button($"Claim{kind}", "", Palette.Go, 0f, -410f, 330f, 124f, icon: "ad", pulses: true),
            fillSound = card.Owner.AddSoundPreset(Sfx.Leaderboard),
            fillCurve = Curves.Ease,
        });
    }

    private static void PartPopup(UnlockView view, Widget root)
    {
        var popup = root.BannerPopup(view, "NEW PART!", Palette.Blue);
        popup.Rays(0f, 100f, 1300f);
        view.effGlow = popup.Owner.AddEffect(Vfx.UiGlow, new(0f, 100f, 0f));
        popup.Group("Between", w: 0f, h: 0f).Image("glow", 0f, 100f, 500f, color: Color.White.WithAlpha(0.35f));
        // Models hang from the turntable, a child of the stand, so the rotation added next turns
        // them and leaves the stand still.
        view.modelHolder = popup.ModelStand(0f, 100f, 480f).Owner.Child("Turntable").Transform;
        view.modelHolder.Owner.Add(new LoopingRotation { From = new(0f, -35f, 0f), To = new(0f, 35f, 0f), Duration = 1.6f });
        popup.Owner.AddEffect(Vfx.UiConfetti);
        view.lblName = popup.Text("", 0f, -260f, 720f, 64f, Palette.Gold);
        view.btnClaim = popup.Button("Claim", "CLAIM", Palette.Go, y: -470f, pulses: true);
        view.fanfare = root.Owner.AddSoundPreset(Sfx.Unlock);

        // The row starts hidden and holds the coin, the amount and the level, so showing the group
        // brings up all three together.
        var reward = popup.Group("Reward", 0f, -350f).Hidden();
        (view.coins, view.lblReward) = (reward.Image("coin", -200f, 0f, 64f), reward.Text("0", -80f, 0f, 160f, 40f));
        view.lblLevel = reward.Text("", 140f, 0f, 240f, 40f);
    }
}
