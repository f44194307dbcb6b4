/*
 * Shows the reward, the multiplier needle and the two buttons for DebriefingController. Button
 * presses leave as events, and the controller sets RewardValue, toward which the label moves a
 * step with each update.
 */
namespace Halvorn;

/// <summary>The plainer level-complete screen: the reward and its multiplier.</summary>
public sealed class DebriefingView : EndScreenView
{
    public RollerEnlarger roller;
    public Sprite coins;
    public Label lblReward;
    public UIButtonTrigger btnClaim;
    public UIButtonTrigger btnNoThanks;

    public event Action? EventClaim;
    public event Action? EventNoThanks;

    /// <summary>The amount toward which the reward's label counts.</summary>
    public double RewardValue { get => Counter.Target; set => Counter.Target = value; }

    /// <summary>
    /// Built on first use, because lblReward has no value yet when the view is constructed.
    /// </summary>
    private CountingLabel Counter => field ??= new(lblReward);

    public void Show()
    {
        // The claim button is restored here because ShowClaimButton(false) left it transparent and
        // switched off.
        OpenSlowly(aDimming: 0.75f);
        (btnClaim.Alpha, btnClaim.Active) = (1f, true);
    }

    public void Hide() => CloseSlowly();

    public void ShowClaimButton(bool aValue) => FadeButton(btnClaim, aValue);

    public void ShowNoThanksButton(bool aValue) => FadeButton(btnNoThanks, aValue);

    public Vector3 GetCoinsIconPosition() => coins.Transform.Position;

    protected override void OnCreate()
    {
        base.OnCreate();
        Relay(btnClaim, () => EventClaim?.Invoke());
        Relay(btnNoThanks, () => EventNoThanks?.Invoke());
    }

    protected override void OnUpdate() => Counter.Step();
}
