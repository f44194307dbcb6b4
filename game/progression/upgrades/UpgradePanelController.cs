/*
 * Runs the compact panel: it writes level and offer on each button and passes clicks to
 * UpgradeRules.Sell. A granted level raises EventUpgreade and redraws the buttons.
 */
namespace Halvorn;

/// <summary>A compact panel that sells the same upgrades as the upgrade tab.</summary>
public sealed class UpgradePanelController : ScreenController<UpgradePanelView>
{
    public event Action? EventUpgreade;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventUpgrade += OnUpgrade;
    }

    public override void Show()
    {
        UpdateButtons();
        UpdateLoading();
        View.Show();
    }

    public override void Hide() => View.Hide();

    private void OnUpgrade(UpgradeKind aKind)
    {
        if (Array.Find(View.buttons, aButton => aButton.kind == aKind) is { } button)
        {
            // Adding the delegates works even when the event has no listeners, as null plus a
            // method is that method. Listeners run before the redraw. No tutorial flag is passed,
            // so this panel gives no gift.
            UpgradeRules.Sell(aKind, button.PriceAtClick(), EventUpgreade + UpdateButtons, UpdateLoading);
        }
    }

    private void UpdateLoading() => Array.ForEach(View.buttons, aButton => aButton.btnTrigger.WaitForRewardedAd());

    private void UpdateButtons()
    {
        foreach (var button in View.buttons)
        {
            var level = UpgradeRules.LevelOf(button.kind);
            button.SetLevel(level < UpgradeRules.MaxUpgradeLevel ? $"Level {level}" : "MAX");
            button.ShowCaptionGroup(level < UpgradeRules.MaxUpgradeLevel);
            button.ShowOffer();
        }
    }
}
