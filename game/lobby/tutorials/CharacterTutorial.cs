/*
 * Leads the player to the Character tab and on to the new character there. FirstStep points at the
 * tab, LeadToNewCharacter then points at the item and makes a click on a character item complete
 * the tutorial.
 */
namespace Halvorn;

/// <summary>Shows the player where the first character that they have unlocked is waiting.</summary>
public sealed class CharacterTutorial : LobbyTutorial
{
    protected override float OpeningDelay => 0.5f;

    protected override bool IsDue(SaveBox aSaveBox) => aSaveBox.firstCharacterUnlock && !aSaveBox.characterTutorialCompleted;

    protected override void MarkCompleted(SaveBox aSaveBox) => aSaveBox.characterTutorialCompleted = true;

    protected override void FirstStep() => LeadToTab(TabBarKind.Character, LeadToNewCharacter);

    protected override void Abandon()
    {
        base.Abandon();
        // Takes the callback back, or a later click on a character would still complete the
        // abandoned tutorial.
        Characters.OnCharacterItemClick(null);
    }

    private void LeadToNewCharacter()
    {
        PointAt(Characters.GetCharacterItemPositionReadyForTutorial);
        Characters.OnCharacterItemClick(CompleteTutorial);
    }
}
