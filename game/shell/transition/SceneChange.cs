namespace Halvorn;

/// <summary>The ways out of a level, each behind the fade cover.</summary>
internal static class SceneChange
{
    private const float RestartCoverDelay = 0.25f;

    /// <summary>Covers the screen, loads, uncovers it and opens the new scene's first screen.</summary>
    public static void Run(Func<LevelManager> aLoad, Action aShowScreen, float aCoverDelay = 0f)
    {
        var cover = Menu.Of<TransitionController>();
        cover.OnShowComplete(() => aLoad().OnLoaded(() =>
        {
            cover.Hide();
            aShowScreen();
        })).Show(aCoverDelay);
    }

    /// <summary>Ends the level for good and goes on: after an interstitial if one is ready, except on the very first level.</summary>
    public static void BeginRestart(InterPlace aPlace, Action aGoOn)
    {
        StageController.Instance?.BeginRestart();
        if (SaveBoxLoader.Load().levelIndex == 0)
        {
            aGoOn();
        }
        else
        {
            AdWrapper.Interstitial.ShowThen(aPlace, aGoOn);
        }
    }

    public static void ReloadLevel(LevelManager aLevels)
    {
        StageController.Instance?.BeginRestart();
        Run(() => aLevels.UnloadCurrentAndLoad(aLevels.LastScene), Game.ShowLevelStart, RestartCoverDelay);
    }
}
