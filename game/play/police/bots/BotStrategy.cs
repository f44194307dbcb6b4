/*
 * Gives a bot's strategies their shared timer and the moves for walking and standing. The machine
 * calls EnterToState, then UpdateState, which adds the time before it calls Act, and ExitToState
 * on leaving.
 */
namespace Halvorn;

/// <summary>A strategy with a timer that runs while it is current.</summary>
public abstract class BotStrategy(Bot aBot, AiState aState) : IAiState
{
    protected Bot Bot { get; } = aBot;

    protected float Elapsed { get; set; }

    public abstract void EnterToState();

    public void UpdateState(float aDeltaTime)
    {
        Elapsed += aDeltaTime;
        Act(aDeltaTime);
    }

    public virtual void FixedUpdateState(float aDeltaTime)
    {
    }

    /// <summary>
    /// An override must call this, or the next entry would start with the old time.
    /// </summary>
    public virtual void ExitToState() => Elapsed = 0f;

    public AiState GetState() => aState;

    protected abstract void Act(float aDeltaTime);

    protected void Walk(float aSpeed)
    {
        (Bot.CanMove, Bot.CanRotate, Bot.MovementSpeed) = (true, true, aSpeed);
        Bot.SetMovingAnimation(true);
        Bot.MoveToTarget();
    }

    protected void Stand()
    {
        (Bot.CanMove, Bot.CanRotate, Bot.MovementSpeed) = (false, false, 0f);
        Bot.SetMovingAnimation(false);
    }

    protected void CloseInAfter(float aSeconds)
    {
        if (Elapsed > aSeconds)
        {
            Bot.ChangeState(AiState.MovingToTarget);
        }
    }
}
