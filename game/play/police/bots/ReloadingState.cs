namespace Halvorn;

/// <summary>The bot stands and reloads. It takes the whole time, however long the animation is.</summary>
public sealed class ReloadingState(Bot aBot, AiState aState, float aMaxStateTime = 3f) : BotStrategy(aBot, aState)
{
    public override void EnterToState()
    {
        Stand();
        Bot.ReloadAnimation();
    }

    protected override void Act(float aDeltaTime) => CloseInAfter(aMaxStateTime);
}
