/*
 * Exercises the Kiln engine's core: the order of systems, injection, entities taken from a scene,
 * allocation in steady frames and locked scenarios. Most tests launch a TestBootstrapper, whose
 * update runs the engine, so a Step of the game is what makes systems execute. Probe is a system
 * that calls back into the test, while Client and Manager stand for an injected object and a
 * scene's singleton.
 */
namespace Halvorn.Tests;

public sealed class EngineTests
{
    [Fact]
    public void SystemsRunByPriorityThenNewestFirstAndMayRemoveOthers()
    {
        using var game = TestBootstrapper.Launch();
        var order = "";
        var menu = new KilnScenario("Menu");
        KilnEngine.Add(menu);
        // The system a gets priority 1, b and c get 0. So a runs first, then c before b because it
        // was added later. The step after Disable must add no letters.
        ISystem[] systems = [.. "abc".Select((name, i) => menu.Add(new Probe(() => order += name), i == 0 ? 1 : 0))];
        game.Step();
        menu.Disable();
        game.Step();
        Assert.Equal("acb", order);

        menu.Enable();
        // Priority 2 puts this probe ahead of the others, so they are removed in the middle of a
        // frame in which they are still due, and none of them may run any more.
        menu.Add(new Probe(() => Array.ForEach(systems, system => menu.Remove(system))), 2);
        game.Step(2);
        Assert.Equal("acb", order);
    }

    [Fact]
    public void InjectionFillsPrivateMembersOfBasesAndNamesWhatIsMissing()
    {
        using var game = TestBootstrapper.Launch();
        var client = new Client();
        KilnInject.Inject(client);
        Assert.Same(Scenes.FindFirst<TestBootstrapper>(), client.Game);
        Assert.NotSame(client.Locator.Resolve<Client>(), client.Locator.Resolve<Client>());
        Assert.Equal("The type `Probe` is not registered.", Record.Exception(() => client.Locator.Resolve<Probe>()).Message);
        Assert.Equal("Register type is failed!", Record.Exception(KilnInject.Container!.RegisterSingleton<Client>).Message);
    }

    [Fact]
    public void ASceneTakesItsSingletonAndAllItsNodesWithIt()
    {
        using var game = TestBootstrapper.Launch();
        var level = new SceneTemplate("Level", root =>
        {
            var stage = root.Child("Stage");
            stage.Add<Manager>();
            foreach (var name in new[] { "a", "off", "b" })
            {
                var prop = stage.Child(name).Child(name);
                prop.Add<KilnEntity>();
                prop.Add<TransformRotator>();
                // The outer node is switched off, not the one that carries the entity. The prop is
                // inactive only through its parent, and must still be passed over when the
                // entities are gathered.
                prop.Transform.Parent!.Owner.Active = name != "off";
            }
        });
        Scenes.Load(level);
        var first = Manager.Instance;
        KilnEngine.AddEntitiesFromHierarchy("Stage");
        var nodes = KilnEngine.GetNodes<KilnNode<TransformRotator>>();
        Assert.Equal((2, "a", "b"), (nodes.Count, nodes[0].Entity.Name, nodes[1].Component1.Name));

        var entity = nodes[0].Entity;
        // The list of nodes is live. Taking the component away drops the node for a and moves b to
        // index 0; adding a component again appends a new node at index 1.
        entity.Remove<TransformRotator>();
        Assert.Equal(1, nodes.Count);
        Assert.Same(entity.Add<TransformRotator>(), nodes[1].Component1);

        // Switched off after it was added, the entity must still be found when the hierarchy is
        // removed.
        entity.Owner.Active = false;
        KilnEngine.RemoveEntitiesFromHierarchy("Stage");
        Assert.Equal(0, nodes.Count);
        Scenes.Unload("Level");
        Assert.Null(Manager.Instance);
        Scenes.Load(level);
        Assert.NotSame(first, Manager.Required);
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        using var game = TestBootstrapper.Launch();
        // Keeps a delayed call, a cycling task and a timer alive during the measurement, so that
        // their upkeep is measured too. The 30 steps before it let first-time allocations pass.
        KilnDelayed.Call(100f, () => { });
        KilnTaskManager.Do(aIsCycled: true).InstantTask(() => { }).Delay(0.05f);
        SaveableTimer.StartTimer("event", 100f, isLooped: true);
        game.Step(30);
        var frames = () =>
        {
            for (var i = 0; i < 100; i++)
            {
                game.Engine.Frame(TestGame.FrameLength);
            }
        };

        // The end of a background save may fall into the measurement; one object a frame would be 2400 bytes.
        Assert.InRange(Allocations.Least(frames), 0, 1000);
    }

    [Fact]
    public void ALockedScenarioMakesItsChangesAtTheLastUnlock()
    {
        var (scenario, first, second) = (new KilnScenario("Menu"), new Probe(() => { }), new Probe(() => { }));
        scenario.Add(first);
        scenario.Lock();
        scenario.Lock();
        scenario.Add(second);
        scenario.Remove(first);
        // Locks are counted: after two of them the first Unlock changes nothing, and both the
        // addition and the removal wait for the second.
        scenario.Unlock();
        Assert.Same(first, scenario.Get<Probe>());
        scenario.Unlock();
        Assert.Same(second, scenario.Get<Probe>());
    }

    private sealed class Probe(Action execute) : ISystem, IExecuteSystem
    {
        public void Execute() => execute();

        public void AddedToEngine() { }

        public void RemovedFromEngine() { }
    }

    private class ClientBase
    {
        /// <summary>
        /// Private and declared in the base class, so injection finds it only if it looks through
        /// the base types of Client as well.
        /// </summary>
        [Inject] private readonly TestBootstrapper _game = null!;

        public TestBootstrapper Game => _game;
    }

    private sealed class Client : ClientBase
    {
        [Inject] public IServiceLocator Locator { get; private set; }
    }

    private sealed class Manager : Singleton<Manager>;
}
