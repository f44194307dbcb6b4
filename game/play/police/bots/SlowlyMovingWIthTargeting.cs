namespace Halvorn;

/// <summary>The bot's entrance: it creeps forward with its gun raised.</summary>
public sealed class SlowlyMovingWIthTargeting(Bot aBot, AiState aState, float aMovingTime = 2f) : BotStrategy(aBot, aState)
{
    private const float CreepSpeed = 0.7f;

    public override void EnterToState()
    {
        Walk(CreepSpeed);
        Bot.TargetingAnimation();
    }

    protected override void Act(float aDeltaTime) => CloseInAfter(aMovingTime);
}
