/*
 * Tells Input how to apply an event; Wheel changes no state there.
 */
namespace Halvorn.Platform;

public enum InputKind
{
    Press,
    Move,
    Release,
    Wheel,
    KeyDown,
    KeyUp,
}
