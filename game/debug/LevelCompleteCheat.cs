namespace Halvorn;

/// <summary>Wins the level that is being played.</summary>
[ListedAs("Cheats/LevelComplete")]
public sealed class LevelCompleteCheat : ConsoleCommand
{
    public bool noInter;

    // Not while a level loads, nor on its first screen before the touch that starts it: that would start a level already won.
    public override void Execute()
    {
        if (!StageController.IsLevelBegun || GameManager.Required.CheckState() == StateEnum.FinishState)
        {
            A.Warning("There is no level to complete.", "[Cheats]");
            return;
        }

        GameManager.Required.LevelComplete(noInter);
        Log.Info("Level complete.");
    }
}
