namespace Halvorn;

/// <summary>Holds the current game state. Changing to that same state leaves it and enters it again.</summary>
public sealed class StateMachine
{
    /// <summary>Raised after the new state has been entered.</summary>
    public event EventHandler<State>? OnStateChange;

    public State? CurrentState { get; private set; }

    public void Initialize(State aStartingState)
    {
        CurrentState = aStartingState;
        aStartingState.Enter();
        OnStateChange?.Invoke(this, CurrentState);
    }

    public void ChangeState(State aNewState)
    {
        CurrentState?.Exit();
        Initialize(aNewState);
    }
}
