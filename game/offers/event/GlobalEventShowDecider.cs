namespace _devEvents.Quests.Scripts;

/// <summary>Starts the event calendar.</summary>
public sealed class GlobalEventShowDecider : Component
{
    protected override void OnStart() => GlobalEventSystem.Init();
}
