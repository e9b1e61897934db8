/*
 * Checks when SpareCollector runs a collection at the end of a frame, using made-up counters in
 * place of the real collector's. The tests raise _allocated between calls to EndFrame to say in
 * which frame the garbage arose.
 */
using Tidecall.Desktop.Drawing;

namespace Tidecall.Tests.Desktop;

public sealed class SpareCollectorTests
{
    private const long Kilobyte = 1 << 10;

    private int _collections;
    private long _allocated;

    [Theory]
    [InlineData(true, 0, 2048, true)]
    [InlineData(false, 0, 2048, false)] // a frame that drew something new
    [InlineData(true, 0, 512, false)] // too little garbage to be worth it
    [InlineData(true, 512, 2048, false)] // the frame itself made much, so it is busy
    [InlineData(true, 16, 2048, true)]
    public void A_frame_collects_only_when_it_is_spare_and_much_garbage_lies_about(
        bool isSpare, long kilobytesOfTheFrame, long kilobytesBefore, bool collects)
    {
        var collector = Collector();
        collector.EndFrame(isSpare: true);
        // With 16 of 2048 kilobytes made by the frame, 2032 fall in the frame before and 16 in the
        // one that is judged.
        _allocated += (kilobytesBefore - kilobytesOfTheFrame) * Kilobyte;
        collector.EndFrame(isSpare: false);
        _allocated += kilobytesOfTheFrame * Kilobyte;

        Assert.Equal(collects, collector.EndFrame(isSpare));
        Assert.Equal(collects ? 1 : 0, _collections);
    }

    [Fact]
    public void Garbage_counts_from_the_last_collection_whoever_made_it()
    {
        var collector = Collector();
        collector.EndFrame(isSpare: true);
        _allocated += 2048 * Kilobyte;
        collector.EndFrame(isSpare: false);
        // A collection made by someone else: the 2048 kilobytes before it no longer count.
        _collections++;

        Assert.False(collector.EndFrame(isSpare: true));
        _allocated += 2048 * Kilobyte;
        collector.EndFrame(isSpare: false);
        Assert.True(collector.EndFrame(isSpare: true));
        Assert.False(collector.EndFrame(isSpare: true));
    }

    /// <summary>
    /// Collecting only raises the count; _allocated is a running total that does not fall.
    /// </summary>
    private SpareCollector Collector() => new(() => (_collections, _allocated), () => _collections++);
}
