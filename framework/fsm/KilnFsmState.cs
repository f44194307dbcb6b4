namespace Kilnworks.Fsm;

/// <summary>One state of a <see cref="KilnFsmAgent"/>. Its object is active while it is current.</summary>
public class KilnFsmState : Component
{
    /// <summary>Called once, when the agent has built the state.</summary>
    public virtual void Create(SceneObject aAgent) { }

    public virtual void Enter() { }

    /// <summary>Called every frame while the state is current.</summary>
    public virtual void Execute() { }

    public virtual void Exit() { }
}
