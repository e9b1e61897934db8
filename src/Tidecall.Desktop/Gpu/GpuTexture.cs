using System.Buffers;
using Raylib_cs;

namespace Tidecall.Desktop.Gpu;

internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private Texture2D _texture;

    /// <summary>An empty texture of one channel, which shaders read as white of that opacity.</summary>
    public GpuTexture(int width, int height)
    {
        const PixelFormat format = PixelFormat.UncompressedGrayscale;
        var id = Rlgl.LoadTexture(null, width, height, format, 1);
        _texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = format };
        Rlgl.EnableTexture(id);
        SystemGl.ReadRedAsAll();
        Rlgl.DisableTexture();
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    /// <param name="pixels">Empty for a texture that is filled later; or its levels, as <see cref="Levels"/> makes.</param>
    /// <param name="levels">How many halvings the pixels hold, the full size included.</param>
    public GpuTexture(int width, int height, ReadOnlySpan<uint> pixels, bool repeats = false, int levels = 1)
    {
        fixed (uint* data = pixels)
        {
            var id = Rlgl.LoadTexture(data, width, height, Format, levels);
            _texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = levels, Format = Format };
        }

        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    /// <summary>
    /// A picture followed by its halves down to a single pixel, each averaged from the one before. The renderer would
    /// make them itself, but in software that stops everything else.
    /// </summary>
    /// <param name="pool">Lends the chain's array, which may be longer; give it back there once it is uploaded.</param>
    public static uint[] Levels(ReadOnlySpan<uint> pixels, int width, int height, ArrayPool<uint> pool, out int levels)
    {
        var sizes = new List<(int Width, int Height)> { (width, height) };
        while (sizes[^1] is var (w, h) && (w > 1 || h > 1))
        {
            sizes.Add((Math.Max(w / 2, 1), Math.Max(h / 2, 1)));
        }

        var chain = pool.Rent(sizes.Sum(size => size.Width * size.Height));
        pixels.CopyTo(chain);
        for (int level = 1, from = 0, to = pixels.Length; level < sizes.Count; level++)
        {
            var ((fromWidth, fromHeight), (toWidth, toHeight)) = (sizes[level - 1], sizes[level]);
            for (var y = 0; y < toHeight; y++)
            {
                for (var x = 0; x < toWidth; x++)
                {
                    var (left, bottom) = (2 * x, 2 * y);
                    var (right, top) = (Math.Min(left + 1, fromWidth - 1), Math.Min(bottom + 1, fromHeight - 1));
                    chain[to + (y * toWidth) + x] = Average(
                        chain[from + (bottom * fromWidth) + left],
                        chain[from + (bottom * fromWidth) + right],
                        chain[from + (top * fromWidth) + left],
                        chain[from + (top * fromWidth) + right]);
                }
            }

            (from, to) = (to, to + (toWidth * toHeight));
        }

        levels = sizes.Count;
        return chain;
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        fixed (uint* data = pixels)
        {
            Rlgl.UpdateTexture(_texture.Id, x, y, width, height, Format, data);
        }
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> opacities)
    {
        fixed (byte* data = opacities)
        {
            Rlgl.UpdateTexture(_texture.Id, x, y, width, height, _texture.Format, data);
        }
    }

    /// <summary>Makes the slot the one that uploads and binds go to, without changing what is bound there.</summary>
    public static void Select(int slot) => Rlgl.ActiveTextureSlot(slot);

    public void Bind(int slot)
    {
        Select(slot);
        Rlgl.EnableTexture(_texture.Id);
    }

    public void Dispose() => Rlgl.UnloadTexture(_texture.Id);

    private static uint Average(uint a, uint b, uint c, uint d)
    {
        uint sum = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var channel = ((a >> shift) & 0xFF) + ((b >> shift) & 0xFF) + ((c >> shift) & 0xFF) + ((d >> shift) & 0xFF);
            sum |= ((channel + 2) / 4) << shift;
        }

        return sum;
    }
}
