namespace Halvorn;

/// <summary>Runs one strategy at a time.</summary>
public sealed class SimpleAiStateMachine
{
    private readonly List<IAiState> _states = [];
    private IAiState? _currentState;

    /// <summary>While it is set, the machine skips its updates.</summary>
    public bool IsActive { get; set; }

    public void AddState(IAiState aState)
    {
        if (!_states.Contains(aState))
        {
            _states.Add(aState);
        }
    }

    /// <summary>Changing to the current state leaves it and enters it again.</summary>
    public void ChangeState(AiState aState)
    {
        if (_states.Find(aEach => aEach.GetState() == aState) is not { } next)
        {
            A.Warning($"State <b>{aState}</b> not found!", nameof(SimpleAiStateMachine));
            return;
        }

        _currentState?.ExitToState();
        _currentState = next;
        next.EnterToState();
    }

    public void Update(float aDeltaTime)
    {
        if (!IsActive)
        {
            _currentState?.UpdateState(aDeltaTime);
        }
    }

    public void FixedUpdate(float aDeltaTime)
    {
        if (!IsActive)
        {
            _currentState?.FixedUpdateState(aDeltaTime);
        }
    }
}
