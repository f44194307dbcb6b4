namespace Halvorn;

/// <summary>The bot stands for a while.</summary>
public sealed class WaitingStrategy(Bot aBot, AiState aState, float aWaitingTime = 3f) : BotStrategy(aBot, aState)
{
    public override void EnterToState() => Stand();

    protected override void Act(float aDeltaTime) => CloseInAfter(aWaitingTime);
}
