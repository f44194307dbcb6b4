/*
 * Show puts the stick away, opens the view and draws the next character for the preview. Both
 * answers end in StartLevel; accepting first plays the video and swaps the player.
 */
namespace Halvorn;

/// <summary>A full-screen offer to play a loaded level as the next promo character.</summary>
public sealed class OfferController : ScreenController<OfferView>
{
    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventTry += TryHandler;
        View.EventNoThanks += StartLevel;
    }

    public override void Show()
    {
        Menu.Of<TouchStickController>().SetEnable(false).SetVisible(false);
        View.Show();
        View.btnTry.WaitForRewardedAd();
        // Also sets CurrentOfferData, which InitializeOfferCharacter reads later, so the character
        // tried is the one on show.
        OfferManager.Required.InitializeRandomPreview();
    }

    public override void Hide() => View.Hide();

    private void TryHandler() => RewardedOffer.Show(RewardPlace.TryNightmare, () =>
    {
        OfferManager.Required.InitializeOfferCharacter();
        StartLevel();
    });

    private void StartLevel()
    {
        Hide();
        LevelOpening.StartFromOffer();
    }
}
