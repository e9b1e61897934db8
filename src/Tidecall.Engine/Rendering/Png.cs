/*
 * Reads and writes PNG as a signature followed by chunks, each made of a length, a type, data and
 * a checksum. Decode verifies each chunk and hands it to a PngDecoder until IEND, when the decoder
 * unpacks the pixels. Encode writes a header, one block of compressed rows and the end, framed by
 * Chunk; both directions share Crc.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Tidecall.Engine.Rendering;

/// <summary>Turns PNG files into bitmaps and back, for the few pictures that do not ship with the game.</summary>
public static class Png
{
    /// <summary>
    /// Four bytes each for the length, the type and the checksum, so a header chunk with 13 bytes
    /// of data takes 25.
    /// </summary>
    private const int ChunkOverhead = 12;
    private const byte BitsPerChannel = 8;
    private const byte ColorWithAlpha = 6;

    private static readonly uint[] s_crcTable = [.. Enumerable.Range(0, 256).Select(value => CrcOfByte((uint)value))];

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The picture, or null when the bytes are not a whole, sound PNG of a reasonable size.</summary>
    public static Bitmap? Decode(string name, ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(Signature))
        {
            return null;
        }

        var decoder = new PngDecoder();
        var rest = file[Signature.Length..];
        // The length is compared unsigned, so one above int.MaxValue ends the loop here and never
        // reaches the signed read. Data cut short before IEND gives null.
        while (rest.Length >= ChunkOverhead
            && BinaryPrimitives.ReadUInt32BigEndian(rest) <= rest.Length - ChunkOverhead)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(rest);
            var typeAndData = rest.Slice(4, 4 + length);
            if (Crc(typeAndData) != BinaryPrimitives.ReadUInt32BigEndian(rest[(8 + length)..]))
            {
                return null;
            }

            if (typeAndData.StartsWith("IEND"u8))
            {
                return decoder.Finish(name);
            }

            decoder.Take(typeAndData[..4], typeAndData[4..]);
            rest = rest[(ChunkOverhead + length)..];
        }

        return null;
    }

    /// <summary>The bitmap as a PNG of 32 bits a pixel.</summary>
    public static byte[] Encode(Bitmap bitmap)
    {
        using var rows = new MemoryStream();
        // Closing the packer writes the last compressed bytes, so it must end before rows is
        // copied.
        using (var packer = new ZLibStream(rows, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < bitmap.Height; y++)
            {
                // Each row starts with its filter type; 0 means the bytes are stored as they are.
                packer.WriteByte(0);
                packer.Write(MemoryMarshal.AsBytes(bitmap.Pixels.AsSpan(y * bitmap.Width, bitmap.Width)));
            }
        }

        byte[] size = [.. BigEndian((uint)bitmap.Width), .. BigEndian((uint)bitmap.Height)];
        return
        [
            .. Signature,
            .. Chunk("IHDR"u8, [.. size, BitsPerChannel, ColorWithAlpha, 0, 0, 0]),
            .. Chunk("IDAT"u8, rows.ToArray()),
            .. Chunk("IEND"u8, []),
        ];
    }

    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] data)
    {
        byte[] typeAndData = [.. type, .. data];
        return [.. BigEndian((uint)data.Length), .. typeAndData, .. BigEndian(Crc(typeAndData))];
    }

    private static byte[] BigEndian(uint value) =>
        [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc = s_crcTable[(byte)(crc ^ value)] ^ (crc >> 8);
        }

        return ~crc;
    }

    /// <summary>
    /// Runs one byte through eight steps, lowest bit first. For 128, seven shifts leave 1 and the
    /// eighth gives the polynomial itself.
    /// </summary>
    private static uint CrcOfByte(uint crc)
    {
        const uint Polynomial = 0xEDB88320;

        for (var bit = 0; bit < 8; bit++)
        {
            crc = (crc & 1) == 0 ? crc >> 1 : Polynomial ^ (crc >> 1);
        }

        return crc;
    }
}
