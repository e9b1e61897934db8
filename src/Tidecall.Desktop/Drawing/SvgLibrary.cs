using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tidecall.Desktop.Drawing;

/// <summary>Parses each drawing once. Parsing is slow, so it is done ahead on another thread where possible.</summary>
internal static class SvgLibrary
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> s_pictures = new();

    /// <summary>The parser keeps shared caches of its own.</summary>
    private static readonly Lock s_parser = new();

    public static void ParseAhead(SvgSprite sprite)
    {
        Picture(sprite);

        // The lock is not fair, and a frame may be waiting for it.
        Thread.Sleep(1);
    }

    public static Pixels Rasterise(SvgSprite sprite, int width, int height) => Pixels.Draw(width, height, canvas =>
    {
        if (Picture(sprite) is { } picture)
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    });

    private static SKPicture? Picture(SvgSprite sprite) =>
        s_pictures.GetOrAdd(sprite.File, _ => new Lazy<SKPicture?>(() => Parse(sprite))).Value;

    private static SKPicture? Parse(SvgSprite sprite)
    {
        try
        {
            lock (s_parser)
            {
                // Recorded anew, so that the parsed document need not be kept.
                using var svg = SKSvg.CreateFromSvg(sprite.ReadSource());
                using var recorder = new SKPictureRecorder();
                svg.Picture!.Playback(recorder.BeginRecording(svg.Picture.CullRect, useRTree: true));
                return recorder.EndRecording();
            }
        }
        catch (Exception error)
        {
            Diagnostics.Error($"{sprite.File} cannot be drawn: {error.Message}");
            return null;
        }
    }
}
