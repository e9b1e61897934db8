/*
 * Builds a whole PNG in memory from a bitmap. Encode writes the signature and then three chunks in
 * the order the format demands: header, pixel data, end. CompressRows supplies the pixel data, and
 * Chunk wraps each payload in its length and checksum, using Word for big-endian numbers.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Tidecall.Game.Player.Storage;

/// <summary>Writes a bitmap as an unfiltered 8-bit RGBA PNG.</summary>
internal static class PngEncoder
{
    private const uint CrcPolynomial = 0xEDB88320;
    private const byte BitDepth = 8;
    private const byte Rgba = 6;
    private const byte NoFilter = 0;

    public static byte[] Encode(Bitmap picture) =>
    [
        0x89, .. "PNG\r\n\u001A\n"u8,
        .. Chunk([.. "IHDR"u8, .. Word((uint)picture.Width), .. Word((uint)picture.Height), BitDepth, Rgba, 0, 0, 0]),
        .. Chunk([.. "IDAT"u8, .. CompressRows(picture)]),
        .. Chunk([.. "IEND"u8]),
    ];

    private static byte[] CompressRows(Bitmap picture)
    {
        using var compressed = new MemoryStream();
        // The inner using closes the zlib stream before the result is read, since closing it
        // writes the last block and checksum.
        using (var rows = new ZLibStream(compressed, CompressionLevel.Optimal))
        {
            for (var y = 0; y < picture.Height; y++)
            {
                rows.WriteByte(NoFilter);
                // Pixels go out as they lie in memory, so each must be four bytes in the order R,
                // G, B, A.
                rows.Write(MemoryMarshal.AsBytes(picture.Pixels.AsSpan(y * picture.Width, picture.Width)));
            }
        }

        return compressed.ToArray();
    }

    /// <summary>
    /// The length counts only the data, so the four type bytes are taken off: IEND alone gives 4 -
    /// 4 = 0. The checksum covers type and data.
    /// </summary>
    private static byte[] Chunk(byte[] typeAndData) =>
        [.. Word((uint)typeAndData.Length - sizeof(uint)), .. typeAndData, .. Word(Crc(typeAndData))];

    private static byte[] Word(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                // The low bit times the polynomial is either 0 or the polynomial, which replaces a
                // branch.
                crc = (crc >> 1) ^ ((crc & 1) * CrcPolynomial);
            }
        }

        return ~crc;
    }
}
