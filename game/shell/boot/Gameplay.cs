namespace Halvorn;

/// <summary>The scenario of the systems that work on a level's entities.</summary>
public sealed class Gameplay() : KilnScenario("Gameplay")
{
    public override void AddedToEngine()
    {
        base.AddedToEngine();
        Add<DestructablePropSystem>();
    }

    public override void RemovedFromEngine()
    {
        Remove<DestructablePropSystem>();
        base.RemovedFromEngine();
    }
}
