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

    private static readonly Rect Card = Rect.Around(new Vector2(0f, 430f), new Vector2(660f, 170f));
    private static readonly Rect TitleLine = Rect.Around(Card.Center + new Vector2(0f, 30f), new Vector2(600f, 60f));
    private static readonly Rect DetailLine = Rect.Around(Card.Center - new Vector2(0f, 38f), new Vector2(600f, 44f));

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
        canvas.Plate(Card, _color.WithAlpha(alpha));
        canvas.Text(_title, TitleLine, 44f, OverlayCanvas.Ink.WithAlpha(alpha));
        canvas.Text(_detail, DetailLine, 30f, OverlayCanvas.Ink.WithAlpha(alpha));
    }

    private void Show(string title, string detail, Color color, float seconds)
    {
        (_title, _detail, _color, _seconds, _shownAt) = (title, detail, color, seconds, Clock.RealTime);
        Show();
    }
}
