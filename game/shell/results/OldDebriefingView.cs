/*
 * Draws the level-complete screen that OldDebriefingController steers. Show makes the whole view
 * visible and resets the stars; title, popup, background, buttons and stars then come in through
 * their own methods, mostly timed by animationTime and animationCurveComponent. Presses go out as
 * events. Each update moves the reward's count and, while the needle swings, refreshes the claim
 * caption.
 */
namespace Halvorn;

/// <summary>The level-complete screen: title, stars, kills, the reward and its multiplier.</summary>
public sealed class OldDebriefingView : UIElement
{
    private const float FirstStarDelay = 0.5f;
    private const float StarInterval = 0.7f;

    public Widget top;
    public Widget popup;
    public Widget background;
    public ParticleEmitter? effGlow;
    public Sprite coins;
    public RollerEnlarger rollerEnlarger;
    public Label lblReward;
    public Label lblKillCount;
    public Label lblLevel;
    public Label lblClaimCaption;
    public UIButtonTrigger btnClaim;
    public UIButtonTrigger btnNoThanks;
    public Curve animationCurveComponent;
    public float animationTime;
    public Vector3 hiddenTitlePos;
    public Vector3 hiddenPopupScale;
    public float backgroundMaxAlpha = 0.45f;
    public DebriefingStar[] stars = [];
    public SceneObject killsCount;

    /// <summary>
    /// One callback is held for the title and one for the popup, so registering another before the
    /// first has fired replaces it. They fire at the end of showing, not of hiding.
    /// </summary>
    private Action? _titleShown;
    private Action? _popupShown;
    private Tween? _tweenPopupScale;
    /// <summary>
    /// The base amount, before the multiplier, from which OnUpdate works out the caption.
    /// </summary>
    private int _reward;

    public event Action? EventClaim;
    public event Action? EventNoThanks;

    /// <summary>The amount toward which the reward's label counts.</summary>
    public double RewardValue { get => Counter.Target; set => Counter.Target = value; }

    public float KillCount { get; set; }
    public float Factor => rollerEnlarger.GetFactor();

    public int LevelValue
    {
        get;
        set => lblLevel.Text = FormattableString.Invariant($"level {field = value}");
    }

    /// <summary>
    /// Both label helpers are built on first use, when their labels have been assigned.
    /// </summary>
    private CountingLabel Counter => field ??= new(lblReward);
    private NumberLabel ClaimCaption => field ??= new(lblClaimCaption);

    public void Show()
    {
        AddHandlers();
        // A fade left over from Hide would otherwise go on lowering the alpha that the next line
        // restores.
        Widget.StopTweens();
        Alpha = 1f;
        // Resets the stars to hidden, so ShowStars has to come after Show.
        Array.ForEach(stars, aStar => aStar.Init());
        Active = true;
    }

    public void Hide() => FadeOut(animationTime).Eased(animationCurveComponent);

    public void ShowBackground(bool aVisible) => Fade(background, aVisible ? backgroundMaxAlpha : 0f);

    public void ShowTitle(bool aVisible)
    {
        Fade(top, aVisible ? 1f : 0f);
        top.MoveTo(aVisible ? Vector3.Zero : hiddenTitlePos, animationTime).Eased(animationCurveComponent)
            .OnComplete(aVisible ? () => OneShot.Fire(ref _titleShown) : null);
    }

    public void ShowPopup(bool aVisible)
    {
        Fade(popup, aVisible ? 1f : 0f);
        // Switches the popup on before it grows, but never off: when hiding, it must stay active
        // until the shrinking has been seen.
        popup.Active |= aVisible;
        var (from, to) = aVisible ? (hiddenPopupScale, Vector3.One) : (Vector3.One, hiddenPopupScale);
        // The running tween is kept so that the next one can replace it; a hide left running would
        // end by switching off a popup shown since.
        popup.DoScale(from, to, animationTime).Eased(animationCurveComponent).Replacing(ref _tweenPopupScale)
            .OnComplete(aVisible ? () => OneShot.Fire(ref _popupShown) : () => popup.Active = false);
    }

    public void ShowNoThanksButton(bool aVisible)
    {
        // As with the popup, the button goes on before its fade in and off only after its fade
        // out.
        btnNoThanks.Active |= aVisible;
        Fade(btnNoThanks.Widget, aVisible ? 1f : 0f, aFrom: aVisible ? 0f : 1f).OnComplete(() => btnNoThanks.Active = aVisible);
    }

    public void ShowClaimButton(bool aVisible) => btnClaim.Active = aVisible;

    /// <summary>Shows or hides the kill count, and the stars with it.</summary>
    public void ShowSkull(bool aValue) => killsCount.Active = stars[0].Transform.Parent!.Owner.Active = aValue;

    public void ShowStars(int aCount)
    {
        // Three stars start at 0.5, 1.2 and 1.9 seconds. The count must not exceed the length of
        // stars, and 0 shows none. Each star started also pays its own coins.
        for (var i = 0; i < aCount; i++)
        {
            stars[i].Show(FirstStarDelay + StarInterval * i);
        }
    }

    /// <summary>
    /// Jumps straight to the amount, whereas setting RewardValue lets the label count toward it.
    /// </summary>
    public void SetReward(int aAmount) => Counter.Show(_reward = aAmount);

    public void SetLevel(int aLevel) => lblLevel.Text = FormattableString.Invariant($"Level {aLevel}");

    public void SetKillCount(int aCount) => lblKillCount.Text = FormattableString.Invariant($"x{aCount}");

    public void SetClaimCaption(int aAmount) => ClaimCaption.Write(aAmount);

    public void Roll(bool aIsRoll) => rollerEnlarger.Animate(aIsRoll);

    public Vector3 GetCoinsIconPosition() => coins.Transform.Position;

    public void OnTitleShown(Action aCallback) => _titleShown = aCallback;

    public void OnPopupShown(Action aCallback) => _popupShown = aCallback;

    protected override void OnCreate()
    {
        Relay(btnClaim, () => EventClaim?.Invoke());
        Relay(btnNoThanks, () => EventNoThanks?.Invoke());
        KeepLaidOut(() => top.Position = this.AtTop(top, BannerPopup.TopOverhang));
    }

    protected override void OnUpdate()
    {
        Counter.Step();
        if (rollerEnlarger.IsAnimate)
        {
            // Follows the needle: a multiplier of 2 on a reward of 250 shows 500. Once the needle
            // stops, the caption keeps what was last written.
            SetClaimCaption(Maths.Round(Factor * _reward));
        }
    }

    private Tween Fade(Widget aWidget, float aTo, float? aFrom = null) =>
        aWidget.FadeTo(aTo, animationTime, aFrom).Eased(animationCurveComponent);
}
