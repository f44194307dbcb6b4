/*
 * Watches the player on entry, if a camera is live, and steers each frame; PausedState inherits
 * both.
 */
namespace Halvorn;

/// <summary>The player hunts.</summary>
public class PlayState : State
{
    public override StateEnum Id => StateEnum.PlayState;

    public override void Enter()
    {
        if (CameraManager.Required.liveCam is not null)
        {
            WatchPlayer();
        }
    }

    public override void HandleInput() => SteerPlayer();
}
