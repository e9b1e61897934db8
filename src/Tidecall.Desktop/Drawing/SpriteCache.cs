using Tidecall.Desktop.Gpu;

namespace Tidecall.Desktop.Drawing;

/// <summary>A sprite at a size in pixels.</summary>
internal readonly record struct Raster(Sprite Sprite, int Width, int Height);

/// <param name="Patches">Its painted parts, as fractions from its bottom left.</param>
internal sealed record Picture(Region Region, Rect[] Patches);

/// <summary>The interface's sprites in video memory, each at the sizes it is shown.</summary>
internal sealed class SpriteCache
{
    /// <summary>Larger pictures get a texture of their own.</summary>
    private const int LargestInAtlas = 400;

    private readonly Atlas _atlas;
    private readonly ModelPainter _models;
    private readonly Dictionary<Raster, Task<Pixels>> _orders = [];
    private readonly Dictionary<Raster, Picture> _small = [];
    private readonly GpuCache<Raster, LargePicture> _large;

    public SpriteCache(Atlas atlas, ModelPainter models)
    {
        (_atlas, _models) = (atlas, models);
        _large = new GpuCache<Raster, LargePicture>(raster => new LargePicture(Take(raster)));
        atlas.Cleared += _small.Clear;
        atlas.Cleared += _large.Clear;
    }

    public Picture this[Raster raster]
    {
        get
        {
            if (Math.Max(raster.Width, raster.Height) > LargestInAtlas)
            {
                return _large[raster].Picture;
            }

            if (!_small.TryGetValue(raster, out var picture))
            {
                var pixels = Take(raster);
                _small[raster] = picture = new Picture(_atlas.Add(pixels), Patches.Of(pixels));
            }

            return picture;
        }
    }

    /// <summary>Starts making a picture on other threads, unless it is there already.</summary>
    public void Order(Raster raster)
    {
        if (!_small.ContainsKey(raster) && !_large.Contains(raster) && !_orders.ContainsKey(raster))
        {
            _orders[raster] = SpriteRasteriser.Start(raster, _models);
        }
    }

    public void EndFrame() => _large.EndFrame();

    private Pixels Take(Raster raster) =>
        (_orders.Remove(raster, out var order) ? order : SpriteRasteriser.Start(raster, _models)).Result;

    private sealed class LargePicture(Pixels pixels) : IDisposable
    {
        public Picture Picture { get; } = new(
            new Region(new GpuTexture(pixels.Width, pixels.Height, pixels.Data), Patches.Whole[0], pixels.Size),
            Patches.Of(pixels));

        public void Dispose() => Picture.Region.Texture.Dispose();
    }
}
