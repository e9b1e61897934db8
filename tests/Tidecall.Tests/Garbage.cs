namespace Tidecall.Tests;

internal static class Garbage
{
    private const int Tries = 3;

    /// <summary>
    /// The bytes that some work allocates once it is warm: the least of a few runs, since the runtime's own compiling
    /// and collecting can be counted against any one of them.
    /// </summary>
    public static long Of(Action work) => Enumerable.Range(0, Tries).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
