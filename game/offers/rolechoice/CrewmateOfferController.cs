namespace Halvorn;

/// <summary>Asks whether to play the level as the monster or as a crewmate, and starts it.</summary>
public sealed class CrewmateOfferController : ScreenController<CrewmateOfferView>
{
    private RewardPlace _place = RewardPlace.InGameRewardOffer;
    private Action? _onClaimSuccess;
    private bool _isFree;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventCrew += CrewHandler;
        View.EventCrewWithAds += PaidCrewHandler;
        View.EventSeek += () => Choose(aIsCrewmate: false);
    }

    public override void Show()
    {
        Listen(true);
        View.btnCrewWithAds.WaitForRewardedAd();
        PopulateModels();
        View.ShowModel(true);
        if (RemoteConfig.IsOn(ConfigId.AdRole))
        {
            View.SetUpWithAds();
        }
        else
        {
            View.SetUpNoAds();
        }

        View.Show();
        _onClaimSuccess = CrewHandler;
    }

    public override void Hide()
    {
        Listen(false);
        _place = RewardPlace.InGameRewardOffer;
        View.Hide();
    }

    public CrewmateOfferController PopulateModels()
    {
        View.PopulateModels(ProgressionManager.Required.GetCurrentCharacter(), CrewmateGameplayManager.Required.crewmatePref);
        return this;
    }

    public CrewmateOfferController SetRewardPlace(RewardPlace aPlace)
    {
        _place = aPlace;
        return this;
    }

    /// <summary>Grants the paid crew choice without a video.</summary>
    public CrewmateOfferController SetFree(bool aIsFree)
    {
        _isFree = aIsFree;
        View.ShowRewardGroup(!aIsFree);
        return this;
    }

    public CrewmateOfferController OnClaimSuccess(Action aCallback)
    {
        _onClaimSuccess = aCallback;
        return this;
    }

    public CrewmateOfferController OnClose(Action aCallback)
    {
        View.OnClose(aCallback);
        return this;
    }

    private void Listen(bool aIsListening)
    {
        var (game, settings, hud) = (GameManager.Required, Menu.Of<SettingsController>(), Menu.Of<InGameController>());
        game.EventGameStateChanged -= StateHandler;
        settings.EventShow -= HideModels;
        settings.EventHide -= ShowModels;
        hud.EventSceneReload -= Hide;
        if (aIsListening)
        {
            game.EventGameStateChanged += StateHandler;
            settings.EventShow += HideModels;
            settings.EventHide += ShowModels;
            hud.EventSceneReload += Hide;
        }
    }

    private void HideModels() => View.ShowModel(false);

    private void ShowModels() => View.ShowModel(true);

    private void StateHandler(StateEnum aState)
    {
        if (aState != StateEnum.PlayState && View.Active)
        {
            Hide();
        }

        A.Log(aState);
    }

    private void PaidCrewHandler()
    {
        if (_isFree)
        {
            Grant();
        }
        else
        {
            RewardedOffer.Show(_place.ToString(), Grant, View.btnCrewWithAds.WaitForRewardedAd);
        }
    }

    private void Grant()
    {
        OneShot.Fire(ref _onClaimSuccess);
        Hide();
    }

    private void CrewHandler()
    {
        Choose(aIsCrewmate: true);
        var monster = CrewmateGameplayManager.Required.aiPlayer!;
        CameraManager.Required.Watch("crewExpositionCam", monster.Transform);
        monster.BuffAnim();
    }

    private void Choose(bool aIsCrewmate)
    {
        Hide();
        StatsWrapper.Track(aIsCrewmate ? TrackId.HidePlay : TrackId.SeekPlay, "Level", SaveBoxLoader.Load().displayLevelIndex);
        CrewmateGameplayManager.Required.IsCrewmateGameplay = aIsCrewmate;
        Menu.Of<SideBoosterController>().BoosterLobbyFlag = false;
        Menu.Of<LobbyController>().StartGameHandler();

        // Only the level's intro brings the HUD back later.
        if (GameManager.Required.NewIntro)
        {
            Menu.Of<InGameController>().Hide();
        }
    }
}
