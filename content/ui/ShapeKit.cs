namespace Halvorn.Content;

/// <summary>Texts, pictures and the rounded shapes that screens are made of.</summary>
public static class ShapeKit
{
    /// <summary>The fill of a hollow in a cream card.</summary>
    public static readonly Color Sand = Color.Hex(0xEAD9B5);

    public static readonly Color Grey = Color.Hex(0x9A94B8);
    public static readonly Color Violet = Color.Hex(0x9B6BF2);

    private const float InkLine = 6f;

    extension(Widget parent)
    {
        /// <summary>White text with an ink outline, which shrinks to fit its box.</summary>
        public Label Text(
            string text, float x = 0f, float y = 0f, float w = 640f, float size = 48f, Color? color = null, TextAlign align = TextAlign.Center) =>
            parent.Put(new Label { Text = text, Color = color ?? Color.White, Style = new(size, Palette.Ink, align) }, "Text", x, y, w, size * 1.45f);

        /// <summary>Plain ink text that wraps, for sentences on a cream card.</summary>
        public Label Prose(string text, float x, float y, float w, float h, float size = 36f, TextAlign align = TextAlign.Center) =>
            parent.Put(new Label { Text = text, Color = Palette.Ink, Style = new(size, default, align, Wraps: true) }, "Prose", x, y, w, h);

        /// <summary>A sprite; without a height it is square.</summary>
        public Sprite Image(string sprite, float x, float y, float w, float? h = null, Color? color = null) =>
            parent.Put(new Sprite { SpriteName = sprite, Color = color ?? Color.White }, sprite, x, y, w, h ?? w);

        /// <summary>A flat rounded patch, with no outline.</summary>
        public Sprite Patch(Color color, float x, float y, float w, float h) =>
            parent.Image(h < 100f ? "pill" : "round", x, y, w, h, color);

        /// <summary>A rounded block with an ink outline, a lip below and a gloss above. It follows changes of its size.</summary>
        public Widget Slab(Color color, float x, float y, float w, float h, bool hasGloss = true)
        {
            var slab = parent.Group("Slab", x, y, w, h).Carrying();
            slab.Image("round", 0f, 0f, w, h, Palette.Ink).Stretched();
            slab.Image("lipped", 0f, 0f, w, h, color).Stretched(InkLine);
            if (hasGloss)
            {
                var gloss = MathF.Min(44f, h * 0.26f);
                slab.Image("gloss", 0f, 0f, w, gloss).Anchors =
                    new(new Rect(Edge.TopLeft, Edge.TopRight), new Rect(new(20f, -13f - gloss), new(-20f, -13f)));
            }

            return slab;
        }

        /// <summary>The sprite that gives a <c>Slab</c> its colour.</summary>
        public Sprite Face => parent.Transform.Find("lipped")!.Owner.Require<Sprite>();

        /// <summary>Darkens everything behind, texts and all, and keeps the pointer from it.</summary>
        public Plate Dimmer(float alpha = 0.8f) =>
            parent.Put(new Plate { Color = Palette.Ink.WithAlpha(alpha), TakesInput = true }, "Dimmer", 0f, 0f, 0f, 0f).Stretched();

        /// <summary>A dusk as wide as any screen, fading downward, that calms a busy level behind white text.</summary>
        public Sprite Shade(float y, float h, float alpha) => parent.Image("shade", 0f, y, 1600f, h, Color.Hex(0x35297A).WithAlpha(alpha));

        /// <summary>Slowly turning beams, for behind a prize.</summary>
        public Sprite Rays(float x, float y, float size, Color? color = null) =>
            parent.Image("rays", x, y, size, size, color ?? Palette.Gold.WithAlpha(0.55f)).Spinning(24f);

        /// <summary>A title on a slab. Returns the label, whose parent is the slab.</summary>
        public Label Ribbon(string title, float y, float w = 620f, Color? color = null) =>
            parent.Slab(color ?? Palette.Orange, 0f, y, w, 132f).Text(title, 0f, 5f, w - 70f, 60f);

        /// <summary>A cream card, with a ribbon over its top edge if it has a title. Texts over the world keep off it.</summary>
        public Widget Card(string? title, float h, float y = 0f, float w = 700f, Color? ribbon = null)
        {
            var card = parent.Group("Card", 0f, y, w, h).Carrying();
            card.Reserves = true;
            card.Image("round", 0f, 0f, w, h, Palette.Ink).Stretched();
            card.Image("round", 0f, 0f, w, h, Sand).Stretched(InkLine);
            card.Image("round", 0f, 0f, w, h, Palette.Cream).Anchors =
                Anchors.Stretch() with { Offsets = new Rect(new(InkLine, InkLine + 14f), new(-InkLine)) };
            if (title is not null)
            {
                card.Ribbon(title, h / 2f, w - 120f, ribbon);
            }

            return card;
        }

        /// <summary>A dimmer with a card on it. Returns the card.</summary>
        public Widget Popup(string? title, float h, float y = 0f, Color? ribbon = null)
        {
            parent.Dimmer();
            return parent.Card(title, h, y, ribbon: ribbon);
        }

        /// <summary>An icon and a number on a dark pill. Returns the label, whose parent is the pill.</summary>
        /// <summary>An amount beside its icon on a dark patch. Its pieces keep their places if the counter is widened.</summary>
        public Label Counter(string icon, float x, float y, float w = 230f)
        {
            var counter = parent.Group("Counter", x, y, w, 68f).Carrying();
            counter.Patch(Palette.Ink.WithAlpha(0.7f), 0f, 0f, w, 64f).Anchors =
                new Anchors(new Rect(Vector2.Zero, Vector2.One), new Rect(new(0f, 2f), new(0f, -2f)));
            counter.Image(icon, 28f - w / 2f, 0f, 80f).Anchors = Anchors.Pin(Edge.Left, new(28f, 0f), new(80f));
            var amount = counter.Text("0", 28f, 0f, w - 90f, 40f);
            amount.Anchors = new Anchors(new Rect(Edge.Left, Edge.Right), Rect.Around(new(28f, 0f), new(-90f, amount.Height)));
            return amount;
        }

        public ProgressBar Bar(Color color, float x, float y, float w, float h = 48f)
        {
            var bar = parent.Put(new ProgressBar { FullWidth = w - 2f * InkLine, CarriesTexts = true }, "Bar", x, y, w, h);
            bar.Image("pill", 0f, 0f, w, h, Palette.Ink);
            bar.Image("pill", 0f, 0f, bar.FullWidth, h - 2f * InkLine, Color.Hex(0x4D4578));
            bar.Bar = bar.Image("pill", -bar.FullWidth / 2f, 0f, bar.FullWidth, h - 2f * InkLine, color);
            (bar.Bar.Pivot, bar.Value) = (Edge.Left, 0f);
            return bar;
        }

        /// <summary>The red mark that asks for attention.</summary>
        public Sprite NewMark(float x, float y, float size = 52f) => parent.Image("new", x, y, size).Pulsing(1.18f, 0.45f);
    }
}
