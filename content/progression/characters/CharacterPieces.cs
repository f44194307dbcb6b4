namespace Halvorn.Content;

/// <summary>The pieces that the Characters screen has many of.</summary>
internal static class CharacterPieces
{
    private const int MostStars = 5;
    private const float FootY = -82f;

    // From a card's edge to its texts: its ink outline and a margin inside that.
    private const float TextInset = 11f;

    // Two lines of the least size.
    private const float LinesHeight = 64f;

    private static readonly Color LockedTint = Color.Hex(0x837CB4);

    public static void BuildPortrait(CharacterItem item, Widget root)
    {
        item.button = root.AsButton();
        item.activeFrames = [root.Slab(Color.White, 0f, 0f, root.Width, root.Height, hasGloss: false).Face];
        (item.activeColors, item.inactiveColors) = ([Palette.Gold], [Palette.Wall]);
        item.sprCharacter = root.Image("", 0f, 4f, 108f);
        var padlock = root.Image("lock", 42f, -38f, 58f);
        root.With(new Cue(() => item.IsLocked, isLocked =>
            (padlock.Active, item.sprCharacter.Color) = (isLocked, isLocked ? LockedTint : Color.White)));
        item.checkMark = Tick(root, 46f, -42f);
        item.newMark = root.NewMark(46f, 44f, 46f);
    }

    public static void BuildTab(CharacterTab tab, Widget root)
    {
        // The slabs' lower edges lie behind the card.
        tab.button = root.AsButton();
        root.Slab(Palette.Wall, 0f, -22f, root.Width, 150f, hasGloss: false);
        tab.activeBackground = root.Slab(Palette.Gold, 0f, -16f, root.Width, 162f, hasGloss: false);
        tab.sprIcon = root.Image("", 0f, 0f, 96f);
        tab.newMark = root.NewMark(52f, 46f, 46f);
        tab.inactiveIconColor = Color.Hex(0xC9C5E8);
        tab.iconAnimationCurve = Curve.Smooth((0f, 0f), (0.15f, 1f), (0.35f, -0.8f), (0.55f, 0.6f), (0.75f, -0.3f), (0.95f, 0f));
    }

    public static void BuildGridItem(CharacterScrollItem item, Widget root)
    {
        item.button = root.Carrying().AsButton();
        item.colorRarity = CharacterContent.StarColors;
        item.tutTarget = root.Owner.Child("1HeadTut").Add(new TutorialTarget { tutorialStepIndex = 1 });

        item.sprBackground = root.Slab(Color.White, 0f, 0f, root.Width, root.Height, hasGloss: false).Face;
        var inner = item.inner = root.Group("Inner", 0f, 0f, root.Width, root.Height);
        // The icon leaves room above it for a title of two lines.
        item.effect = inner.Rays(0f, 20f, 168f, Color.White.WithAlpha(0.7f)).Owner;
        item.sprGlow = inner.Image("glow", 0f, 20f, 168f);
        item.sprIcon = inner.Image("", 0f, 8f, 92f);
        item.starsGroup = inner.Group("Stars", 0f, -40f);
        item.stars = [.. Enumerable.Range(0, MostStars).Select(_ => item.starsGroup.Image("star", 0f, 0f, 34f))];

        item.lockGroup = root.Group("Lock");
        item.lockGroup.Image("lipped", 0f, 0f, root.Width - 12f, root.Height - 12f, Palette.Ink.WithAlpha(0.25f));
        item.lockGroup.Image("lock", 50f, -24f, 60f);
        item.lblTitle = Lines(root, root.Height / 2f - TextInset - LinesHeight / 2f);
        item.lblDescription = Lines(root, LinesHeight / 2f + TextInset - root.Height / 2f);

        item.priceGroup = Tag(root, "Price", Palette.Ink);
        item.lblPrice = item.priceGroup.Text("", 0f, 0f, 140f, 32f, Palette.Gold);
        item.sprCoin = item.priceGroup.Image("coin", -52f, 0f, 46f);

        item.rewardGroup = Tag(root, "Videos", Palette.Cream);
        item.rewardGroup.Image("ad", -26f, 0f, 46f);
        item.lblRewardCount = item.rewardGroup.Text("", 30f, 0f, 56f, 34f);

        item.selectedMark = Tick(root, 64f, 4f);
        item.newMark = root.NewMark(-64f, 4f);
    }

    /// <summary>
    /// A long name or bonus takes two lines rather than letters smaller than the least size, 28, and stays inside the
    /// card's border. Only a single word too long for the card shrinks below that, to fit.
    /// </summary>
    private static Label Lines(Widget root, float y) => root.Put(
        new Label { Color = Color.White, Style = new(28f, Palette.Ink, TextAlign.Center, Wraps: true) },
        "Text", 0f, y, root.Width - 2f * TextInset, LinesHeight);

    private static Widget Tag(Widget root, string name, Color color)
    {
        var tag = root.Group(name, 0f, FootY, 144f, 46f).Carrying();
        tag.Patch(color, 0f, 0f, 156f, 46f);
        return tag;
    }

    private static Widget Tick(Widget root, float x, float y)
    {
        var tick = root.Image("disc", x, y, 52f, color: Palette.Ink);
        tick.Image("disc", 0f, 0f, 44f, color: Palette.Cream);
        tick.Image("check", 0f, 0f, 38f);
        return tick;
    }
}
