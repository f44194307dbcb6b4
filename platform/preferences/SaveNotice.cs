namespace Halvorn.Platform;

/// <summary>
/// Tells the player, for a few seconds, that progress has stopped being saved, or that it is saved again. It lies over
/// every screen, and lets presses through to the game.
/// </summary>
internal sealed class SaveNotice : Overlay
{
    public const string Failed = "Progress can't be saved!";
    public const string Works = "Saving works again.";

    private const float FadeSeconds = 0.4f;

    // At the top, where it hides only the counters for a moment, and no popup's words.
    private static readonly Vector2 CardSize = new(660f, 170f);
    private const float TopMargin = 24f;

    private string _title = "";
    private string _detail = "";
    private Color _color;
    private double _shownAt;
    private float _seconds;

    internal override bool IsModal => false;

    private float Elapsed => (float)(Clock.RealTime - _shownAt);

    public void ShowFailed() =>
        Show(Failed, "The game keeps trying as you play.", OverlayCanvas.Bad, seconds: 6f);

    public void ShowWorks() =>
        Show(Works, "Your progress is kept.", OverlayCanvas.Good, seconds: 3f);

    /// <summary>Called every frame, since drawing may not change the overlays.</summary>
    public void HideWhenOver()
    {
        if (IsShown && Elapsed >= _seconds)
        {
            Hide();
        }
    }

    internal override bool Covers(Vector2 point) => false;

    internal override void Draw(OverlayCanvas canvas)
    {
        var alpha = Math.Clamp(Math.Min(Elapsed, _seconds - Elapsed) / FadeSeconds, 0f, 1f);
        var center = new Vector2(0f, Overlays.Screen.Max.Y - TopMargin - CardSize.Y / 2f);
        var ink = OverlayCanvas.Ink.WithAlpha(alpha);
        canvas.Plate(Rect.Around(center, CardSize), _color.WithAlpha(alpha));
        canvas.Text(_title, Rect.Around(center + new Vector2(0f, 30f), new(600f, 60f)), 44f, ink);
        canvas.Text(_detail, Rect.Around(center - new Vector2(0f, 38f), new(600f, 44f)), 30f, ink);
    }

    private void Show(string title, string detail, Color color, float seconds)
    {
        (_title, _detail, _color, _seconds, _shownAt) = (title, detail, color, seconds, Clock.RealTime);
        Show();
    }
}
