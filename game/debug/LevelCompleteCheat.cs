namespace Halvorn;

/// <summary>Wins the level that is loaded.</summary>
[ListedAs("Cheats/LevelComplete")]
public sealed class LevelCompleteCheat : ConsoleCommand
{
    public bool noInter;

    public override void Execute()
    {
        if (!StageController.IsLevelOpen || GameManager.Required.CheckState() == StateEnum.FinishState)
        {
            A.Warning("There is no level to complete.", "[Cheats]");
            return;
        }

        CloseStartScreens();
        GameManager.Required.LevelComplete(noInter);
        Log.Info("Level complete.");
    }

    // Only a cheat can win a level that has not begun, so the game itself never closes these for a win.
    private static void CloseStartScreens()
    {
        if (Menu.Of<LobbyController>() is { viewActive: true } startScreen)
        {
            startScreen.Hide();
            Menu.Of<TouchStickController>().OnTouch(null);
        }

        if (Menu.Of<BoosterController>() is { View.Active: true } boosterOffer)
        {
            boosterOffer.Hide();
        }
    }
}
