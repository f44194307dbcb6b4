/*
 * Offers a console command that has CharactersFacade unlock the body parts, and logs a line once
 * that call returns.
 */
namespace Halvorn;

/// <summary>Unlocks every body part of every character.</summary>
public static class BodyPartCheat
{
    [ListedAs("Cheats/BodyPart unlock")]
    public sealed class ClearDataCheat : ConsoleCommand
    {
        public override void Execute()
        {
            CharactersFacade.UnlockAllBodyParts();
            A.Log("All body parts unlocked");
        }
    }
}
