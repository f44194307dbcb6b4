/*
 * Switches to the intro camera on entry and ignores input.
 */
namespace Halvorn;

public sealed class IntroState : State
{
    public override StateEnum Id => StateEnum.IntroState;

    public override void Enter() => CameraManager.Required.SetLive("introCam");
}
