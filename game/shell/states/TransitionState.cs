/*
 * Keeps the play camera on the player but takes no steering.
 */
namespace Halvorn;

public sealed class TransitionState : State
{
    public override StateEnum Id => StateEnum.TransitionState;

    public override void Enter() => WatchPlayer();
}
