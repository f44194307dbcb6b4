/*
 * Each zone keeps its own copy of the offer, because the popup is shared and is cleared when its
 * controller hides it. The collider callbacks only record in IsIn whether the player is inside;
 * OnUpdate compares that with _uiShown and opens or closes the popup when the two differ.
 * Controller.Source names the zone that filled the popup last, which stops a zone from closing an
 * offer that another has put up. The owner fills the zone through the chained setters and switches
 * it on with IsActive.
 */
namespace Halvorn;

/// <summary>A zone that shows its owner's offer while the player stands in it.</summary>
public sealed class InGameOfferTrigger : Component
{
    private InGameOfferController? _controller;
    private string _countText = "";
    private string _title = "";
    private string _description = "";
    private Vector3 _countTextOffset;
    private Vector3 _modelOffset;
    private Vector3 _modelEulerRotation;
    private Vector3 _modelScale = Vector3.One;
    private Template? _modelPrefab;
    /// <summary>
    /// Handed over at every showing, since the popup falls back to its default place whenever its
    /// controller hides it.
    /// </summary>
    private RewardPlace _rewardPlace = RewardPlace.InGameRewardOffer;
    private Action? _onSuccessClaimAction;
    private bool _isFree;
    /// <summary>
    /// Stays true after a claim has closed the popup while the player still stands here. IsIn then
    /// equals it, so the offer does not reopen until the player leaves and comes back.
    /// </summary>
    private bool _uiShown;

    /// <summary>The owner's switch. Switching it off leaves the popup as it is.</summary>
    public bool IsActive { get; set; }

    public bool IsIn { get; private set; }

    private InGameOfferController Controller => _controller ??= Menu.Of<InGameOfferController>();

    /// <summary>Forgets the player, who may have been inside when the zone was last put away.</summary>
    public InGameOfferTrigger Initialize()
    {
        // Both are cleared together, so the next OnUpdate sees no difference and neither opens nor
        // closes the popup.
        IsIn = _uiShown = false;
        return this;
    }

    /// <summary>Takes the texts, the model and its placement from an asset.</summary>
    public InGameOfferTrigger SetOfferData(InGameOfferData aData) => SetCount(aData.countText)
        .SetCountOffset(aData.countTextOffset)
        .SetTitle(aData.title)
        .SetDescription(aData.description)
        .SetModelOffset(aData.modelOffset)
        .SetModelEulerRotation(aData.modelEulerRotation)
        .SetModelScale(aData.modeScale)
        .SetPrefabToInstantiate(aData.uiModel);

    public InGameOfferTrigger SetCount(string aText) => Set(out _countText, aText);

    public InGameOfferTrigger SetCountOffset(Vector3 aOffset) => Set(out _countTextOffset, aOffset);

    public InGameOfferTrigger SetTitle(string aText) => Set(out _title, aText);

    public InGameOfferTrigger SetDescription(string aText) => Set(out _description, aText);

    public InGameOfferTrigger SetModelOffset(Vector3 aOffset) => Set(out _modelOffset, aOffset);

    public InGameOfferTrigger SetModelEulerRotation(Vector3 aAngles) => Set(out _modelEulerRotation, aAngles);

    public InGameOfferTrigger SetModelScale(Vector3 aScale) => Set(out _modelScale, aScale);

    public InGameOfferTrigger SetPrefabToInstantiate(Template aTemplate) => Set(out _modelPrefab, aTemplate);

    public InGameOfferTrigger SetRewardPlace(RewardPlace aPlace) => Set(out _rewardPlace, aPlace);

    public InGameOfferTrigger SetIsFree(bool aIsFree) => Set(out _isFree, aIsFree);

    public InGameOfferTrigger OnClaimSuccess(Action aGrant) => Set(out _onSuccessClaimAction, aGrant);

    protected override void OnTriggerEnter(Collider aOther)
    {
        // The game mode is checked on entry only. Leaving clears the flag in either mode, so it
        // cannot stick if the mode changes while the player is inside.
        if (aOther.Owner.Tag == "Player" && !CrewmateGameplayManager.Required.IsCrewmateGameplay)
        {
            IsIn = true;
        }
    }

    protected override void OnTriggerExit(Collider aOther)
    {
        if (aOther.Owner.Tag == "Player")
        {
            IsIn = false;
        }
    }

    protected override void OnUpdate()
    {
        // The chest may appear inside another zone. Whoever has lost the popup lets it be, and has it again once it is free.
        if (_uiShown && Controller.Source != this && (!IsIn || !Controller.View.Active))
        {
            // If the player is still inside, IsIn now differs from this flag and the code below
            // can reopen the offer. If not, both are false and the other zone's popup is left
            // alone.
            _uiShown = false;
        }

        if (!IsActive || IsIn == _uiShown)
        {
            return;
        }

        if (!IsIn)
        {
            // Reached only while this zone is the popup's Source, because the check at the top has
            // already cleared _uiShown for a zone that lost it.
            Controller.Hide();
            _uiShown = false;
        }
        else if (GameManager.Required.CheckState() == StateEnum.PlayState && StageController.IsLevelInPlay)
        {
            // While the game is not in play, this branch is skipped and _uiShown stays false, so
            // the test repeats each frame and the offer opens once play goes on.
            ShowPopup();
            (Controller.Source, _uiShown) = (this, true);
        }
    }

    /// <summary>
    /// Show comes last because it builds the model from the values set before it. The whole offer
    /// is sent each time, as another zone may have filled the popup in between.
    /// </summary>
    private void ShowPopup() => Controller
        .SetCount(_countText)
        .SetCountOffset(_countTextOffset)
        .SetTitle(_title)
        .SetDescription(_description)
        .SetModelOffset(_modelOffset)
        .SetModelEulerRotation(_modelEulerRotation)
        .SetModelScale(_modelScale)
        .SetPrefabToInstantiate(_modelPrefab)
        .SetRewardPlace(_rewardPlace)
        .SetFree(_isFree)
        .OnClaimSuccess(_onSuccessClaimAction)
        .Show();

    /// <summary>
    /// Writes straight into the field passed as out and returns the zone, which lets each setter be
    /// a single expression in a chain.
    /// </summary>
    private InGameOfferTrigger Set<T>(out T aField, T aValue)
    {
        aField = aValue;
        return this;
    }
}
