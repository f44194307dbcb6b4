/*
 * Stands for a won level, with no camera move or input.
 */
namespace Halvorn;

public sealed class FinishState : State
{
    public override StateEnum Id => StateEnum.FinishState;
}
