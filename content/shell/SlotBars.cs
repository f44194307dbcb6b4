using static Halvorn.BiomeProgressItem;

namespace Halvorn.Content;

/// <summary>The two rows of slots: the enemies of a level, and the levels in the lobby.</summary>
internal static class SlotBars
{
    private static readonly Color Track = Palette.Ink.WithAlpha(0.75f);

    public static LevelProgress AddLevelBar(Widget parent, float slotsY)
    {
        var holder = parent.Group("Level progress");
        var container = holder.Group("Container");
        container.Shade(-70f, 380f, 0.5f);
        var row = container.Group("Slots", 0f, slotsY, 390f, 64f);

        // The bar's width is set 30 units short of the slots; the track reaches out from it to hold them.
        var background = row.Image("", 0f, 0f, 100f, 10f);
        background.Image("pill", 0f, 0f, 0f, 0f, Track).Stretched(-26f);
        return holder.With(new LevelProgress
        {
            container = container,
            currentLevel = container.Text("", 0f, 0f, 300f, 54f),
            background = background,
            top = row,
            itemInterval = 6f,
            itemPrefab = Slot(
                0f,
                Look(ItemKind.Basic, "slot_empty", 42f),
                Look(ItemKind.BasicCompleted, "slot_done", 42f, "skull", 32f)),
        });
    }

    // The icons pop in one after another once the bar is shown. A boss's red slot would stand empty until its skull came,
    // so the red is a part of its badge, which pops in whole over an empty slot as a gift does.
    public static void BuildLobbyBar(BiomeProgressBarView view, Widget root)
    {
        const float rowY = -120f;
        view.top = root.Group("Top", h: 400f);
        view.background = view.top.Image("pill", 0f, rowY, 600f, 76f, Palette.Ink);
        view.startBiomeSprite = view.background.Image("biome_start", -4f, 4f, 96f).Pinned(Edge.Left);
        view.endBiomeSprite = view.background.Image("biome_end", 4f, 4f, 96f).Pinned(Edge.Right);
        view.pointer = view.top.Group("Pointer", 0f, rowY);
        view.pointer.Image("pointer", 0f, 56f, 48f)
            .With(new LoopingPosition { From = new(0f, 52f, 0f), To = new(0f, 62f, 0f), Duration = 0.4f });
        (view.itemInterval, view.padding) = (5f, 56f);
        view.itemPrefab = Slot(
            rowY,
            Look(ItemKind.Basic, "slot_empty", 50f),
            Look(ItemKind.BasicCompleted, "slot_done", 50f, "check", 36f),
            Look(ItemKind.Gift, "slot_empty", 58f, "gift", 60f),
            Look(ItemKind.Hostage, "slot_empty", 58f, "lock", 52f),
            Look(ItemKind.MiniBoss, "slot_empty", 50f, "badge_boss", 50f),
            Look(ItemKind.BigBoss, "slot_empty", 62f, "badge_boss", 62f),
            Look(ItemKind.ExtendedCompleted, "slot_done", 62f, "check", 44f),
            Look(ItemKind.Sabotage, "slot_boss", 58f, "gear", 44f));
    }

    private static Template Slot(float y, params SlotItem[] looks) => LayoutKit.Piece<BiomeProgressItem>(50f, 50f, (slot, root) =>
    {
        root.Position = new(0f, y, 0f);
        slot.sprBackground = root.Image("slot_empty", 0f, 0f, 50f);
        slot.sprIcon = root.Image("check", 0f, 0f, 36f);
        slot.slotsSetup = looks;
    });

    private static SlotItem Look(ItemKind kind, string background, float size, string icon = "", float iconSize = 0f) => new()
    {
        kind = kind,
        sprNameBackground = background,
        backgroundSize = new(size),
        isHasIcon = icon != "",
        sprNameIcon = icon,
        iconSize = new(iconSize),
    };
}
