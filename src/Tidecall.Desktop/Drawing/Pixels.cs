using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidecall.Desktop.Drawing;

/// <summary>A picture in main memory, top row first, with premultiplied alpha.</summary>
/// <param name="Data">At least a pixel for each of its rows and columns; a lent array may hold more.</param>
internal readonly record struct Pixels(int Width, int Height, uint[] Data)
{
    /// <summary>In pixels. A larger picture is drawn in bands of this area, side by side.</summary>
    private const int BandArea = 256 * 256;

    /// <summary>In pixels: larger arrays are not kept, such pictures being few.</summary>
    private const int LargestLent = 1024 * 1024;

    /// <summary>Arrays kept of each size, a bound on what the pool holds however many pictures are made at once.</summary>
    private const int KeptOfASize = 2;

    /// <summary>Where the arrays of pictures and of the copies they pass through are lent from.</summary>
    public static ArrayPool<uint> Pool { get; } = ArrayPool<uint>.Create(LargestLent, KeptOfASize);

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether its array is lent from the <see cref="Pool"/>, to go back there by <see cref="Return"/>.</summary>
    public bool IsLent { get; init; }

    /// <summary>
    /// A clear picture whose array is lent: pictures are made by the hundred, many of them too large to be cheap garbage.
    /// </summary>
    public static Pixels Lend(int width, int height)
    {
        var data = Pool.Rent(width * height);
        Array.Clear(data, 0, width * height);
        return new Pixels(width, height, data) { IsLent = true };
    }

    /// <param name="draw">May be called several times at once, each with a canvas over a part of the picture.</param>
    /// <returns>Lent pixels, to be returned once they are in video memory.</returns>
    public static Pixels Draw(int width, int height, Action<SKCanvas> draw)
    {
        var pixels = Lend(width, height);
        var rows = Math.Max(BandArea / width, 1);
        if (height <= rows)
        {
            pixels.DrawBand(0, height, draw);
        }
        else
        {
            Parallel.For(0, (height + rows - 1) / rows, band => pixels.DrawBand(band * rows, rows, draw));
        }

        return pixels;
    }

    /// <summary>Redraws the picture, whose alpha is of the given type, at another size.</summary>
    public Pixels Resampled(SKAlphaType alpha, int width, int height)
    {
        using var image = ToImage(alpha);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Draw(width, height, canvas => canvas.DrawImage(image, new SKRect(0, 0, width, height), sampling));
    }

    public SKImage ToImage(SKAlphaType alpha) =>
        SKImage.FromPixelCopy(Info(Width, Height, alpha), MemoryMarshal.AsBytes(Data.AsSpan(0, Width * Height)));

    /// <summary>Gives a lent array back, once nothing reads it any more; any other is left to the collector.</summary>
    public void Return()
    {
        if (IsLent)
        {
            Pool.Return(Data);
        }
    }

    /// <summary>The same picture with straight alpha, as materials expect it, in an array of its own size.</summary>
    public unsafe uint[] Unpremultiplied()
    {
        var straight = new uint[Width * Height];
        using var image = ToImage(SKAlphaType.Premul);
        fixed (uint* target = straight)
        {
            image.ReadPixels(Info(Width, Height, SKAlphaType.Unpremul), (nint)target);
        }

        return straight;
    }

    private static SKImageInfo Info(int width, int height, SKAlphaType alpha) =>
        new(width, height, SKColorType.Rgba8888, alpha);

    private unsafe void DrawBand(int top, int rows, Action<SKCanvas> draw)
    {
        fixed (uint* first = &Data[top * Width])
        {
            using var surface = SKSurface.Create(
                Info(Width, Math.Min(rows, Height - top), SKAlphaType.Premul), (nint)first);
            surface.Canvas.Translate(0, -top);
            draw(surface.Canvas);
        }
    }
}
