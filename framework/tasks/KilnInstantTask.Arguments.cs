/*
 * Builds a chain of step classes in which each stores only its own last argument and a callback of
 * its own, and inherits the earlier arguments. SetArguments and Release hand on to the class
 * before, so one call reaches the whole chain, while Execute does not, since it passes all the
 * arguments to one callback. The callback and the arguments must be set before the sequence runs
 * the step.
 */
namespace Kilnworks.Tasks;

// Instant steps that carry one to five arguments for their callback; each adds one to the step before.

public class KilnInstantTask<T1>(bool aIgnoreCycle = false) : KilnInstantTask(aIgnoreCycle)
{
    /// <summary>
    /// Protected, so that the longer forms can pass it to their own callbacks.
    /// </summary>
    protected T1 _arg1;
    private TaskProcess1? _process;

    public delegate void TaskProcess1(T1 aArg1);

    public KilnInstantTask<T1> SetProcess(TaskProcess1 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public KilnInstantTask<T1> SetArguments(T1 aArg1)
    {
        _arg1 = aArg1;
        return this;
    }

    public override bool Execute()
    {
        // Without a SetProcess before it, or after Release, this throws, and the sequence logs
        // that and kills itself.
        _process!(_arg1);
        return true;
    }

    public override void Release()
    {
        base.Release();
        (_process, _arg1) = (null, default!);
    }
}

public class KilnInstantTask<T1, T2>(bool aIgnoreCycle = false) : KilnInstantTask<T1>(aIgnoreCycle)
{
    protected T2 _arg2;
    /// <summary>
    /// Separate from the inherited _process, which stays null when only this class's SetProcess is
    /// used; calling base.Execute would therefore fail on it.
    /// </summary>
    private TaskProcess2? _process;

    public delegate void TaskProcess2(T1 aArg1, T2 aArg2);

    public KilnInstantTask<T1, T2> SetProcess(TaskProcess2 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public KilnInstantTask<T1, T2> SetArguments(T1 aArg1, T2 aArg2)
    {
        // The base form stores the first argument; its result has the shorter type, so this method
        // returns itself to keep the chain of calls on the two-argument class.
        SetArguments(aArg1);
        _arg2 = aArg2;
        return this;
    }

    public override bool Execute()
    {
        _process!(_arg1, _arg2);
        return true;
    }

    public override void Release()
    {
        base.Release();
        (_process, _arg2) = (null, default!);
    }
}

public class KilnInstantTask<T1, T2, T3>(bool aIgnoreCycle = false) : KilnInstantTask<T1, T2>(aIgnoreCycle)
{
    protected T3 _arg3;
    private TaskProcess3? _process;

    public delegate void TaskProcess3(T1 aArg1, T2 aArg2, T3 aArg3);

    public KilnInstantTask<T1, T2, T3> SetProcess(TaskProcess3 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public KilnInstantTask<T1, T2, T3> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3)
    {
        SetArguments(aArg1, aArg2);
        _arg3 = aArg3;
        return this;
    }

    public override bool Execute()
    {
        _process!(_arg1, _arg2, _arg3);
        return true;
    }

    public override void Release()
    {
        base.Release();
        (_process, _arg3) = (null, default!);
    }
}

public class KilnInstantTask<T1, T2, T3, T4>(bool aIgnoreCycle = false) : KilnInstantTask<T1, T2, T3>(aIgnoreCycle)
{
    protected T4 _arg4;
    private TaskProcess4? _process;

    public delegate void TaskProcess4(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4);

    public KilnInstantTask<T1, T2, T3, T4> SetProcess(TaskProcess4 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public KilnInstantTask<T1, T2, T3, T4> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4)
    {
        SetArguments(aArg1, aArg2, aArg3);
        _arg4 = aArg4;
        return this;
    }

    public override bool Execute()
    {
        _process!(_arg1, _arg2, _arg3, _arg4);
        return true;
    }

    public override void Release()
    {
        base.Release();
        (_process, _arg4) = (null, default!);
    }
}

public class KilnInstantTask<T1, T2, T3, T4, T5>(bool aIgnoreCycle = false) : KilnInstantTask<T1, T2, T3, T4>(aIgnoreCycle)
{
    protected T5 _arg5;
    private TaskProcess5? _process;

    public delegate void TaskProcess5(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5);

    public KilnInstantTask<T1, T2, T3, T4, T5> SetProcess(TaskProcess5 aProcess)
    {
        _process = aProcess;
        return this;
    }

    public KilnInstantTask<T1, T2, T3, T4, T5> SetArguments(T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5)
    {
        // With (1, 2, 3, 4, 5) the base gets 1 to 4 and stores 4, and so on down to _arg1 = 1;
        // only the 5 is stored here.
        SetArguments(aArg1, aArg2, aArg3, aArg4);
        _arg5 = aArg5;
        return this;
    }

    public override bool Execute()
    {
        _process!(_arg1, _arg2, _arg3, _arg4, _arg5);
        return true;
    }

    public override void Release()
    {
        // Clears from the plain step upwards, so the step no longer holds any callback or argument
        // of the chain.
        base.Release();
        (_process, _arg5) = (null, default!);
    }
}
