namespace Halvorn.Content;

/// <summary>Buttons. Each clicks when pressed, and tests find it by its name.</summary>
public static class ButtonKit
{
    extension(Widget parent)
    {
        /// <summary>A button without a look: draw on its <c>Widget</c>.</summary>
        public UIButtonTrigger Hotspot(string name, float x, float y, float w, float h) => parent.Group(name, x, y, w, h).AsButton();

        /// <summary>Makes this very widget a button.</summary>
        public UIButtonTrigger AsButton()
        {
            parent.TakesInput = true;
            var button = parent.Owner.Add<UIButtonTrigger>();
            button.EventDown += PlayClick;
            return button;
        }

        /// <summary>A slab with a caption, and left of it an icon ("ad" for a video, "coin" for a price) that can turn into a spinner.</summary>
        /// <param name="captionSize">
        /// The letters' size, for buttons side by side whose captions should match. Without it they follow the height, and a
        /// long caption shrinks to fit.
        /// </param>
        public UIButtonTrigger Button(
            string name, string caption, Color color, float x = 0f, float y = 0f, float w = 480f, float h = 140f, string? icon = null,
            bool pulses = false, float? captionSize = null)
        {
            var button = parent.Hotspot(name, x, y, w, h);
            var slab = button.Widget.Slab(color, 0f, 0f, w, h);
            var iconSize = icon is null ? 0f : h * 0.58f;
            var margin = MathF.Min(30f, h * 0.2f);
            button.label = slab.Text(caption, iconSize / 2f, 5f, w - 2f * margin - iconSize - (icon is null ? 0f : 8f), captionSize ?? MathF.Max(28f, h * 0.38f));
            if (icon is not null)
            {
                button.icon = slab.Image(icon, margin + (iconSize - w) / 2f, 5f, iconSize);
                button.preloader = slab.Spinner(button.icon.Position.X, 5f, iconSize);
                button.preloader.Owner.Active = false;
            }

            if (pulses)
            {
                slab.Pulsing(1.05f);
            }

            return button;
        }

        public UIButtonTrigger IconButton(string name, string icon, Color color, float x, float y, float size = 104f)
        {
            var button = parent.Hotspot(name, x, y, size, size);
            button.icon = button.Widget.Slab(color, 0f, 0f, size, size).Image(icon, 0f, 4f, size * 0.64f);
            return button;
        }

        /// <summary>The red cross on a card's top right corner.</summary>
        public UIButtonTrigger CloseButton() =>
            parent.IconButton("Close", "close", Palette.Alarm, parent.Width / 2f - 14f, parent.Height / 2f - 4f, 96f);

        /// <summary>The quiet way out, such as "No thanks".</summary>
        public UIButtonTrigger TextButton(string name, string caption, float x, float y, float w = 420f)
        {
            var button = parent.Hotspot(name, x, y, w, 100f);
            button.label = button.Widget.Text(caption, 0f, 0f, w, 44f, Color.Hex(0xD9D5F5));
            return button;
        }

        public PreloaderView Spinner(float x, float y, float size) => parent.Group("Spinner", x, y, size, size).With(new PreloaderView
        {
            radius = size * 0.38f,
            dotPrefab = new Template("Dot", dot => dot.Add(new Sprite { SpriteName = "disc", Size = new(size * 0.24f) })),
        });
    }

    /// <summary>Plays one of <see cref="Sfx"/> from the interface's root, so that it outlasts the screen that asked for it.</summary>
    public static void PlaySound(string name)
    {
        var root = UiRoot.Current!.Owner;
        (root.Get<SoundSource>() ?? root.Add<SoundSource>()).PlayOnce(Rng.Pick(Sounds.Clips(name)));
    }

    private static void PlayClick() => PlaySound(Sfx.Button);
}
