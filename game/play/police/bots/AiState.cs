namespace Halvorn;

/// <summary>What a shooter bot is doing.</summary>
public enum AiState
{
    Waiting,
    TargetingAndMove,
    Attacking,
    MovingToTarget,
    Reloading,
}
