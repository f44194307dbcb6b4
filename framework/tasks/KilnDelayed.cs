/*
 * Wraps an action and its delay in a DelayedCall and lists it with one shared scenario, whose
 * Execute counts it down.
 */
namespace Kilnworks;

/// <summary>Runs an action once, after some scaled seconds.</summary>
public static class KilnDelayed
{
    /// <summary>Joins the engine on first use, behind the game's own scenarios.</summary>
    public static KilnDelayedCallScenario Scenario => Engine.State<Slot>().Scenario;

    /// <summary>
    /// Even a delay of zero does not run the action here: it waits for a pass of the scenario.
    /// </summary>
    public static DelayedCall Call(float aDelay, Action aFunc)
    {
        var call = new DelayedCall(aDelay, aFunc);
        Scenario.Add(call);
        return call;
    }

    /// <summary>
    /// The argument is captured now, so the action later gets the value it had at this call.
    /// </summary>
    public static DelayedCall Call<T1>(float aDelay, Action<T1> aFunc, T1 aArg1) => Call(aDelay, () => aFunc(aArg1));

    public static DelayedCall Call<T1, T2>(float aDelay, Action<T1, T2> aFunc, T1 aArg1, T2 aArg2) =>
        Call(aDelay, () => aFunc(aArg1, aArg2));

    public static DelayedCall Call<T1, T2, T3>(float aDelay, Action<T1, T2, T3> aFunc, T1 aArg1, T2 aArg2, T3 aArg3) =>
        Call(aDelay, () => aFunc(aArg1, aArg2, aArg3));

    public static DelayedCall Call<T1, T2, T3, T4>(
        float aDelay, Action<T1, T2, T3, T4> aFunc, T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4) =>
        Call(aDelay, () => aFunc(aArg1, aArg2, aArg3, aArg4));

    private sealed class Slot
    {
        public KilnDelayedCallScenario Scenario { get; } = KilnEngine.Add<KilnDelayedCallScenario>(-1);
    }
}
