/*
 * Shows a strip once the banner is both loaded and wanted, in whichever order that happens. Show
 * and the Loaded notice both lead to Refresh, which checks the two conditions and pays for the
 * impression. Hide withdraws only the wish, so the ad stays loaded; Destroy drops the ad too. The
 * nested Strip places and draws the banner.
 */
namespace Halvorn.Platform.Sdk;

/// <summary>A banner that is on screen while it is both loaded and asked for.</summary>
internal sealed class LocalBannerAds : LocalAdSource, IBannerAds
{
    private readonly Strip _strip = new();
    private bool _isWanted;

    /// <summary>
    /// Subscribing in the constructor puts this handler first, so the strip is already up when
    /// outside handlers hear of the load.
    /// </summary>
    public LocalBannerAds() : base("banner", 0.001) => Loaded += (adUnit, _) => Refresh(adUnit);

    // The local banner keeps its size.
    public event Action<string, AdInfo> Expanded { add { } remove { } }

    public event Action<string, AdInfo> Collapsed { add { } remove { } }

    public void Create(string adUnit, BannerPlace place)
    {
        _strip.Place = place;
        Load(adUnit);
    }

    public void Show(string adUnit)
    {
        _isWanted = true;
        Refresh(adUnit);
    }

    /// <summary>
    /// The loaded ad is kept, so the next Show brings the strip back without a load and counts as a
    /// new impression.
    /// </summary>
    public void Hide(string adUnit)
    {
        _isWanted = false;
        _strip.Hide();
    }

    public void Destroy(string adUnit)
    {
        Hide(adUnit);
        Unload();
    }

    public void SetBackground(string adUnit, Color color) => _strip.Background = color;

    private void Refresh(string adUnit)
    {
        // The IsShown check keeps a repeated Show, or a reload under a visible strip, from paying
        // twice.
        if (_isWanted && HasAd && !_strip.IsShown)
        {
            _strip.Show();
            // Paid a frame later, so that the notice does not arrive inside the caller's Show.
            Wait.NextFrame.Then(() => PayRevenue(adUnit));
        }
    }

    private sealed class Strip : Overlay
    {
        private const float Height = 64f;

        public BannerPlace Place { get; set; }
        public Color Background { get; set; }

        internal override bool IsModal => false;

        /// <summary>
        /// The strip's centre, measured from the middle of the screen: with an interface 1920 high,
        /// it is 928 at the top and -928 at the bottom, which puts the outer edge at 960 or -960.
        /// </summary>
        private float Y => (DrawList.InterfaceHeight - Height) / (Place == BannerPlace.TopCenter ? 2f : -2f);

        /// <summary>
        /// Reports the strip's height at the edge it occupies and zero at the other.
        /// </summary>
        internal override (float Bottom, float Top) Room => Place == BannerPlace.TopCenter ? (0f, Height) : (Height, 0f);

        /// <summary>
        /// The whole width counts as covered, not just the badge and the text.
        /// </summary>
        internal override bool Covers(Vector2 point) => Box(0f, Overlays.Screen.Size.X, Height).Contains(point);

        internal override void Draw(OverlayCanvas canvas)
        {
            canvas.Fill(Box(0f, Overlays.Screen.Size.X, Height), Background);
            canvas.Plate(Box(-350f, 76f, 44f), OverlayCanvas.Notice);
            canvas.Text("AD", Box(-350f, 76f, 44f), 28f, OverlayCanvas.Ink);
            canvas.Text("JELLY JOLT: the snack that wobbles back!", Box(46f, 680f, Height), 28f, OverlayCanvas.Ink);
        }

        private Rect Box(float x, float width, float height) => Rect.Around(new Vector2(x, Y), new Vector2(width, height));
    }
}
