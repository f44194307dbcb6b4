namespace Halvorn.Harness;

/// <summary>How much a stretch of work allocates on the thread that runs it.</summary>
public static class Allocations
{
    /// <summary>
    /// The least that one of a few runs of the work allocated. While other threads allocate, this thread's count of
    /// allocated bytes can rise by up to a few kilobytes in a stretch that allocated nothing, even in a loop of bare
    /// arithmetic. Work that allocates every time shows it in every run; such a stray rise lands in only one of them.
    /// </summary>
    public static long Least(Action work, int runs = 3)
    {
        var least = long.MaxValue;
        for (var run = 0; run < runs && least > 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
