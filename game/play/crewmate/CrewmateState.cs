namespace Halvorn;

/// <summary>The player hides.</summary>
public sealed class CrewmateState : State
{
    // Until then the camera stays on the crew, among whom the player has just appeared.
    private const float CameraDelay = 2f;

    public override StateEnum Id => StateEnum.CrewmateState;

    public override void Enter()
    {
        if (CameraManager.Required.liveCam is not null)
        {
            Player?.After(CameraDelay, () =>
            {
                if (GameManager.Required.CheckState() == Id && Player is not CrewmateController { WasHidden: true })
                {
                    WatchPlayer();
                }
            });
        }
    }

    public override void HandleInput() => SteerPlayer();
}
