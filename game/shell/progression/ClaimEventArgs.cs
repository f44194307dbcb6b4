/*
 * Carries the bar's kind, fixed at construction, to an event's handlers.
 */
namespace Halvorn;

public sealed class ClaimEventArgs(DebriefingUnlockKind aKind) : EventArgs
{
    public readonly DebriefingUnlockKind kind = aKind;
}
