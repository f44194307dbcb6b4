/*
 * Offers a console command that unlocks the characters through CharactersFacade and then logs that
 * it ran.
 */
namespace Halvorn;

/// <summary>Unlocks every character.</summary>
public static class CharacterUnlockCheat
{
    [ListedAs("Cheats/Unlock Characters")]
    public sealed class ClearDataCheat : ConsoleCommand
    {
        public override void Execute()
        {
            CharactersFacade.UnlockAll();
            Log.Info("All characters has been unlocked");
        }
    }
}
