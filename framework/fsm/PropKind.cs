namespace Kilnworks.Fsm;

/// <summary>The type of a state machine's property.</summary>
public enum PropKind
{
    Bool,
    Int,
    Float,
    Trigger,
}
