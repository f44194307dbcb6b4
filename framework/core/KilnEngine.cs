/*
 * Forwards static calls to the current Scenario, which is looked up in Engine.State at each call,
 * so a replacement takes effect from the next call on. The entity methods work on a separate
 * Registry and don't pass through the scenario.
 */
namespace Kilnworks;

/// <summary>The run's root scenario, which the bootstrapper drives, and its registry of entities.</summary>
public static partial class KilnEngine
{
    public static KilnBaseScenario Scenario
    {
        get => Engine.State<Root>().Scenario;
        // The old scenario is not deinitialized here, and its systems are not carried over.
        set => Engine.State<Root>().Scenario = value;
    }

    public static T Add<T>(int aPriority = 0) where T : ISystem, new() => Scenario.Add<T>(aPriority);

    public static ISystem Add(ISystem aSystem, int aPriority = 0) => Scenario.Add(aSystem, aPriority);

    public static ISystem Remove(ISystem aSystem) => Scenario.Remove(aSystem);

    public static T? Remove<T>() where T : class => Scenario.Remove<T>();

    public static T? Get<T>() where T : class => Scenario.Get<T>();

    public static void Initialize() => Scenario.Initialize();

    public static void Deinitialize() => Scenario.Deinitialize();

    public static void Execute() => Scenario.Execute();

    public static void ExecuteFixed() => Scenario.ExecuteFixed();

    public static void Cleanup() => Scenario.Cleanup();

    public static void Enable() => Scenario.Enable();

    public static void Disable() => Scenario.Disable();

    public static void Reset() => Scenario.Reset();

    private sealed class Root
    {
        /// <summary>
        /// Serves until another scenario is set.
        /// </summary>
        public KilnBaseScenario Scenario { get; set; } = new KilnScenario("Systems");
    }
}
