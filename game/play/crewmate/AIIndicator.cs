/*
 * Switches two marks independently; AIPlayer.ShowMood sets them opposite to each other, so that
 * one shows at a time.
 */
namespace Halvorn;

/// <summary>The marks over the hunting monster's head.</summary>
public sealed class AIIndicator : Component
{
    public Transform alertMark;
    public Transform searchMark;
    public SoundPreset? alertSound;

    public void ToggleAlert(bool aToggle) => alertMark.Owner.Active = aToggle;

    public void ToggleSearch(bool aToggle) => searchMark.Owner.Active = aToggle;
}
