namespace Halvorn;

/// <summary>
/// Sells one claim, free or for a video. While it is open it keeps its models out of the settings popup's way, and
/// closes when the level restarts or leaves play.
/// </summary>
public abstract class ModelOfferController<TSelf, TView> : ScreenController<TView>
    where TSelf : ModelOfferController<TSelf, TView>
    where TView : ModelOfferView
{
    private RewardPlace _place = RewardPlace.InGameRewardOffer;
    private Action? _onClaimSuccess;
    private bool _isFree;
    private bool _isListening;

    /// <summary>The button that sells the claim.</summary>
    protected abstract UIButtonTrigger PaidButton { get; }

    public override void Show()
    {
        AddHandlers();
        PaidButton.WaitForRewardedAd();
        View.ShowModel(true);
        View.Show();
    }

    public override void Hide()
    {
        RemoveHandlers();
        _place = RewardPlace.InGameRewardOffer;
        View.Hide();
    }

    /// <summary>Holds until the offer next closes.</summary>
    public TSelf SetRewardPlace(RewardPlace aPlace)
    {
        _place = aPlace;
        return (TSelf)this;
    }

    public TSelf SetFree(bool aIsFree)
    {
        _isFree = aIsFree;
        View.ShowRewardGroup(!aIsFree);
        return (TSelf)this;
    }

    /// <summary>Sets the grant, which runs once.</summary>
    public TSelf OnClaimSuccess(Action? aGrant)
    {
        _onClaimSuccess = aGrant;
        return (TSelf)this;
    }

    public TSelf OnClose(Action aCallback)
    {
        View.OnClose(aCallback);
        return (TSelf)this;
    }

    protected void ClaimHandler()
    {
        var stage = StageController.Instance;
        if (_isFree)
        {
            Grant(stage);
        }
        else
        {
            RewardedOffer.Show(_place.ToString(), () => Grant(stage), PaidButton.WaitForRewardedAd);
        }
    }

    // The level in which the claim was made may have ended during the video.
    private void Grant(StageController? aStage)
    {
        if (aStage.IfAlive() is not { IsOver: false })
        {
            _onClaimSuccess = null;
        }

        OneShot.Fire(ref _onClaimSuccess);
        Hide();
    }

    private void AddHandlers()
    {
        if (!_isListening)
        {
            _isListening = true;
            GameManager.Required.EventGameStateChanged += GameStateHandler;
            Menu.Of<SettingsController>().EventShow += HideModel;
            Menu.Of<SettingsController>().EventHide += ShowModel;
            Menu.Of<InGameController>().EventSceneReload += Hide;
        }
    }

    private void RemoveHandlers()
    {
        if (_isListening)
        {
            _isListening = false;
            GameManager.Required.EventGameStateChanged -= GameStateHandler;
            Menu.Of<SettingsController>().EventShow -= HideModel;
            Menu.Of<SettingsController>().EventHide -= ShowModel;
            Menu.Of<InGameController>().EventSceneReload -= Hide;
        }
    }

    private void ShowModel() => View.ShowModel(true);

    private void HideModel() => View.ShowModel(false);

    private void GameStateHandler(StateEnum aState)
    {
        if (aState != StateEnum.PlayState && View.Active)
        {
            Hide();
        }

        A.Log(aState);
    }
}
