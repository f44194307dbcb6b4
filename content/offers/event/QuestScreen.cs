/*
 * Builds the event window and hands the pieces that change later to QuestMenuView and QuestPanel.
 * Build lays the fairground sky first, puts the prizes and the spin price on it, then adds three
 * quest panels, the footer and the header above it. AddPrizes returns the sprite holder that Build
 * completes with the header's face, so it has to run before the header is made. AddPanel creates
 * the parts for a quest's different states together, with the finished background and the waiting
 * timer hidden at first.
 */
using UI.KilnUI.Views.QuestView;

namespace Halvorn.Content;

/// <summary>The event window: the prizes, the three quests and the way to the wheel.</summary>
internal static class QuestScreen
{
    private const float PanelWidth = 770f;
    private const float PanelHeight = 230f;
    /// <summary>
    /// Centre of the reward patch and of the Claim, Go and Watch buttons, measured from the panel's
    /// middle. With ButtonWidth the column runs from 140 to 360, inside the panel's right edge at
    /// 385.
    /// </summary>
    private const float ButtonX = 250f;
    private const float ButtonWidth = 220f;

    public static void Build(QuestMenuView view, Widget root)
    {
        root.Covering();
        view.background = root.Fairground();
        view.sprites = AddPrizes(view.background);
        view.background.Text(FormattableString.Invariant($"Each spin costs {Carnival.SpinPrice}"), -26f, -525f, 460f, 38f);
        // The gem stands right after the price and serves as its unit, so it must move along with
        // the text.
        view.background.Image("gem", 222f, -525f, 56f);
        view.questPanels = [.. Enumerable.Range(0, 3).Select(slot => AddPanel(root, slot))];

        view.bottomRef = root.Group("Footer", 0f, -726f, 828f, 400f);
        view.btnBack = view.bottomRef.IconButton("Back", "arrow_left", Palette.Blue, -325f, 66f, 120f);
        view.spinButton =
            view.bottomRef.Button("Spin", "Spin", Palette.Go, 0f, 66f, 440f, icon: "event_wheel_icon", pulses: true);
        view.spinButtonText = view.spinButton.label!;

        // Nothing in the header takes input, so it can lie over the roulette.
        view.topRef = root.Group("Header", 0f, 620f, 828f, 80f);
        view.topRef.DrawLayer = (int)UiLayer.EventHeader;
        var title = view.topRef.Slab(Carnival.Berry, 0f, 125f, 720f, 132f);
        title.Text(Carnival.Title, 0f, 5f, 650f, 60f);
        view.sprites.HeaderSprite = title.Face;
        view.eventMoneyLabel = view.topRef.Counter("gem", -198f, 0f, 310f);
        view.eventEndTime = view.topRef.Counter("clock", 205f, 0f, 310f);
        view.confetti = root.Owner.AddEffect(Vfx.UiConfetti, default, playsOnEnable: false);
    }

    /// <summary>
    /// The two outer plates, torso and legs, are decoration and their pictures are not kept. Head,
    /// arms and companion go into the returned QuestMenuSprites.
    /// </summary>
    private static QuestMenuSprites AddPrizes(Widget backdrop)
    {
        const float Y = 435f;
        backdrop.Rays(0f, Y, 760f, Color.White.WithAlpha(0.3f));
        backdrop.Prize(Carnival.PartSprite(OutfitSlot.Torso), -328f, Y - 20f, 126f, Palette.Cream);
        backdrop.Prize(Carnival.PartSprite(OutfitSlot.Legs), 328f, Y - 20f, 126f, Palette.Cream);
        return backdrop.With(new QuestMenuSprites
        {
            HeadSprite = backdrop.Prize(Carnival.PartSprite(OutfitSlot.Head), -186f, Y, 148f, Palette.Cream),
            GloveSprite = backdrop.Prize(Carnival.PartSprite(OutfitSlot.Arms), 186f, Y, 148f, Palette.Cream),
            BikeSprite = backdrop.Prize(Carnival.PetSprite, 0f, Y, 208f, Palette.Gold).Pulsing(),
        });
    }

    private static QuestPanel AddPanel(Widget root, int slot)
    {
        // Panels step down by their height plus a gap of 24, so slots 0, 1 and 2 sit at 170, -84
        // and -338.
        var box = root.Group($"Quest{slot}", 0f, 170f - slot * (PanelHeight + 24f), PanelWidth, PanelHeight).Carrying();
        var panel = box.With(new QuestPanel());
        panel.incompleteQuestBg = box.Card(null, PanelHeight, w: PanelWidth);
        panel.completeQuestBg = box.Slab(Carnival.Mint, 0f, 0f, PanelWidth, PanelHeight, hasGloss: false).Hidden();
        panel.completeQuestBg.Image("check", 265f, 6f, 130f);

        panel.descriptionLabel = box.Prose("", -115f, 48f, 470f, 100f, 36f, TextAlign.Left);
        panel.slider = box.Bar(Palette.Go, -115f, -44f, 470f, 60f);
        // Added after the bar, because it shares the bar's centre and has to be drawn over it.
        panel.goalCounterLabel = box.Text("", -115f, -44f, 300f, 36f);

        panel.rewardContainer = box.Group("Reward", ButtonX, 0f).Carrying();
        panel.rewardContainer.Patch(ShapeKit.Sand, 0f, 6f, ButtonWidth, 176f);
        panel.rewardContainer.Image("gem", -58f, 50f, 72f);
        panel.rewardLabel = panel.rewardContainer.Text("", 38f, 50f, 116f, 48f);
        panel.rewardContainer.Image("gift", 0f, -34f, 80f);

        panel.timerContainer = box.Group("Wait", -216f, 6f).Hidden();
        panel.timerContainer.Prose("New quest in", 0f, 44f, 280f, 54f, 34f);
        panel.timerLabel = panel.timerContainer.Text("", 0f, -26f, 270f, 50f);

        // Claim, Go and Watch take the same place over the lower part of the reward patch, and all
        // three are left visible here.
        panel.btnClaim = box.Button("Claim", "CLAIM", Palette.Go, ButtonX, -40f, ButtonWidth, 96f, pulses: true);
        panel.btnGo = box.Button("Go", "GO", Palette.Blue, ButtonX, -40f, ButtonWidth, 96f);
        panel.btnWatchAd = box.Button("Watch", "Watch", Palette.Blue, ButtonX, -40f, ButtonWidth, 96f, "ad");

        // Clear of the claim button, so that a double click on that starts no video.
        panel.btnSkipTimer = box.Button("Skip", "Skip", Palette.Blue, 35f, 6f, 200f, 104f, "ad");

        panel.confetti = box.Owner.AddEffect(Vfx.UiConfettiPop, new(ButtonX, 0f, 0f), playsOnEnable: false);
        panel.claimSound = box.Owner.AddSoundPreset(Sfx.Reward);
        return panel;
    }
}
