namespace Halvorn;

[CommandName("Cheats/LevelComplete")]
public sealed class LevelCompleteCheat : ConsoleCommand
{
    public bool noInter;

    public override void Execute()
    {
        if (StageController.Instance is null)
        {
            A.Warning("There is no level to complete.", "[Cheats]");
            return;
        }

        GameManager.Required.LevelComplete(noInter);
        Log.Info("Level complete.");
    }
}
