namespace Halvorn;

/// <summary>The ways from one content scene to the next, each behind the fade cover.</summary>
internal static class SceneChange
{
    private const float RestartCoverDelay = 0.25f;

    /// <summary>Fades the cover in, and goes on once it is opaque.</summary>
    public static void Cover(Action aGoOn, float aDelay = 0f) => Menu.Of<TransitionController>().OnShowComplete(aGoOn).Show(aDelay);

    /// <summary>When the scene now loading has arrived, lifts the cover and opens its first screen.</summary>
    public static void ThenReveal(this LevelManager aLevels, Action aShowScreen) => aLevels.OnLoaded(() =>
    {
        Menu.Of<TransitionController>().Hide();
        aShowScreen();
    });

    /// <summary>The same, with some seconds between the two.</summary>
    public static void ThenReveal(this LevelManager aLevels, Action aShowScreen, float aScreenDelay) =>
        aLevels.ThenReveal(() => KilnDelayed.Call(aScreenDelay, aShowScreen));

    /// <summary>Covers the screen, loads, uncovers it and opens the new scene's first screen.</summary>
    public static void Run(Func<LevelManager> aLoad, Action aShowScreen, float aCoverDelay = 0f) =>
        Cover(() => aLoad().ThenReveal(aShowScreen), aCoverDelay);

    /// <summary>Ends the level for good and goes on: after an interstitial if one is ready, except on the first level.</summary>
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
