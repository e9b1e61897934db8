namespace Tidecall.Desktop.Drawing;

/// <summary>
/// Collects the youngest garbage in a frame that has time to spare, so that the next page's first frame, which makes
/// much that is new, seldom has to stop for a collection of its own.
/// </summary>
/// <param name="heap">How many young collections there have been, and how many bytes were ever allocated.</param>
/// <param name="collect">Collects the youngest generation.</param>
internal sealed class SpareCollector(Func<(int Collections, long Allocated)> heap, Action collect)
{
    /// <summary>Less garbage than this, a quarter of what the youngest generation holds, is left for later.</summary>
    private const long LeastGarbage = 1 << 20;

    /// <summary>A frame that allocates more than this is making something, such as a page, and has no time to spare.</summary>
    private const long MostBytesOfASpareFrame = 64 << 10;

    private int _collections = -1;
    private long _allocatedThen;
    private long _allocatedBefore;

    public SpareCollector()
        : this(
            static () => (GC.CollectionCount(0), GC.GetTotalAllocatedBytes()),
            static () => GC.Collect(0, GCCollectionMode.Forced, blocking: true))
    {
    }

    /// <summary>Call it once a frame, after its drawing.</summary>
    /// <param name="isSpare">Whether the frame drew nothing new, such as pictures, meshes or glyphs.</param>
    /// <returns>Whether it collected.</returns>
    public bool EndFrame(bool isSpare)
    {
        var (collections, allocated) = heap();
        var ofThisFrame = allocated - _allocatedBefore;
        _allocatedBefore = allocated;
        if (collections != _collections)
        {
            (_collections, _allocatedThen) = (collections, allocated);
            return false;
        }

        if (!isSpare || ofThisFrame > MostBytesOfASpareFrame || allocated - _allocatedThen < LeastGarbage)
        {
            return false;
        }

        collect();
        (_collections, _allocatedThen) = heap();
        return true;
    }
}
