namespace Spadetide.Tests;

internal static class Allocation
{
    private const int Tries = 3;

    /// <summary>
    /// The bytes that the work allocates on this thread, at the least of a few tries. A collection that another test sets
    /// off can add kilobytes to one reading, whereas a real leak shows in all of them.
    /// </summary>
    public static long Of(Action work) => Enumerable.Range(0, Tries).Min(_ => OfOneRun(work));

    public static long OfOneRun(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
