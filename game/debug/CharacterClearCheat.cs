/*
 * Offers a console command that clears character progress through CharactersFacade, and logs only
 * after the call has returned.
 */
namespace Halvorn;

/// <summary>Takes back the progress toward every character.</summary>
public static class CharacterClearCheat
{
    [ListedAs("Cheats/Lock Characters")]
    public sealed class ClearDataCheat : ConsoleCommand
    {
        public override void Execute()
        {
            CharactersFacade.ClearAll();
            Log.Info("All characters has been locked");
        }
    }
}
