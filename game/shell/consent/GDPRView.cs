/*
 * Turns presses of three buttons into events, which GDPRController answers; opening and closing
 * are left to BannerPopup.
 */
namespace Halvorn;

/// <summary>The consent popup. It has no way out but to accept.</summary>
public sealed class GDPRView : BannerPopup
{
    public UIButtonTrigger btnPrivacyPolicy;
    public UIButtonTrigger btnTermsOfService;
    public UIButtonTrigger btnAccept;

    public event Action? EventPrivacyPolicy;
    public event Action? EventTermsOfService;
    public event Action? EventAccept;

    public void Show() => Open(aDimming: 1f, aFadesBackground: false);

    public void Hide() => Close();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The lambdas read the event at each press, so handlers added after this hook are still
        // reached.
        Relay(btnPrivacyPolicy, () => EventPrivacyPolicy?.Invoke());
        Relay(btnTermsOfService, () => EventTermsOfService?.Invoke());
        Relay(btnAccept, () => EventAccept?.Invoke());
    }
}
