/*
 * Draws one unlock's progress and reports clicks on its claim button together with its kind.
 * SetProgress either jumps or runs a tween, and both ways end in Redraw, which keeps bar and
 * percentage in step. Only the tween announces its end, first through the event and then through
 * the callback left by OnFillComplete.
 */
namespace Halvorn;

/// <summary>One unlock's picture and bar, with the button that buys another step.</summary>
public sealed class UnlockWidget : UIElement
{
    public Sprite sprIcon;
    public Sprite sprFill;
    public Label lblPercent;
    public Label lblTitle;
    public UIButtonTrigger btnClaim;
    public SoundPreset fillSound;
    public DebriefingUnlockKind kind;
    public float claimAnimationTime = 0.25f;
    public float fillTime = 0.5f;
    public Curve fillCurve;

    private Action? _fillComplete;
    private Tween? _fill;

    public event EventHandler? EventFillComplete;
    public event EventHandler<ClaimEventArgs>? EventClaim;

    public DebriefingUnlockKind Kind => kind;
    public bool IsLoading { get => btnClaim.IsLoading; set => btnClaim.IsLoading = value; }

    private NumberLabel Percent => field ??= new(lblPercent, "%");

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void SetTitle(string aTitle) => lblTitle.Text = aTitle;

    public void SetIcon(string aSpriteName) => sprIcon.SpriteName = aSpriteName;

    public void SetBtnCaption(string aCaption) => btnClaim.Caption = aCaption;

    public void SetLocalPosition(float aX, float aY, float aZ) => Widget.Position = new Vector3(aX, aY, aZ);

    public void ShowClaimButton(bool aVisible, bool aIsAnimate) =>
        btnClaim.Reveal(aVisible, aIsAnimate ? claimAnimationTime : 0f);

    /// <summary>Sets the callback for the end of the next animated fill.</summary>
    public void OnFillComplete(Action aCallback) => _fillComplete = aCallback;

    public void SetProgress(float aValue, bool aIsAnimate)
    {
        // A fill still running would go on writing to the bar and overwrite the new value.
        _fill?.Kill();
        if (!aIsAnimate)
        {
            // This path raises no completion, so a callback that is waiting stays for the next
            // animated fill.
            Redraw(aValue);
            return;
        }

        fillSound.MakeSound();
        // Starts from what the bar shows now, so a fill cut short at 0.4 goes on from 0.4. The
        // target is clamped to keep the tween within the bar's range.
        _fill = Tween.Value(this, sprFill.Fill, Maths.Clamp01(aValue), fillTime, Redraw).Eased(fillCurve).OnComplete(() =>
        {
            EventFillComplete?.Invoke(this, EventArgs.Empty);
            OneShot.Fire(ref _fillComplete);
        });
    }

    /// <summary>
    /// The kind is read at the click, not at creation.
    /// </summary>
    protected override void OnCreate() => btnClaim.EventClick += () => EventClaim?.Invoke(this, new ClaimEventArgs(kind));

    private void Redraw(float aProgress)
    {
        sprFill.Fill = Maths.Clamp01(aProgress);
        // Taken from the clamped fill, not from the argument: 1.3 reads 100%, and 0.256 reads 26%.
        Percent.Write(Maths.Round(sprFill.Fill * 100f));
    }
}
