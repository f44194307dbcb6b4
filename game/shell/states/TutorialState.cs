/*
 * Fetches the tutorial screen at each entry; until the first, Tutorial is null.
 */
namespace Halvorn;

public sealed class TutorialState : State
{
    public override StateEnum Id => StateEnum.TutorialState;

    public TutorialController? Tutorial { get; private set; }

    public override void Enter() => Tutorial = Menu.Of<TutorialController>();
}
