namespace Halvorn;

public enum StateEnum
{
    StartState,
    PlayState,

    /// <summary>The player has lost.</summary>
    PausedState,

    /// <summary>The player has won.</summary>
    FinishState,

    /// <summary>The lobby.</summary>
    IntroState,

    /// <summary>The pause in which a police wave arrives.</summary>
    TransitionState,

    TutorialState,
    CrewmateState,
}
