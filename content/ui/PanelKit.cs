namespace Halvorn.Content;

/// <summary>Larger pieces that several screens share.</summary>
public static class PanelKit
{
    extension(Widget parent)
    {
        /// <summary>Fills in a banner popup's dimmer and banner, and returns the group that pops up between them.</summary>
        public Widget BannerPopup(BannerPopup view, string title, Color? ribbon = null)
        {
            view.background = parent.Group("Background").Stretched();
            view.background.Dimmer(0.88f);
            view.popup = parent.Group("Popup");
            view.top = parent.Group("Top", h: 420f);
            view.top.Ribbon(title, -90f, 720f, ribbon);
            return view.popup;
        }

        /// <summary>The game's title in two rows.</summary>
        public (Label Top, Label Bottom) GameTitle(float y)
        {
            var title = parent.Group("Title", 0f, y).Tilted(3f).Pulsing(1.03f, 1.2f);
            return (title.Text("", 0f, 36f, 720f, 124f, Palette.Gold), title.Text("", 0f, -62f, 600f, 48f));
        }

        public UIButtonTrigger SettingsButton()
        {
            var button = parent.IconButton("Settings", "gear", Palette.Blue, 94f, -104f);
            button.Widget.Pinned(Edge.TopLeft);
            return button;
        }

        /// <summary>A fat bar that shows its sprite's fill amount. Returns that sprite, whose parent is the bar.</summary>
        public Sprite FillBar(Color color, float x, float y, float w, float h)
        {
            var bar = parent.Bar(color, x, y, w, h);
            return bar.Image("pill", 0f, 0f, bar.FullWidth, bar.Bar.Height, color);
        }
    }

    extension(UIButtonTrigger button)
    {
        /// <summary>Puts the video's badge, which turns into a spinner while none is ready, on the button's corner.</summary>
        public SceneObject AdBadge(float size = 76f)
        {
            var badge = button.Widget.Group("Ad", button.Widget.Width / 2f - size * 0.3f, button.Widget.Height / 2f - size * 0.1f);
            badge.Image("round_small", 0f, 0f, size + 8f, size * 0.72f + 8f, Color.White);
            badge.Image("round_small", 0f, 0f, size, size * 0.72f, Palette.Ink);
            button.icon = badge.Image("ad", 0f, 0f, size);
            button.preloader = badge.Spinner(0f, 0f, size * 0.6f);
            button.preloader.Owner.Active = false;
            return badge.Owner;
        }
    }
}
