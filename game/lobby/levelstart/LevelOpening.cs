namespace Halvorn;

/// <summary>The first seconds of play, which the start screen and the offers share: the briefing, then the HUD's bars.</summary>
internal static class LevelOpening
{
    public const float BriefingSeconds = 3f;

    /// <param name="aAfterBriefing">Skipped, like the return of the bars, if the level is over by then.</param>
    public static void Brief(Action? aAfterBriefing = null)
    {
        var hud = Menu.Of<InGameController>();
        hud.CurrentLevel = SaveBoxLoader.Load().displayLevelIndex;
        hud.Show();
        hud.ShowBriefing(true);
        Menu.Of<TouchStickController>().SetEnable(true).SetVisible(true).OnTouch(null);
        Menu.Of<BiomeProgressBarController>().Hide();
        StageController.Required.AfterIfInPlay(BriefingSeconds, () =>
        {
            aAfterBriefing?.Invoke();
            hud.ShowBriefing(false);
        });
    }

    /// <summary>Starts play from an offer, with no alarm, no countdown and no arrows.</summary>
    public static void StartFromOffer(Action? aAfterBriefing = null)
    {
        StageController.Required.StartFromOffer();
        Brief(aAfterBriefing);
    }

    /// <summary>Opens the settings before a level, which a touch must not start meanwhile.</summary>
    public static void OpenSettings(Action aOnClosed)
    {
        Menu.Of<TouchStickController>().SetEnable(false).OnTouch(null);
        Menu.Of<SettingsController>().OnNext(aOnClosed).Show();
    }
}
