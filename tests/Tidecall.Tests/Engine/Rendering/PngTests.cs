/*
 * Checks the PNG decoder against pictures in three encodings, and the encoder and decoder against
 * each other. Decode gives null for data that it rejects, which the damage test relies on.
 */
namespace Tidecall.Tests.Engine.Rendering;

public sealed class PngTests
{
    /// <summary>One picture from another encoder: with a palette, interlaced, and with 16 bits a channel.</summary>
    [Theory]
    [InlineData(
        "iVBORw0KGgoAAAANSUhEUgAAAAUAAAADCAMAAABs6DXKAAAALVBMVEX//wAAAAA/AAB/AAC/AAD/AAAAfwA/f/9/fwC/f///fwAA"
        + "/wA//wB//wC//wD2GpHeAAAAAXRSTlMAQObYZgAAABpJREFUCNdjYGRiZmFlYGPn4ORi4Obh5WMAAALxAGqwVnVLAAAAAElFTkSu"
        + "QmCC")]
    [InlineData(
        "iVBORw0KGgoAAAANSUhEUgAAAAUAAAADCAYAAAEsMfVuAAAAB3RJTUUH6gwaESATjYFkhQAAACxJREFUCNctxTENwDAQADFHKq+E"
        + "2UMrtMvQejEkMr6bVNj00iNgGW05lvN/AeapE3JILe3/AAAAAElFTkSuQmCC")]
    [InlineData(
        "iVBORw0KGgoAAAANSUhEUgAAAAUAAAADEAYAAAALphm7AAAAB3RJTUUH6gwaESATjYFkhQAAADBJREFUCNdtirEJAEAIxHLgXrqZ"
        + "bu4XYuVXSSACgG73sYg/DTJh96F026Bqxx1uSw8Y2QoK7jviNQAAAABJRU5ErkJggg==")]
    public void Every_encoding_gives_the_same_pixels(string base64)
    {
        var picture = Png.Decode("", Convert.FromBase64String(base64));

        Assert.Equal(new Vector2(5, 3), picture?.Size);
        for (var i = 0; i < 14; i++)
        {
            // The index runs row by row: 7 gives y 1 and x 2, so the expected colour is (0.5, 0.5,
            // 0).
            var (y, x) = Math.DivRem(i, 5);
            var expected = BitConverter.GetBytes(new Color(x / 4f, y / 2f, x * y % 2).Pack());
            var actual = BitConverter.GetBytes(picture!.Pixels[i]);
            // Packed colours are compared byte by byte, and each may be off by one, since the
            // encodings round to different depths.
            Assert.All(expected.Zip(actual), pair => Assert.InRange(pair.First - pair.Second, -1, 1));
        }

        // The last pixel is left out of the loop, and only its top byte has to be zero.
        Assert.Equal(0u, picture!.Pixels[14] >> 24);
    }

    [Fact]
    public void A_picture_survives_the_round_trip_but_not_a_cut_or_a_changed_byte()
    {
        var picture = new Bitmap("", 7, 4, uv => new Color(uv.X, uv.Y, 0.5f, uv.X));
        var file = Png.Encode(picture);

        Assert.Equal(picture.Pixels, Png.Decode("", file)?.Pixels);
        for (var i = 0; i < file.Length; i++)
        {
            // The cut runs from no bytes at all to one byte short of the whole file.
            Assert.Null(Png.Decode("", file.AsSpan(0, i)));
            // The complement flips all eight bits, so the byte surely differs. PNG guards each
            // chunk with a checksum, so damage must be noticed even where the pixels could still
            // be read.
            Assert.Null(Png.Decode("", [.. file[..i], (byte)~file[i], .. file[(i + 1)..]]));
        }
    }
}
