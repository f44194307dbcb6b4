namespace Halvorn;

/// <summary>Sets the level number that the player sees. The count of completed levels stays.</summary>
[ListedAs("Cheats/Level")]
public sealed class LevelCheat : ConsoleCommand
{
    public int level;

    public override void InitDefaultVariableValue() => level = SaveBoxLoader.Load().displayLevelIndex;

    public override void Execute()
    {
        var saveBox = SaveBoxLoader.Load();
        saveBox.displayLevelIndex = level = Math.Clamp(level, 1, 1000);
        SaveBoxLoader.Write(saveBox);
        Log.Info($"Set level = {level}");
    }
}
