namespace Halvorn;

/// <summary>A level is loaded and waits for the player.</summary>
public sealed class StartState : State
{
    public override StateEnum Id => StateEnum.StartState;

    public override void Enter() => CameraManager.Required.SetLive(
        CrewmateGameplayManager.Required.CheckShowChoice() ? "newLobbyCam"
        : GameManager.Required.NewIntro ? "startCamNew"
        : "startCam");
}
