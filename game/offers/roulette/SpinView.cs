/*
 * Groups the parts of the roulette and switches them on and off together, while SpinController
 * decides what each one offers. The view hides its popup on creation, and the controller opens it
 * after a spin.
 */
using _devEvents.Spin.Scripts;
using Halvorn;

namespace UI.KilnUI.Views.SpinView;

/// <summary>The roulette: the wheel, its three buttons and the prize popup.</summary>
public sealed class SpinView : UIElement
{
    public SpinStartButton spinStartButton;
    public SpinBackButton spinBackButton;
    public SpinAdvertisingRewardButton spinAdvertisingRewardButton;
    public SpinPanel spinPanel;
    public SpinItemRepository spinItemRepository;
    public SpinPopupView spinPopupView;
    public ParticleEmitter claimEffect;
    public SoundPreset claimSound;

    public SpinStartButton SpinStartButton => spinStartButton;
    public SpinBackButton SpinBackButton => spinBackButton;
    public SpinAdvertisingRewardButton SpinAdvertisingRewardButton => spinAdvertisingRewardButton;
    public SpinPanel SpinPanel => spinPanel;
    public SpinItemRepository SpinItemRepository => spinItemRepository;
    public SpinPopupView SpinPopupView => spinPopupView;

    /// <summary>
    /// Leaves the two spin buttons alone, since which of them to show depends on the player's
    /// money.
    /// </summary>
    public void Show()
    {
        Active = true;
        spinBackButton.Show();
        spinPanel.Show();
    }

    /// <summary>
    /// Hides the parts one by one as well, so that the next Show does not bring back an old popup
    /// or spin button.
    /// </summary>
    public void Hide()
    {
        Active = false;
        HideButtons();
        spinPopupView.Hide();
        spinPanel.Hide();
    }

    /// <summary>
    /// Includes the back button, so the player cannot leave by it during a spin.
    /// </summary>
    public void HideButtons()
    {
        spinStartButton.Hide();
        spinBackButton.Hide();
        spinAdvertisingRewardButton.Hide();
    }

    public void ShowClaimEffect()
    {
        claimEffect.Play();
        claimSound.MakeSound();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        spinPopupView.Hide();
    }
}
