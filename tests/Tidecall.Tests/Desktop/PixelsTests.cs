/*
 * Checks the pixel arrays that Pixels lends out: their size, their byte order and that they come
 * back clear.
 */
using SkiaSharp;
using Tidecall.Desktop.Drawing;

namespace Tidecall.Tests.Desktop;

public sealed class PixelsTests
{
    [Fact]
    public void A_picture_in_a_lent_array_reads_as_its_own_size_and_a_lent_array_starts_clear()
    {
        var red = Pixels.Draw(5, 3, canvas => canvas.Clear(new SKColor(0xFF, 0, 0, 0x80)));
        Assert.True(red.IsLent);

        var straight = red.Unpremultiplied();
        Assert.Equal(15, straight.Length);
        // Red is the lowest byte and alpha the highest, so half-clear red reads 0x800000FF.
        Assert.All(straight, pixel => Assert.Equal(0x800000FFu, pixel));
        using (var image = red.ToImage(SKAlphaType.Premul))
        {
            Assert.Equal((5, 3), (image.Width, image.Height));
        }

        // Returned before the next drawing, so that the red array may be lent again.
        red.Return();
        var blank = Pixels.Draw(5, 3, _ => { });
        Assert.All(blank.Data, pixel => Assert.Equal(0u, pixel));
    }
}
