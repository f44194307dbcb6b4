/*
 * Lays out the Characters screen and fills the fields of its view. Build adds the roster's
 * scroller, the shelf with tabs and grid, the three stats and the buttons, then the effect and
 * sounds. Portraits, tabs and grid cards are handed over as prefabs, together with the steps and
 * start positions for placing them. The heights of the tab bar and the grid are constants from
 * which the shelf's positions follow.
 */
namespace Halvorn.Content;

/// <summary>The Characters screen: the roster and the stats on either side of the lobby's monster, and the grid below it.</summary>
internal static class CharacterScreen
{
    private const float TabBarHeight = 206f;
    private const float GridHeight = 534f;
    /// <summary>
    /// Stacks the tab bar and the grid upward from -896: -896 + 206 + 534 = -156. The grid
    /// therefore spans -690 to -156.
    /// </summary>
    private const float GridTop = -896f + TabBarHeight + GridHeight;
    private const float RightColumn = 300f;

    public static void Build(CharacterView view, Widget root)
    {
        root.Covering();
        view.lblTitle = root.Text("", -8f, 14f, 360f, 50f);
        AddRoster(view, root);
        AddShelf(view, root);
        view.stats =
        [
            Stat(root, CharacterStatsKind.Life, "heart", 600f),
            Stat(root, CharacterStatsKind.Damage, "fist", 512f),
            Stat(root, CharacterStatsKind.Speed, "boot", 424f),
        ];
        AddButtons(view, root);

        view.selectFx = root.Owner.AddEffect(Vfx.UiSelect, playsOnEnable: false);
        view.purchaseSound = root.Owner.AddSound(Sfx.Purchase);
        view.selectSound = root.Owner.AddSound(Sfx.Toggle);
        view.deniedSound = root.Owner.AddSound(Sfx.Denied);
    }

    private static void AddRoster(CharacterView view, Widget root)
    {
        view.characterScroll = root.Scroller("Roster", -334f, 330f, 156f, 690f);
        view.characterScroll.EndPadding = 0f;
        (view.yCharacterStatStart, view.yCharacterItemStep) = (-74f, 136f);
        view.characterScrollCurve = Curve.Smooth((0f, 0f), (1f, 1f));
        // Portraits are 124 high and the step above is 136, which leaves 12 between them.
        view.characterItemPrefab = LayoutKit.Piece<CharacterItem>(124f, 124f, CharacterPieces.BuildPortrait);
    }

    private static void AddShelf(CharacterView view, Widget root)
    {
        // Created before the card, because the tabs' slabs reach below the card's top edge and
        // have to lie behind it. The slabs go down to about -197, and the card's top is at -148.
        view.tabContainer = root.Group("Tabs", 0f, GridTop + 56f);
        view.xTabStep = 154f;
        view.tabPrefab = LayoutKit.Piece<CharacterTab>(148f, 116f, CharacterPieces.BuildTab);
        // The four body parts share PartTab. Paint has no outfit slot, so its entry is written out
        // with its own icon and size.
        view.tabsConfig =
        [
            PartTab(UnlockKind.Head, OutfitSlot.Head),
            PartTab(UnlockKind.Torso, OutfitSlot.Torso),
            PartTab(UnlockKind.Arms, OutfitSlot.Arms),
            PartTab(UnlockKind.Legs, OutfitSlot.Legs),
            new() { unlockKind = UnlockKind.Paint, spriteName = "palette", spriteSize = (92, 92), offset = (0, 2) },
        ];

        // The card runs on under the tab bar and off the screen.
        root.Card(null, 900f, GridTop + 8f - 450f, 804f);
        view.itemScroll = root.Scroller("Grid", 0f, GridTop - GridHeight / 2f, 800f, GridHeight);
        view.itemScroll.EndPadding = 24f;
        // The thumb starts flush with the top of the grid: its centre is at 267 - 150 = 117, and
        // half its height brings it back to 267.
        view.itemScroll.Thumb = view.itemScroll.Patch(Palette.Ink.WithAlpha(0.35f), 392f, GridHeight / 2f - 150f, 10f, 300f);
        (view.xItemStep, view.yItemStep, view.yItemStart) = (194f, 246f, -132f);
        // Cards of 188 by 240 with steps of 194 and 246 leave 6 between them both ways. A first
        // centre at -132 leaves 12 above the top row.
        view.itemPrefab = LayoutKit.Piece<CharacterScrollItem>(188f, 240f, CharacterPieces.BuildGridItem);
        view.lblComingSoon = root.Text("COMING SOON", 0f, GridTop - GridHeight / 2f, 640f, 64f);
    }

    /// <summary>
    /// The icon is that of Ormund's bare part, whichever monster is selected.
    /// </summary>
    private static TabConfig PartTab(UnlockKind kind, OutfitSlot slot) => new()
    {
        unlockKind = kind,
        spriteName = Monsters.IconOf(MonsterKind.Ormund, slot, BodySets.Bare),
        spriteSize = (100, 100),
        offset = (0, 2),
    };

    /// <summary>
    /// Counter returns only its label, so the pill is reached as the label's parent. The picture is
    /// then found by name, which relies on the child being called after its icon.
    /// </summary>
    private static CharacterStatsItem Stat(Widget root, CharacterStatsKind kind, string icon, float y)
    {
        var value = root.Counter(icon, RightColumn + 6f, y, 180f);
        var pill = value.Transform.Parent!.Owner;
        var picture = pill.Transform.Find(icon)!.Owner.Require<Sprite>();
        return pill.Add(new CharacterStatsItem { kind = kind, lblValue = value, sprIcon = picture });
    }

    private static void AddButtons(CharacterView view, Widget root)
    {
        view.btnAddMoney = root.Button("AddMoney", "", Palette.Gold, RightColumn - 4f, 40f, 204f, 96f, "ad");
        view.btnAddMoney.Widget.Image("coin", 78f, 46f, 52f);
        view.lblBtnCaption = view.btnAddMoney.label!;

        // Read from the constant in Skins, so the button shows the same 750 that other code can
        // refer to.
        var price = $"{Skins.RandomSkinPrice}";
        view.btnUnlockRandom = root.Button("RandomSkin", price, Palette.Go, RightColumn - 4f, 164f, 204f, 96f, "coin");
        view.btnUnlockRandom.Widget.Text("NEW SKIN", 0f, 62f, 184f, 32f).Pulsing();
    }
}
