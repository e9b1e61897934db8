using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidecall.Desktop.Drawing;

/// <summary>A picture in main memory, top row first, with premultiplied alpha.</summary>
internal readonly record struct Pixels(int Width, int Height, uint[] Data)
{
    public static Pixels Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Info(width, height, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        return new Pixels(width, height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());
    }

    /// <summary>Redraws a picture, whose alpha is of the given type, at another size.</summary>
    public static Pixels Resample(Pixels source, SKAlphaType alpha, int width, int height) => Draw(width, height, canvas =>
    {
        using var image = source.ToImage(alpha);
        canvas.DrawImage(
            image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    });

    public SKImage ToImage(SKAlphaType alpha) =>
        SKImage.FromPixelCopy(Info(Width, Height, alpha), MemoryMarshal.AsBytes(Data.AsSpan()));

    /// <summary>The same picture with straight alpha, as materials expect it.</summary>
    public unsafe uint[] Unpremultiplied()
    {
        var straight = new uint[Data.Length];
        using var image = ToImage(SKAlphaType.Premul);
        fixed (uint* target = straight)
        {
            image.ReadPixels(Info(Width, Height, SKAlphaType.Unpremul), (nint)target);
        }

        return straight;
    }

    private static SKImageInfo Info(int width, int height, SKAlphaType alpha) =>
        new(width, height, SKColorType.Rgba8888, alpha);
}
