/*
 * Collects the header, palette, transparency and compressed data of a picture through Take, then
 * turns them into a bitmap in Finish, which rejects a bad size or colour type before it allocates
 * the pixels. ReadPass restores each row with Unfilter, which needs the row above, and Pixel
 * converts its samples to 8-bit channels. Finish also closes the packed stream, so a decoder
 * serves one picture only.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Tidecall.Engine.Rendering;

/// <summary>Gathers the chunks of one PNG and unpacks them: every colour type and depth, interlaced or not.</summary>
internal sealed class PngDecoder
{
    /// <summary>
    /// Keeps width times height at 16,777,216 or less, well within an int.
    /// </summary>
    private const int MaxSide = 4096;
    private const int HeaderLength = 13;

    private static readonly Pass[] s_plain = [new(0, 0, 1, 1)];

    /// <summary>
    /// On an 8 by 8 picture the passes hold 1, 1, 2, 4, 8, 16 and 32 pixels, which add up to all
    /// 64.
    /// </summary>
    private static readonly Pass[] s_interlaced =
    [
        new(0, 0, 8, 8), new(4, 0, 8, 8), new(0, 4, 4, 8), new(2, 0, 4, 4),
        new(0, 2, 2, 4), new(1, 0, 2, 2), new(0, 1, 1, 2),
    ];

    private readonly MemoryStream _packed = new();
    private byte[] _palette = [];
    private byte[] _transparency = [];
    private int _width;
    private int _height;
    private int _depth;
    private ColorType _type;
    private bool _isInterlaced;

    private enum ColorType
    {
        Grey = 0,
        Rgb = 2,
        Indexed = 3,
        GreyAlpha = 4,
        Rgba = 6,
    }

    /// <summary>The samples in a pixel; 0 when the colour type and the depth don't go together.</summary>
    private int Channels => (_type, _depth) switch
    {
        (ColorType.Grey, 1 or 2 or 4 or 8 or 16) or (ColorType.Indexed, 1 or 2 or 4 or 8) => 1,
        (ColorType.GreyAlpha, 8 or 16) => 2,
        (ColorType.Rgb, 8 or 16) => 3,
        (ColorType.Rgba, 8 or 16) => 4,
        _ => 0,
    };

    public void Take(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        if (type.SequenceEqual("IHDR"u8) && data.Length == HeaderLength)
        {
            _width = BinaryPrimitives.ReadInt32BigEndian(data);
            _height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
            (_depth, _type, _isInterlaced) = (data[8], (ColorType)data[9], data[12] != 0);
        }
        else if (type.SequenceEqual("PLTE"u8))
        {
            _palette = data.ToArray();
        }
        else if (type.SequenceEqual("tRNS"u8))
        {
            _transparency = data.ToArray();
        }
        else if (type.SequenceEqual("IDAT"u8))
        {
            // The compressed stream may be split between chunks at any byte, so the parts are
            // joined before unpacking.
            _packed.Write(data);
        }
    }

    public Bitmap? Finish(string name)
    {
        if (_width is < 1 or > MaxSide || _height is < 1 or > MaxSide || Channels == 0)
        {
            return null;
        }

        var pixels = new uint[_width * _height];
        _packed.Position = 0;
        using var rows = new ZLibStream(_packed, CompressionMode.Decompress);
        try
        {
            foreach (var pass in _isInterlaced ? s_interlaced : s_plain)
            {
                ReadPass(rows, pass, pixels);
            }
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            // Covers a broken stream, an unknown filter, a palette index out of range, and rows
            // that end early, for which ReadExactly throws an IOException.
            return null;
        }

        return new Bitmap(name, _width, _height, () => pixels);
    }

    private static void Unfilter(int filter, byte[] row, byte[] above, int pixelBytes)
    {
        for (var i = 0; i < row.Length; i++)
        {
            // The row is restored in place from the left, so the bytes to the left are already
            // final. Sums wrap at 256: 200 plus a left byte of 100 gives 44.
            var (left, aboveLeft) = i < pixelBytes ? (0, 0) : (row[i - pixelBytes], above[i - pixelBytes]);
            row[i] += (byte)(filter switch
            {
                0 => 0,
                1 => left,
                2 => above[i],
                3 => (left + above[i]) / 2,
                4 => Paeth(left, above[i], aboveLeft),
                _ => throw new InvalidDataException("A row has no known filter."),
            });
        }
    }

    /// <summary>
    /// Picks the neighbour closest to the estimate, with ties going to left, then above. For 10, 20
    /// and 12 the estimate is 18, at distances 8, 2 and 6, so above wins.
    /// </summary>
    private static int Paeth(int left, int above, int aboveLeft)
    {
        var estimate = left + above - aboveLeft;
        var nearer = Math.Abs(estimate - left) <= Math.Abs(estimate - above) ? left : above;
        return Math.Abs(estimate - nearer) <= Math.Abs(estimate - aboveLeft) ? nearer : aboveLeft;
    }

    private static uint Pack(uint r, uint g, uint b, uint a) => r | (g << 8) | (b << 16) | (a << 24);

    private void ReadPass(Stream rows, Pass pass, uint[] pixels)
    {
        // Rounds up: from X = 4 in steps of 8, a width of 5 gives one column and a width of 4
        // none. A pass without columns has nothing in the stream, not even filter bytes.
        var columns = (_width - pass.X + pass.StepX - 1) / pass.StepX;
        var pixelBits = Channels * _depth;
        var row = new byte[((columns * pixelBits) + 7) / 8];
        // Zeros stand for the row above the first, and each pass starts afresh.
        var above = new byte[row.Length];
        for (var y = pass.Y; y < _height && columns > 0; y += pass.StepY)
        {
            var filter = rows.ReadByte();
            rows.ReadExactly(row);
            Unfilter(filter, row, above, Math.Max(1, pixelBits / 8));
            for (var column = 0; column < columns; column++)
            {
                pixels[(y * _width) + pass.X + (column * pass.StepX)] = Pixel(row, column * Channels);
            }

            (row, above) = (above, row);
        }
    }

    private uint Pixel(byte[] row, int first)
    {
        return _type switch
        {
            ColorType.Grey => Pack(Level(0), Level(0), Level(0), KeyedAlpha(row, first)),
            ColorType.GreyAlpha => Pack(Level(0), Level(0), Level(0), Level(1)),
            ColorType.Rgb => Pack(Level(0), Level(1), Level(2), KeyedAlpha(row, first)),
            ColorType.Rgba => Pack(Level(0), Level(1), Level(2), Level(3)),
            _ => PaletteEntry(Sample(row, first)),
        };

        // Stretches a sample to 0 to 255: at depth 2, a 2 becomes 2 * 255 / 3 = 170.
        uint Level(int channel) => (uint)(Sample(row, first + channel) * 255 / ((1 << _depth) - 1));
    }

    /// <summary>
    /// Shallow samples are packed from the high bits down. At depth 2, index 5 starts at bit 10, so
    /// byte 1 is shifted right by 4.
    /// </summary>
    private int Sample(byte[] row, int index) => _depth == 16
        ? BinaryPrimitives.ReadUInt16BigEndian(row.AsSpan(index * 2))
        : (row[index * _depth / 8] >> (8 - _depth - (index * _depth % 8))) & ((1 << _depth) - 1);

    /// <summary>A picture without an alpha channel may name one colour as see-through.</summary>
    private uint KeyedAlpha(byte[] row, int first)
    {
        // The key has two bytes a channel at any depth and is compared with the raw sample, before
        // scaling could merge near colours. With no tRNS chunk the lengths differ and the pixel is
        // opaque.
        var isKey = _transparency.Length == Channels * 2;
        for (var channel = 0; isKey && channel < Channels; channel++)
        {
            var key = BinaryPrimitives.ReadUInt16BigEndian(_transparency.AsSpan(channel * 2));
            isKey = Sample(row, first + channel) == key;
        }

        return isKey ? 0u : 255u;
    }

    private uint PaletteEntry(int index)
    {
        if ((index * 3) + 2 >= _palette.Length)
        {
            throw new InvalidDataException("A pixel lies outside the palette.");
        }

        // The table may be shorter than the palette; entries past its end are opaque.
        var alpha = index < _transparency.Length ? _transparency[index] : byte.MaxValue;
        return Pack(_palette[index * 3], _palette[(index * 3) + 1], _palette[(index * 3) + 2], alpha);
    }

    private readonly record struct Pass(int X, int Y, int StepX, int StepY);
}
