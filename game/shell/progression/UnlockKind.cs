/*
 * Sorts unlocks into kinds; an unset field reads as Head, not None.
 */
namespace Halvorn;

public enum UnlockKind
{
    Head,
    Torso,
    Legs,
    Arms,
    Info,
    Paint,
    None,
}
