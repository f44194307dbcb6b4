/*
 * Shows the level's start screen, or the booster offer in its place, and starts play on a touch.
 * Show gives StartGameHandler to the touch stick; that handler starts the stage, runs the briefing
 * from LevelOpening and hides the screen. Opening the settings hides it too, and closing them
 * leads to Game.ShowLevelStart.
 */
namespace Halvorn;

/// <summary>The first screen of a loaded level. The first touch starts the level.</summary>
public sealed class LobbyController : ScreenController<LobbyView>
{
    public bool viewActive;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventSettings += SettingsHandler;
    }

    /// <summary>On levels with a booster on offer, opens that offer instead.</summary>
    public override void Show()
    {
        var level = SaveBoxLoader.Load().displayLevelIndex;
        var hasBooster = level >= RemoteConfig.GetConfigAsInt(ConfigId.BoosterLvl) && Service.Of<BoosterService>().IsBoosterLobby;
        Menu.Of<SideBoosterController>().BoosterLobbyFlag = hasBooster;
        if (hasBooster)
        {
            Menu.Of<BoosterController>().ResetTimer().Show();
            return;
        }

        Menu.Of<InGameOfferController>().Hide();
        Menu.Of<TouchStickController>().SetEnable(true).OnTouch(StartGameHandler);
        View.CurrentLevel = level;
        View.Show();
        viewActive = true;
    }

    public override void Hide()
    {
        View.Hide();
        viewActive = false;
    }

    public void StartGameHandler()
    {
        var stage = StageController.Required;
        Menu.Of<TouchStickController>().SetVisible(true);
        Menu.Of<InGameController>().CurrentLevel = SaveBoxLoader.Load().displayLevelIndex;
        stage.GameStartHandler();
        if (GameManager.Required.NewIntro)
        {
            // With the new intro the briefing itself starts 3 seconds late and lasts 3 more, so it
            // ends about 6 seconds after the touch.
            stage.AfterIfInPlay(LevelOpening.BriefingSeconds, () =>
            {
                LevelOpening.Brief();
                Menu.Of<InGameController>().ShowRestartButton(true);
            });
        }
        else
        {
            LevelOpening.Brief();
        }

        Hide();
        // Brief hides this bar too, but with the new intro only after the delay.
        Menu.Of<BiomeProgressBarController>().Hide();
    }

    private void SettingsHandler()
    {
        Hide();
        LevelOpening.OpenSettings(Game.ShowLevelStart);
    }
}
