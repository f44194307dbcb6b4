/*
 * Wraps a callback and its arguments in a step and places it in the queue, so that a caller need
 * not build a closure. Task and UrgentTask make steps that repeat until the callback returns true;
 * the Instant forms make steps that are done after one call. The urgent forms go through Prepend
 * and the others through Append, and both end in Insert, which starts the sequence when it is
 * idle. Each returns the manager, so calls can be chained.
 */
namespace Kilnworks.Tasks;

// The forms that add a step with one to five arguments.
public sealed partial class KilnTaskManager
{
    /// <summary>
    /// The callback's parameter count picks the overload: in Task(f, 3, true) the true is
    /// aIgnoreCycle when f takes one int, but the second argument when f takes an int and a bool.
    /// </summary>
    public KilnTaskManager Task<T1>(
        KilnTask<T1>.TaskProcess1 aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
        Append(new KilnTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    public KilnTaskManager Task<T1, T2>(
        KilnTask<T1, T2>.TaskProcess2 aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
        Append(new KilnTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    /// <summary>
    /// The arguments are fixed when the step is added, so each repeat gets the same ones; state
    /// that must move on between calls has to live in an object or in the callback's owner.
    /// </summary>
    public KilnTaskManager Task<T1, T2, T3>(
        KilnTask<T1, T2, T3>.TaskProcess3 aProcess, T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
        Append(new KilnTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    public KilnTaskManager Task<T1, T2, T3, T4>(
        KilnTask<T1, T2, T3, T4>.TaskProcess4 aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
        Append(new KilnTask<T1, T2, T3, T4>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4));

    /// <summary>
    /// In a cycled sequence a finished step goes back to the end of the queue unreleased, still
    /// holding its arguments; with aIgnoreCycle it is released after its first run.
    /// </summary>
    public KilnTaskManager Task<T1, T2, T3, T4, T5>(
        KilnTask<T1, T2, T3, T4, T5>.TaskProcess5 aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
        Append(new KilnTask<T1, T2, T3, T4, T5>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5));

    /// <summary>
    /// Even instant steps take one Execute each: with A, B and C added to an idle, uncycled
    /// sequence, three calls run them and a fourth reports the end.
    /// </summary>
    public KilnTaskManager InstantTask<T1>(
        KilnInstantTask<T1>.TaskProcess1 aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
        Append(new KilnInstantTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    public KilnTaskManager InstantTask<T1, T2>(
        KilnInstantTask<T1, T2>.TaskProcess2 aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
        Append(new KilnInstantTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    public KilnTaskManager InstantTask<T1, T2, T3>(
        KilnInstantTask<T1, T2, T3>.TaskProcess3 aProcess, T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
        Append(new KilnInstantTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    public KilnTaskManager InstantTask<T1, T2, T3, T4>(
        KilnInstantTask<T1, T2, T3, T4>.TaskProcess4 aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
        Append(new KilnInstantTask<T1, T2, T3, T4>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4));

    public KilnTaskManager InstantTask<T1, T2, T3, T4, T5>(
        KilnInstantTask<T1, T2, T3, T4, T5>.TaskProcess5 aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
        Append(new KilnInstantTask<T1, T2, T3, T4, T5>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5));

    /// <summary>
    /// Urgent steps stack up: while X runs and C waits, adding A and then B gives the queue B, A,
    /// C, so the last one added runs first.
    /// </summary>
    public KilnTaskManager UrgentTask<T1>(
        KilnTask<T1>.TaskProcess1 aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
        Prepend(new KilnTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    public KilnTaskManager UrgentTask<T1, T2>(
        KilnTask<T1, T2>.TaskProcess2 aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
        Prepend(new KilnTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    public KilnTaskManager UrgentTask<T1, T2, T3>(
        KilnTask<T1, T2, T3>.TaskProcess3 aProcess, T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
        Prepend(new KilnTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    public KilnTaskManager UrgentTask<T1, T2, T3, T4>(
        KilnTask<T1, T2, T3, T4>.TaskProcess4 aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
        Prepend(new KilnTask<T1, T2, T3, T4>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4));

    public KilnTaskManager UrgentTask<T1, T2, T3, T4, T5>(
        KilnTask<T1, T2, T3, T4, T5>.TaskProcess5 aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
        Prepend(new KilnTask<T1, T2, T3, T4, T5>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5));

    /// <summary>
    /// In a cycled sequence an urgent step keeps its place: with X running and Y waiting, U makes
    /// each pass X, U, Y, unless aIgnoreCycle drops it after the first.
    /// </summary>
    public KilnTaskManager UrgentInstantTask<T1>(
        KilnInstantTask<T1>.TaskProcess1 aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
        Prepend(new KilnInstantTask<T1>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1));

    public KilnTaskManager UrgentInstantTask<T1, T2>(
        KilnInstantTask<T1, T2>.TaskProcess2 aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
        Prepend(new KilnInstantTask<T1, T2>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2));

    public KilnTaskManager UrgentInstantTask<T1, T2, T3>(
        KilnInstantTask<T1, T2, T3>.TaskProcess3 aProcess, T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
        Prepend(new KilnInstantTask<T1, T2, T3>(aIgnoreCycle).SetProcess(aProcess).SetArguments(aArg1, aArg2, aArg3));

    public KilnTaskManager UrgentInstantTask<T1, T2, T3, T4>(
        KilnInstantTask<T1, T2, T3, T4>.TaskProcess4 aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
        Prepend(new KilnInstantTask<T1, T2, T3, T4>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4));

    /// <summary>
    /// On an idle sequence the queue is empty, so this step becomes the current one at once, just
    /// as with InstantTask.
    /// </summary>
    public KilnTaskManager UrgentInstantTask<T1, T2, T3, T4, T5>(
        KilnInstantTask<T1, T2, T3, T4, T5>.TaskProcess5 aProcess,
        T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
        Prepend(new KilnInstantTask<T1, T2, T3, T4, T5>(aIgnoreCycle).SetProcess(aProcess)
            .SetArguments(aArg1, aArg2, aArg3, aArg4, aArg5));
}
