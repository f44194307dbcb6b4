/*
 * Names the four places where a monster's parts can change.
 */
namespace Halvorn.Content;

public enum OutfitSlot
{
    Head,
    Torso,
    Arms,
    Legs,
}
