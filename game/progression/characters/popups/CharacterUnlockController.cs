/*
 * Runs the celebration from opening to claim and close. Both Show methods settle which id a claim
 * will select, then Present loads the view and schedules the claim button. A claim selects that
 * id, if there is one, and schedules Hide. _pending holds the one delayed call, so scheduling a
 * step cancels the one before.
 */
namespace Halvorn;

/// <summary>Celebrates a character that has just been unlocked.</summary>
public sealed class CharacterUnlockController : ScreenController<CharacterUnlockView>
{
    private const float ClaimButtonDelay = 1f;
    private const float CloseDelay = 0.5f;

    private int? _idToSelect;
    private DelayedCall? _pending;

    public CharacterUnlockController OnHide(Action aCallback)
    {
        View.OnHide(aCallback);
        return this;
    }

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventClaim += ClaimHandler;
    }

    public void Show(CharacterDetailInfo aInfo, bool aSetCharacterAfterClaim)
    {
        var entry = CharactersFacade.GetProgressByArrayId(aInfo.characterArrayId);
        // A character without a progress entry is neither selected nor marked as new, but the
        // celebration still plays.
        _idToSelect = aSetCharacterAfterClaim && entry is not null ? aInfo.characterArrayId : null;
        entry?.IsNew = true;
        Present(aInfo.model, aInfo.characterName);
    }

    /// <summary>Celebrates the first character, and changes nothing.</summary>
    public override void Show()
    {
        var first = ProgressionManager.Required.charactersPool[0].characterData;
        _idToSelect = null;
        Present(first.playerIntroPrefab, first.characterName);
    }

    public override void Hide()
    {
        // Closing early would otherwise let the claim button appear on a view that is going away.
        _pending?.Kill();
        _idToSelect = null;
        View.Hide();
    }

    private void Present(Template aModel, string aName)
    {
        // The model must be loaded before View.Show, which starts its animation.
        View.LoadModel(aModel);
        View.lblTitle.Text = PrizeView.TitleOf(aName, "UNLOCKED");
        Schedule(ClaimButtonDelay, View.ShowClaimButton);
        View.Show();
    }

    private void ClaimHandler()
    {
        View.PlayStars();
        if (_idToSelect is { } id)
        {
            CharactersFacade.SetSelectedCharacterAsActive(id);
        }

        // Handlers stay off for the half second before Hide, so a second click cannot claim again;
        // PrizeView.Open adds them back.
        View.RemoveHandlers();
        Schedule(CloseDelay, Hide);
    }

    private void Schedule(float aDelay, Action aStep)
    {
        _pending?.Kill();
        _pending = KilnDelayed.Call(aDelay, aStep);
    }
}
