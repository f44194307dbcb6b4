/*
 * Offers the two roles and starts the level with the chosen one. Seeking and the plain crew button
 * lead straight to Choose, while the paid button goes through the inherited ClaimHandler, with
 * CrewHandler registered in Show as what follows success. The AdRole setting decides which crew
 * button is displayed.
 */
namespace Halvorn;

/// <summary>Asks whether to play the level as the monster or as a crewmate, and starts it.</summary>
public sealed class CrewmateOfferController : ModelOfferController<CrewmateOfferController, CrewmateOfferView>
{
    protected override UIButtonTrigger PaidButton => View.btnCrewWithAds;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventCrew += CrewHandler;
        View.EventCrewWithAds += ClaimHandler;
        View.EventSeek += () => Choose(aIsCrewmate: false);
    }

    public override void Show()
    {
        base.Show();
        PopulateModels().OnClaimSuccess(CrewHandler);
        if (RemoteConfig.IsOn(ConfigId.AdRole))
        {
            View.SetUpWithAds();
        }
        else
        {
            View.SetUpNoAds();
        }
    }

    public CrewmateOfferController PopulateModels()
    {
        View.PopulateModels(ProgressionManager.Required.GetCurrentCharacter(), CrewmateGameplayManager.Required.crewmatePref);
        return this;
    }

    private void CrewHandler()
    {
        Choose(aIsCrewmate: true);
        // Fetched after Choose has started the game. The monster must exist by then, as the next
        // line uses it without a null check.
        var monster = CrewmateGameplayManager.Required.aiPlayer!;
        CameraManager.Required.Watch("crewExpositionCam", monster.Transform);
        monster.BuffAnim();
    }

    private void Choose(bool aIsCrewmate)
    {
        Hide();
        StatsWrapper.Track(aIsCrewmate ? TrackId.HidePlay : TrackId.SeekPlay, "Level", SaveBoxLoader.Load().displayLevelIndex);
        // The role and the booster flag are set before StartGameHandler, so whatever reads them
        // during the start sees the choice.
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
