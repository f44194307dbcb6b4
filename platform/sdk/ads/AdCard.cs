/*
 * Runs one full-screen ad from opening to closing and reports each step through callbacks that its
 * creator, LocalFullScreenAds, supplies. The first Update opens the card, or hides it and calls
 * Failed; later ones advance the countdown, and a rewarded card calls Earned when it runs out.
 * OnTap turns taps into Clicked or Closed, and Draw paints the same state. After Failed, no other
 * callback follows from the opening.
 */
namespace Halvorn.Platform.Sdk;

/// <summary>A local full-screen ad: a poster, a countdown and a close button. The game stands still behind it.</summary>
public sealed class AdCard : Overlay
{
    private const float RewardedSeconds = 3f;
    private const float InterstitialSeconds = 1f;

    private static readonly Rect Poster = Rect.Around(new Vector2(0f, 40f), new Vector2(720f, 1120f));
    private static readonly Rect Bar = Rect.Around(new Vector2(0f, -700f), new Vector2(720f, 40f));

    /// <summary>
    /// False until the first Update, and it stays false if the display fails, so such a card is
    /// neither drawn nor closable.
    /// </summary>
    private bool _isOpen;
    private float _elapsed;

    internal AdCard(bool isRewarded, string placement) => (IsRewarded, Placement) = (isRewarded, placement);

    /// <summary>
    /// Spans y 678 to 782, while the poster ends at y 600, so no point lies in both.
    /// </summary>
    public static Rect CloseButton => Rect.Around(new Vector2(308f, 730f), new Vector2(104f));

    public bool IsRewarded { get; }
    public string Placement { get; }

    /// <summary>Whether the countdown has run out.</summary>
    public bool IsOver => _elapsed >= Length;

    /// <summary>
    /// A rewarded ad may be closed at any moment once open, which forfeits an unearned reward; an
    /// interstitial must run out first.
    /// </summary>
    public bool CanClose => _isOpen && (IsRewarded || IsOver);

    /// <summary>
    /// The callbacks are invoked without a null check, so the creator must set them in the
    /// initializer.
    /// </summary>
    internal Action Failed { get; init; }
    internal Action Opened { get; init; }
    internal Action Clicked { get; init; }
    internal Action Earned { get; init; }
    internal Action Closed { get; init; }
    internal override bool HaltsGame => true;

    private float Length => IsRewarded ? RewardedSeconds : InterstitialSeconds;
    /// <summary>
    /// Rounds up, so with 2.6 seconds to go it gives 3, and it reaches 0 only when the countdown is
    /// over.
    /// </summary>
    private int SecondsLeft => (int)MathF.Ceiling(Length - _elapsed);

    /// <summary>
    /// The call that opens the card does not count its seconds, so the countdown starts from zero
    /// on the next one.
    /// </summary>
    internal override void Update(float seconds)
    {
        if (!_isOpen)
        {
            Open();
        }
        else if (!IsOver)
        {
            _elapsed += seconds;
            // This branch is entered only while time remains, so the reward is given once: 2.99
            // plus 0.02 passes 3 and earns, and the next Update skips the branch.
            if (IsOver && IsRewarded)
            {
                Earned();
            }
        }
    }

    internal override void OnTap(Vector2 pressed, Vector2 released)
    {
        // Press and release must both fall on the button, so a finger that slides on or off it
        // closes nothing.
        if (CanClose && CloseButton.Contains(pressed) && CloseButton.Contains(released))
        {
            // The card is hidden before the callback, so that handlers of Closed run after it has
            // been taken down.
            Hide();
            Closed();
        }
        else if (Poster.Contains(pressed) && Poster.Contains(released))
        {
            // A click leaves the card open and its countdown running.
            Clicked();
        }
    }

    internal override void Draw(OverlayCanvas canvas)
    {
        if (!_isOpen)
        {
            return;
        }

        canvas.Fill(Overlays.Screen, OverlayCanvas.Ink);
        var badge = Rect.Around(new Vector2(-180f, CloseButton.Center.Y), new Vector2(360f, 64f));
        canvas.Plate(badge, OverlayCanvas.Notice);
        canvas.Text("ADVERTISEMENT", Rect.Around(badge.Center, new Vector2(320f, 64f)), 32f, OverlayCanvas.Ink);
        canvas.Sprite(OverlaySprites.Close, CloseButton, Color.White.WithAlpha(CanClose ? 1f : 0.25f));

        canvas.Sprite(OverlaySprites.Poster, Poster, Color.White);
        canvas.Text("JELLY JOLT", Line(470f, 130f), Color.White, new TextStyle(96f, OverlayCanvas.Ink));
        canvas.Text("The snack that\nwobbles back!", Line(-385f, 150f), Color.White, new TextStyle(56f, OverlayCanvas.Ink));
        DrawCountdown(canvas);
    }

    private static Rect Line(float y, float height) => Rect.Around(new Vector2(0f, y), new Vector2(660f, height));

    private void Open()
    {
        if (Settings.Current.FailAdDisplay)
        {
            Hide();
            Failed();
            return;
        }

        _isOpen = true;
        Opened();
    }

    private void DrawCountdown(OverlayCanvas canvas)
    {
        var (status, hint) = (IsRewarded, IsOver) switch
        {
            (true, true) => ("Reward earned!", "Close the ad to collect it"),
            (true, false) => ($"Reward in {SecondsLeft}", "Closing early earns nothing"),
            (false, true) => ("Thanks for watching", "Close the ad to play on"),
            (false, false) => ($"You can close this in {SecondsLeft}", ""),
        };
        var color = IsOver ? OverlayCanvas.Good : OverlayCanvas.Notice;
        // Grows from the bar's height to its full width, 40 to 720, so halfway through it is 380.
        // The clamp is needed because the last step can carry the elapsed time past the length.
        var filled = float.Lerp(Bar.Size.Y, Bar.Size.X, Maths.Clamp01(_elapsed / Length));
        canvas.Text(status, Line(-615f, 80f), 52f, IsOver ? color : Color.White);
        canvas.Plate(Bar, Color.White.WithAlpha(0.15f));
        canvas.Plate(new Rect(Bar.Min, Bar.Min + Bar.Size with { X = filled }), color);
        canvas.Text(hint, Line(-770f, 50f), 32f, OverlayCanvas.Muted);
    }
}
