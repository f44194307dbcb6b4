namespace Halvorn;

/// <summary>Deletes every stored key. The save record stays in memory, and is written again at the next milestone.</summary>
[ListedAs("Cheats/CleatData")]
public sealed class ClearDataCheat : ConsoleCommand
{
    public override void Execute()
    {
        Preferences.DeleteAll();
        Log.Info("Data has been cleared.");
    }
}
