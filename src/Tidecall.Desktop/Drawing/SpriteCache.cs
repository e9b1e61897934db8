using SkiaSharp;
using Tidecall.Desktop.Gpu;

namespace Tidecall.Desktop.Drawing;

/// <summary>A sprite at a size in pixels.</summary>
internal readonly record struct Raster(Sprite Sprite, int Width, int Height);

/// <param name="Patches">Its painted parts, as fractions from its bottom left.</param>
/// <param name="LateFrame">The frame in which it arrived, if it was wanted earlier.</param>
internal sealed record Picture(Region Region, Rect[] Patches, int? LateFrame = null);

/// <summary>The interface's sprites in video memory, each at the sizes it is shown.</summary>
internal sealed class SpriteCache
{
    /// <summary>Larger pictures get a texture of their own.</summary>
    private const int LargestInAtlas = 256;

    private const float FadeInFrames = 8;

    private readonly Atlas _atlas;
    private readonly Photographer _photographer;
    private readonly Dictionary<Raster, Task<Pixels>> _orders = [];
    private readonly Dictionary<Raster, Picture> _small = [];
    private readonly GpuCache<Raster, LargePicture> _large;
    private readonly Dictionary<Sprite, Raster> _latest = [];
    private readonly HashSet<Raster> _late = [];
    private readonly Patience _patience;
    private bool _isLive;
    private int _frame;

    public SpriteCache(Atlas atlas, ModelPainter models)
    {
        (_atlas, _photographer, _patience) = (atlas, new Photographer(models), models.Patience);
        _large = new GpuCache<Raster, LargePicture>(raster =>
            new LargePicture(Take(raster), _late.Remove(raster) ? _frame : null));
        atlas.Cleared += _small.Clear;
    }

    /// <summary>Whether some picture that has been ordered is still being made.</summary>
    public bool IsMaking
    {
        get
        {
            foreach (var order in _orders.Values)
            {
                if (!order.IsCompleted)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Starts making a picture on other threads, unless it is there already.</summary>
    public void Order(Raster raster)
    {
        if (!_small.ContainsKey(raster) && !_large.Contains(raster) && !_orders.ContainsKey(raster))
        {
            _orders[raster] = Start(raster.Sprite, raster.Width, raster.Height);
        }
    }

    /// <summary>Call it between a frame's orders and its drawing.</summary>
    /// <param name="isLive">Whether more frames follow, so that pictures of models may come in one by one.</param>
    public void CloseOrders(bool isLive)
    {
        _isLive = isLive;

        // Before the frame's own drawing, so that the renderer's threads draw a picture while this one prepares.
        if (isLive)
        {
            _photographer.TakeNext();
        }
        else
        {
            _photographer.TakeAll();
        }
    }

    /// <summary>
    /// Waits for a picture that has been ordered, while the frame's patience lasts. Until it comes, the sprite is
    /// shown at the size it had before, or not at all; then it fades in.
    /// </summary>
    public Picture? Find(Raster raster)
    {
        if (_orders.GetValueOrDefault(raster) is { IsCompleted: false } order && !IsWorthWaiting(raster, order))
        {
            _late.Add(raster);
            return _latest.TryGetValue(raster.Sprite, out var before) && Existing(before) is { } standIn
                ? standIn
                : null;
        }

        _latest[raster.Sprite] = raster;
        if (Math.Max(raster.Width, raster.Height) > LargestInAtlas)
        {
            return _large[raster].Picture;
        }

        if (!_small.TryGetValue(raster, out var picture))
        {
            var pixels = Take(raster);
            var arrival = _late.Remove(raster) ? _frame : (int?)null;
            picture = new Picture(_atlas.Add(pixels), Patches.Of(pixels), arrival);
            pixels.Return();
            _small[raster] = picture;
        }

        return picture;
    }

    public float OpacityOf(Picture picture) =>
        _isLive && picture.LateFrame is { } arrival ? Maths.Clamp01((_frame + 1 - arrival) / FadeInFrames) : 1;

    public void EndFrame()
    {
        _frame++;
        _large.EndFrame();
    }

    /// <summary>Models wait for their turn with the photographer; drawings, while the frame can spare the time.</summary>
    private bool IsWorthWaiting(Raster raster, Task<Pixels> order)
    {
        if (!_isLive)
        {
            return raster.Sprite is not ModelSprite;
        }

        return raster.Sprite is not ModelSprite && _patience.Awaits(order);
    }

    private Picture? Existing(Raster raster) =>
        _small.TryGetValue(raster, out var small) ? small : _large.Contains(raster) ? _large[raster].Picture : null;

    private Task<Pixels> Start(Sprite sprite, int width, int height) => sprite switch
    {
        SvgSprite svg => Task.Run(() => SvgLibrary.Rasterise(svg, width, height)),
        Bitmap map => Task.Run(() =>
            new Pixels(map.Width, map.Height, map.Pixels).Resampled(SKAlphaType.Unpremul, width, height)),
        ModelSprite model => _photographer.Order(model, width, height),
        _ => throw new NotSupportedException($"A {sprite.GetType().Name} cannot be drawn."),
    };

    private Pixels Take(Raster raster)
    {
        _orders.Remove(raster, out var order);
        return order!.Result;
    }

    private sealed class LargePicture : IDisposable
    {
        public LargePicture(Pixels pixels, int? arrival)
        {
            var texture = new GpuTexture(pixels.Width, pixels.Height, pixels.Data);
            Picture = new Picture(new Region(texture, Patches.Whole[0], pixels.Size), Patches.Of(pixels), arrival);
            pixels.Return();
        }

        public Picture Picture { get; }

        public void Dispose() => Picture.Region.Texture.Dispose();
    }
}
