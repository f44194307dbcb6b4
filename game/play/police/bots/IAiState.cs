namespace Halvorn;

/// <summary>What a shooter bot does in one of its states.</summary>
public interface IAiState
{
    void EnterToState();

    void UpdateState(float aDeltaTime);

    void FixedUpdateState(float aDeltaTime);

    void ExitToState();

    AiState GetState();
}
