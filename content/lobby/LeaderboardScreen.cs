/*
 * Builds the leaderboard popup and hands its parts to LeadboardView. Build lays out the card, the
 * clipped list and the player's own row, then the button, sound and flags. BuildRow draws every
 * row, both those made from the prefab and the player's, so they look alike.
 */
namespace Halvorn.Content;

/// <summary>The leaderboard: five rows in view, with the player's lifted over the middle one.</summary>
internal static class LeaderboardScreen
{
    private const float RowWidth = 610f;
    private const float RowHeight = 126f;
    private const float ListHeight = 700f;

    public static void Build(LeadboardView view, Widget root)
    {
        view.fade = root.Dimmer();
        view.popup = root.Group("Popup", 0f, 40f);
        view.popup.Rays(0f, 560f, 700f);
        view.popup.Image("trophy", 0f, 580f, 220f).Pulsing();
        var card = view.popup.Card("LEADERBOARD", 860f);
        card.Patch(ShapeKit.Sand, 0f, -28f, 650f, ListHeight + 24f);

        var area = card.Group("List", 0f, -28f, 650f, ListHeight);
        var window = area.Group("Rows", 0f, 0f, 650f, ListHeight);
        window.Clips = window.TakesInput = true;
        // The player's row is a sibling of the clipping window, not its child, so it can lie over
        // the list without being cut.
        var player = area.Group("Player", 0f, 0f, RowWidth, RowHeight);
        view.list = area.With(new LeadboardList
        {
            container = window,
            trigger = window.With(new UIButtonTrigger { isAnimate = false }),
            rowPrefab = LayoutKit.Piece<LeadboardRow>(RowWidth, RowHeight, BuildRow),
            currentRow = player.With(new LeadboardRow()),
            curve = Curve.Smooth((0f, 0f), (1f, 1f)),
        });
        // This has to follow the creation of the list, which holds the LeadboardRow being filled
        // here.
        BuildRow(view.list.currentRow, player);

        view.btnNext = view.popup.Button("Next", "NEXT", Palette.Go, 0f, -560f, pulses: true);
        view.soundPreset = root.Owner.AddSoundPreset(Sfx.Leaderboard);
        // Each LanguageFlag value needs a sprite named "flag_" plus its name in lower case; the
        // invariant culture keeps those names the same on every device.
        view.availableFlags =
        [
            .. Enum.GetValues<LanguageFlag>().Select(language =>
                new LeadboardView.FlagItem { language = language, spriteName = $"flag_{language}".ToLowerInvariant() }),
        ];
    }

    private static void BuildRow(LeadboardRow row, Widget root)
    {
        var face = root.Carrying().Slab(Palette.Wall, 0f, 0f, RowWidth, RowHeight, hasGloss: false).Face;
        // The condition reads lblName when it runs, which must be after the label is assigned
        // below.
        root.With(new Cue(() => row.lblName.Text == LeadboardController.PlayerName, isOwn => face.Color = isOwn ? Palette.Gold : Palette.Wall));
        row.lblPlace = root.Text("", -214f, 5f, 144f, 40f);
        row.sprFlag = root.Image("", -88f, 5f, 87f, 60f);
        row.lblName = root.Text("", 130f, 5f, 310f, 40f, align: TextAlign.Left);
        row.sprUp = root.Image("arrow_up", 240f, 5f, 76f, color: Palette.Go).Pulsing(1.15f, 0.3f).Hidden();
        row.sprDown = root.Image("arrow_down", 240f, 5f, 76f, color: Palette.Alarm).Hidden();
    }
}
