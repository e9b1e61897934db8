using Raylib_cs;

namespace Tidecall.Desktop.Gpu;

internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private Texture2D _texture;

    /// <param name="pixels">Empty for a texture that is filled later.</param>
    public GpuTexture(int width, int height, ReadOnlySpan<uint> pixels, bool repeats = false, bool mipmaps = false)
    {
        fixed (uint* data = pixels)
        {
            var id = Rlgl.LoadTexture(data, width, height, Format, 1);
            _texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = Format };
        }

        if (mipmaps)
        {
            Raylib.GenTextureMipmaps(ref _texture);
        }

        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        fixed (uint* data = pixels)
        {
            Rlgl.UpdateTexture(_texture.Id, x, y, width, height, Format, data);
        }
    }

    public void Bind(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(_texture.Id);
    }

    public void Dispose() => Rlgl.UnloadTexture(_texture.Id);
}
