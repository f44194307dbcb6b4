namespace Halvorn;

/// <summary>After a lost level: skip it for a video, or play it again.</summary>
public sealed class GameOverController : ScreenController<GameOverView>
{
    private const float RestartButtonDelay = 2f;
    private const float LeaveDelay = 0.25f;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventRestart += RestartHandler;
        View.EventSkip += SkipHandler;
    }

    public override void Show()
    {
        View.LevelValue = SaveBoxLoader.Load().displayLevelIndex;
        var crewmate = CrewmateGameplayManager.Required.IsCrewmateGameplay ? GameManager.Required.PlayerController.IfAlive() as CrewmateController : null;
        View.ShowFace(crewmate?.knockedOutIconName);
        View.ShowRestartButton(false);
        View.ShowSkipButton(true);
        View.btnSkip.WaitForRewardedAd();
        KilnDelayed.Call(RestartButtonDelay, () => View.ShowRestartButton(true));
        View.Show();
    }

    public override void Hide() => View.Hide();

    public void SkipHandler()
    {
        if (View.btnSkip.IsLoading)
        {
            Menu.Of<PopupNotifyController>().SetDescription("Sorry, AD video not ready yet!").Show();
        }
        else if (RewardedOffer.Show(RewardPlace.FailSkipLevel, SkipLevel, aOnMissed: CloseAndRestart, aOnGranted: WinSkipped))
        {
            View.RemoveHandlers();
            View.ShowSkipButton(false);
        }
    }

    public void RestartHandler()
    {
        SceneChange.BeginRestart(InterPlace.LevelFail, RestartLevel);
        Close();
    }

    public void SkipLevel()
    {
        Close();
        KilnDelayed.Call(LeaveDelay, WinSkipped);
    }

    // The level is won as soon as its video grants the skip, so that a game closed before the video is leaves it won;
    // its screens still follow the video.
    private static void WinSkipped() => GameManager.Required.LevelComplete(aForceNoInter: true);

    public void RestartLevel() => KilnDelayed.Call(LeaveDelay, () => SceneChange.ReloadLevel(Game.LevelManager));

    private void CloseAndRestart()
    {
        Close();
        RestartLevel();
    }

    private void Close()
    {
        View.ShowSkipButton(false);
        View.ShowRestartButton(false);
        Hide();
    }
}
