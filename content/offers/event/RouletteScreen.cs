/*
 * Builds the wheel screen and fills SpinView with the controls, wheel parts and prize popup it
 * works with. Build lays the backdrop, then the wheel, then the buttons, and last the prize sign
 * on a draw layer of its own. AddWheel makes the turning disc and has AddItem place one item for
 * each slot, while the stand, rim and pointer hang on the wheel group and stay still. What the
 * slots show is described by RouletteScript, so the two must agree on the number of slots.
 */
using _devEvents.Spin.Scripts;
using UI.KilnUI.Views.SpinView;

namespace Halvorn.Content;

/// <summary>The carnival's wheel, its buttons and the sign that shows the prize.</summary>
internal static class RouletteScreen
{
    /// <summary>
    /// Equals the number of rewards in each RouletteScript pattern; change both together.
    /// </summary>
    private const int Slots = 8;
    private const float ItemRadius = 232f;

    // Above the event window's Spin button, so that a double click on that buys nothing.
    private const float ButtonY = -505f;

    // A quick start and a long run-out.
    private static readonly Curve SpinCurve =
        Curve.Smooth((0f, 0f), (0.06f, 0.07f), (0.25f, 0.5f), (0.5f, 0.83f), (0.75f, 0.968f), (1f, 1f));

    public static void Build(SpinView view, Widget root)
    {
        root.Covering();
        root.Fairground().Rays(0f, 100f, 1700f, Color.White.WithAlpha(0.25f));
        AddWheel(view, root.Group("Wheel", 0f, 100f, 760f, 760f));

        var start = root.Button("Start", "", Palette.Go, 0f, ButtonY, 500f, icon: "gem", pulses: true);
        // The label starts empty and is passed on as the price text. The ! takes for granted that
        // the pulsing button contains a LoopingScale, even an inactive one.
        view.spinStartButton = start.Widget.With(new SpinStartButton
        {
            button = start,
            spinPriceText = start.label!,
            tweenScale = start.GetInChildren<LoopingScale>(includeInactive: true)!,
        });
        // Takes the same place and size as the start button, and both are built visible.
        var video = root.Button("AdSpin", "Free spin", Palette.Blue, 0f, ButtonY, 500f, icon: "ad", pulses: true);
        view.spinAdvertisingRewardButton = video.Widget.With(new SpinAdvertisingRewardButton { button = video });
        var back = root.IconButton("Back", "arrow_left", Palette.Blue, -325f, -660f, 120f);
        view.spinBackButton = back.Widget.With(new SpinBackButton { button = back });

        var prize = root.Group("Prize").Stretched();
        prize.DrawLayer = (int)UiLayer.EventPrize;
        view.spinPopupView = AddPopup(prize);
        view.claimEffect = root.Owner.AddEffect(Vfx.UiConfetti, default, playsOnEnable: false);
        view.claimSound = root.Owner.AddSoundPreset(Sfx.Reward);
    }

    /// <summary>
    /// Parts are added from back to front: balloons, stand, disc, rim, pointer. Only the disc's
    /// transform becomes spinContainer, so whatever has to turn must be a child of the disc.
    /// </summary>
    private static void AddWheel(SpinView view, Widget wheel)
    {
        wheel.Balloons(-215f, -470f, 250f, lean: 24f);
        wheel.Balloons(215f, -470f, 250f, lean: -24f);
        wheel.Image("event_wheel_stand", 0f, -400f, 460f, 200f);
        var disc = wheel.Image("event_wheel", 0f, 0f, 680f);
        view.spinItemRepository = disc.With(new SpinItemRepository
        {
            items = [.. Enumerable.Range(0, Slots).Select(slot => AddItem(disc, slot))],
        });
        wheel.Image("event_wheel_rim", 0f, 0f, 760f);

        var pointer = wheel.Image("event_pointer", 0f, 385f, 100f, 130f);
        // The pointer swings about a point 91 of its 130 units above its foot, not about its
        // middle.
        pointer.Pivot = new(0.5f, 0.7f);
        // With SpinCurve, half of the way is done after a quarter of the time, and the last
        // quarter of the time covers just 3.2 percent.
        view.spinPanel = wheel.With(new SpinPanel
        {
            spinContainer = disc.Transform,
            spinCurve = SpinCurve,
            pointer = pointer.Transform,
            tickSound = wheel.Owner.AddSoundPreset(Sfx.RouletteTick),
        });
    }

    private static SpinItem AddItem(Widget disc, int slot)
    {
        // The spoke is tilted about the hub and the item sits out along it, so the item's foot
        // faces the hub. With 8 slots the step is 45 degrees: slot 0 is upright, slot 1 at -45,
        // slot 7 at -315. The pictures' centres lie 242 from the hub, about 185 apart, which
        // leaves room for their width of 136.
        var spoke = disc.Group($"Slot{slot}").Tilted(-slot * 360f / Slots);
        var item = spoke.Group("Item", 0f, ItemRadius).Carrying();
        return item.With(new SpinItem { sprite = item.Image("coin", 0f, 10f, 136f), label = item.Text("", 0f, -70f, 124f, 42f) });
    }

    private static SpinPopupView AddPopup(Widget popup)
    {
        var sign = popup.Group("Sign", 0f, 0f, 828f, 1300f);
        sign.Put(new Plate { Color = Palette.Ink }, "Rope", 0f, 410f, 26f, 480f);
        // Drawn over the wider ink strip, which leaves a dark edge of 6 units on either side.
        sign.Put(new Plate { Color = Palette.Gold }, "Rope", 0f, 410f, 14f, 480f);

        var card = sign.Card("YOU WON!", 760f, y: -220f, w: 640f);
        card.Rays(0f, 70f, 480f, Palette.Gold);
        var prize = card.Image("coin", 0f, 105f, 340f).Pulsing(1.05f, 0.8f);
        card.Owner.AddEffect(Vfx.UiSparkles, prize.Position);
        return popup.With(new SpinPopupView
        {
            popupContainer = sign,
            claimSprite = prize,
            claimText = card.Text("", 0f, -125f, 420f, 88f, Palette.Gold),
            button = card.Button("Claim", "CLAIM", Palette.Go, y: -265f, w: 440f, pulses: true),
            showSound = popup.Owner.AddSoundPreset(Sfx.Unlock),
        });
    }
}
