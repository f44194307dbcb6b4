namespace Halvorn;

/// <summary>What the celebrations of a character and a skin share: a title, a glow and a claim button that comes late.</summary>
public abstract class PrizeView : UIElement
{
    public Label lblTitle;
    public UIButtonTrigger btnClaim;
    public ParticleEmitter fxGlow;
    public float animationTime = 0.25f;

    private Action? _onClaim;
    private Action? _onHide;

    public event Action? EventClaim;

    /// <summary>The prize's name in white, over a word in orange.</summary>
    public static string TitleOf(string aName, string aWord) => $"[FFFFFF]{aName}[-]\n[FFA000]{aWord}[-]";

    public void OnClaim(Action aCallback) => _onClaim = aCallback;

    /// <summary>Runs once, as the view begins to fade out: what comes next fades in beneath it, so the bare world never shows between.</summary>
    public void OnHide(Action aCallback) => _onHide = aCallback;

    public void ShowTitle()
    {
        lblTitle.Active = true;
        lblTitle.FadeTo(1f, animationTime, from: 0f);
    }

    public void ShowClaimButton()
    {
        btnClaim.Active = true;
        btnClaim.Widget.FadeTo(1f, animationTime);
    }

    protected override void OnCreate()
    {
        Alpha = 0f;
        Conceal();
        Relay(btnClaim, () =>
        {
            EventClaim?.Invoke();
            OneShot.Fire(ref _onClaim);
        });
    }

    /// <summary>Fades the view in with its title, glow and button still hidden.</summary>
    protected void Open()
    {
        Conceal();
        AddHandlers();
        Active = true;
        Widget.FadeTo(1f, animationTime);
    }

    protected void Close()
    {
        FadeOut(animationTime);
        OneShot.Fire(ref _onHide);
    }

    private void Conceal()
    {
        lblTitle.StopTweens();
        btnClaim.Widget.StopTweens();
        (lblTitle.Alpha, btnClaim.Alpha, btnClaim.Scale) = (0f, 0f, 1f);
        lblTitle.Active = btnClaim.Active = fxGlow.Owner.Active = false;
    }
}
