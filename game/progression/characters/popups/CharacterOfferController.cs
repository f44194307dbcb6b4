/*
 * Fills the offer card for a bound character and turns a rewarded claim into a step of progress.
 * BindData must come before Show, which looks the character up by that position. A claim hands
 * AddStep to RewardedOffer; AddStep then either swaps this popup for the unlock celebration or
 * moves the progress bar.
 */
using QuestEvents.QuestSystem;

namespace Halvorn;

/// <summary>Shows a locked character, and sells steps toward it for videos.</summary>
public sealed class CharacterOfferController : ScreenController<CharacterOfferView>
{
    private int _characterId;

    /// <param name="aCharacterId">A position in the roster.</param>
    public CharacterOfferController BindData(int aCharacterId)
    {
        _characterId = aCharacterId;
        return this;
    }

    public CharacterOfferController OnHide(Action aCallback)
    {
        View.OnHide(aCallback);
        return this;
    }

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventClaim += () => RewardedOffer.Show(RewardPlace.CharacterOfferAddLevel, AddStep, View.btnClaim.WaitForRewardedAd);
        View.EventClose += Hide;
    }

    public override void Show()
    {
        // When no details are found, the fields keep their last contents and the card still opens.
        if (CharactersFacade.GetCharacterDetailInfo(_characterId) is { } info)
        {
            View.LoadModel(info.model, info.previewScale);
            View.sprAbilityIcon.SpriteName = info.skillSprite;
            View.lblTitle.Text = info.characterName;
            View.lblAbilityDescription.Text = info.skillDesc;
            View.lblAbilityTitle.Text = $"Skill: {info.skillTitle}";
            View.SetProgress(info.currentLevel, info.maxLevel);
        }

        View.btnClaim.WaitForRewardedAd();
        View.Show();
    }

    public override void Hide() => View.Hide();

    private void AddStep()
    {
        var result = CharactersFacade.AddUpdateStepToCharacter(_characterId);
        // Unlocking is tested first, so the last step opens the celebration instead of playing the
        // step effect.
        if (result.isUnlocked)
        {
            // The Characters screen is hidden now and comes back as the celebration closes; the
            // true below makes the claim select the new character.
            var characters = Menu.Of<CharactersController>();
            characters.Hide();
            Menu.Of<CharacterUnlockController>().OnHide(characters.Show)
                .Show(CharactersFacade.GetCharacterDetailInfo(_characterId)!, true);
            Hide();
            QuestTracker.Instance?.TrackQuestUnlockCharacter();
        }
        else if (result.isSuccess)
        {
            View.SetProgress(result.currentLevel, result.maxLevel);
            View.PlayStep();
        }

        // Runs after each outcome, also when no step was added.
        View.btnClaim.WaitForRewardedAd();
    }
}
