namespace Halvorn;

/// <summary>The player has lost. Camera and input go on as in play; the stick is switched off.</summary>
public sealed class PausedState : PlayState
{
    public override StateEnum Id => StateEnum.PausedState;
}
