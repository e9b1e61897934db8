/*
 * Drawings and bitmaps are rasterised wholly on worker threads. A model is first drawn and read
 * back on the calling thread, which must own the graphics context, and only its scaling down goes
 * to a worker. Each path yields lent, premultiplied pixels of the raster's size.
 */
using SkiaSharp;
using Tidecall.Desktop.Gpu;
using Rl = Raylib_cs;

namespace Tidecall.Desktop.Drawing;

/// <summary>Turns any kind of sprite into pixels of a given size.</summary>
internal static class SpriteRasteriser
{
    /// <summary>
    /// Per side: a 100 by 50 picture is drawn at 200 by 100, then averaged down to smooth its
    /// edges.
    /// </summary>
    private const int Supersampling = 2;
    private const float ModelMargin = 1.06f;

    /// <remarks>Photographing a model changes the viewport, the scissor and the render state.</remarks>
    public static Task<Pixels> Start(Raster raster, ModelPainter models)
    {
        var (sprite, width, height) = raster;
        switch (sprite)
        {
            case SvgSprite svg:
                return Task.Run(() => SvgLibrary.Rasterise(svg, width, height));
            case Bitmap map:
                return Task.Run(() =>
                    new Pixels(map.Width, map.Height, map.Pixels).Resampled(SKAlphaType.Unpremul, width, height));
            case ModelSprite model:
                var photograph = Photograph(model, width * Supersampling, height * Supersampling, models);
                return Task.Run(() => photograph.Resampled(SKAlphaType.Premul, width, height));
            default:
                throw new NotSupportedException($"A {sprite.GetType().Name} cannot be drawn.");
        }
    }

    private static unsafe Pixels Photograph(ModelSprite sprite, int width, int height, ModelPainter models)
    {
        var renderers = sprite.BuildModel().GetAllInChildren<Renderer>().ToList();
        var target = Rl.Raylib.LoadRenderTexture(width, height);
        Rl.Rlgl.EnableFramebuffer(target.Id);
        Gl.SetViewport(new Rect(Vector2.Zero, new Vector2(width, height)));
        Gl.SetScissor(null);
        Gl.Clear(Color.Clear);
        models.Draw(renderers, Framing(renderers, (float)width / height), light: null);
        Rl.Rlgl.DisableFramebuffer();

        var image = Rl.Raylib.LoadImageFromTexture(target.Texture);
        // The texture reads back bottom row first, while Pixels holds the top row first.
        Rl.Raylib.ImageFlipVertical(ref image);
        // Copied, because unloading the image frees the memory under the span.
        var pixels = new Pixels(width, height, new ReadOnlySpan<uint>(image.Data, width * height).ToArray());
        Rl.Raylib.UnloadImage(image);
        Rl.Raylib.UnloadRenderTexture(target);
        return pixels;
    }

    private static Viewpoint Framing(List<Renderer> renderers, float aspect)
    {
        // Aggregate has no seed, so a model without renderers throws here.
        var (min, max) = renderers
            .Select(renderer => renderer.MeasureBounds())
            .Aggregate((all, one) => (Vector3.Min(all.Min, one.Min), Vector3.Max(all.Max, one.Max)));
        var half = (max - min) / 2;
        // Fits the tighter side: with half extents 3 by 1 and aspect 2, the larger of 1 and 1.5
        // gives 1.59 with the margin, and a half width of 3.18.
        var halfHeight = Math.Max(half.Y, half.X / aspect) * ModelMargin;
        return Camera.Flat((min + max) / 2, new Vector2(aspect, 1) * halfHeight, half.Length() * 10);
    }
}
