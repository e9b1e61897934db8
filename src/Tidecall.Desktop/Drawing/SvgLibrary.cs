using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tidecall.Desktop.Drawing;

/// <summary>Parses each drawing once. Parsing is slow, so it is done ahead on another thread where possible.</summary>
internal static class SvgLibrary
{
    private static readonly ConcurrentDictionary<string, Lazy<Recording?>> s_pictures = new();

    /// <summary>The parser keeps shared caches of its own.</summary>
    private static readonly Lock s_parser = new();

    private const string Blank = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"1\" height=\"1\"/>";

    /// <summary>Loads the parser and the painter, which the first drawing would otherwise wait for.</summary>
    public static void Prepare()
    {
        lock (s_parser)
        {
            using var svg = SKSvg.CreateFromSvg(Blank);
        }

        Pixels.Draw(1, 1, canvas => canvas.Clear());
    }

    public static void ParseAhead(SvgSprite sprite)
    {
        Picture(sprite);

        // The lock is not fair, and a frame may be waiting for it.
        Thread.Sleep(1);
    }

    public static Pixels Rasterise(SvgSprite sprite, int width, int height) => Pixels.Draw(width, height, canvas =>
    {
        if (Picture(sprite) is var (picture, size))
        {
            canvas.Scale(width / size.Width, height / size.Height);
            canvas.DrawPicture(picture);
        }
    });

    private static Recording? Picture(SvgSprite sprite) =>
        s_pictures.GetOrAdd(sprite.File, _ => new Lazy<Recording?>(() => Parse(sprite))).Value;

    private static Recording? Parse(SvgSprite sprite)
    {
        try
        {
            lock (s_parser)
            {
                // Recorded anew, so that the parsed document need not be kept.
                using var svg = SKSvg.CreateFromSvg(sprite.ReadSource());
                using var recorder = new SKPictureRecorder();
                svg.Picture!.Playback(recorder.BeginRecording(svg.Picture.CullRect, useRTree: true));
                return new Recording(recorder.EndRecording(), svg.Picture.CullRect.Size);
            }
        }
        catch (Exception error)
        {
            Diagnostics.Error($"{sprite.File} cannot be drawn: {error.Message}");
            return null;
        }
    }

    /// <param name="Size">Of the view box; the picture's own bounds shrink to what is painted.</param>
    private sealed record Recording(SKPicture Picture, SKSize Size);
}
