namespace Halvorn;

/// <summary>One state of the game. Each is made once, and entered again and again.</summary>
public abstract class State
{
    public abstract StateEnum Id { get; }

    /// <summary>Whoever is the player right now; a promo trial replaces the character in the middle of a state.</summary>
    protected static PlayerController? Player => GameManager.Required.PlayerController.IfAlive();

    public virtual void Enter() { }

    public virtual void HandleInput() { }

    public virtual void LogicUpdate() { }

    public virtual void PhysicsUpdate() { }

    public virtual void Exit() { }

    /// <summary>Moves the player while the finger is down, and once more as it lifts, which stops the player.</summary>
    protected static void SteerPlayer()
    {
        if (Input.IsPointerDown || Input.WasPointerReleased)
        {
            Player?.MoveInput();
        }
    }

    protected static void WatchPlayer() => CameraManager.Required.Watch("playCam", Player?.Transform);
}
