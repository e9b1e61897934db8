using Tidecall.Desktop.Gpu;

namespace Tidecall.Desktop.Drawing;

/// <summary>A drawing made ready to be the texture of a material. Making one is safe on any thread.</summary>
internal sealed class SvgTexture
{
    /// <summary>Larger drawings are shown near their own size, and mipmaps would only slow them down.</summary>
    private const float LargestWithMipmaps = 128;

    /// <summary>The most units of a drawing between two points of its skyline.</summary>
    private const float SkylineStep = 22;

    private const uint AlphaMask = 0xFF000000;

    /// <summary>Texels kept between a cut and the nearest that it must keep out or in, for filtering.</summary>
    private const int Margin = 2;

    private readonly SvgSprite _sprite;
    private readonly Pixels _straight;
    private readonly float[] _skyline;
    private readonly float[] _footline;
    private readonly float[]? _core;
    private readonly Vector2[]? _gaps;
    private readonly uint[] _levels;
    private readonly int _levelCount;

    public SvgTexture(SvgSprite sprite, float screenScale)
    {
        var size = sprite.Size * Detail(screenScale);
        var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        var drawn = SvgLibrary.Rasterise(sprite, width, height);
        var pixels = drawn.Unpremultiplied();
        drawn.Return();
        var columns = 2 * (int)MathF.Ceiling(sprite.Size.X / SkylineStep / 2);
        var isSmall = MathF.Max(sprite.Size.X, sprite.Size.Y) <= LargestWithMipmaps;
        _skyline = Skyline(pixels, width, columns);
        _footline = Footline(pixels, width, columns);
        _core = isSmall ? null : Core(pixels, width, columns);
        _gaps = isSmall ? null : Gaps(pixels, width, columns);
        Bleed(pixels, width);
        (_sprite, _straight) = (sprite, new Pixels(width, height, pixels));
        (_levels, _levelCount) = isSmall ? (GpuTexture.Levels(pixels, width, height, Pixels.Pool, out var count), count) : (pixels, 1);
    }

    /// <summary>Texels to a unit of the drawing, in steps so that resizing the window seldom changes it.</summary>
    public static float Detail(float screenScale) => Math.Clamp(MathF.Ceiling(screenScale * 4) / 4, 0.5f, 2);

    public GpuTexture Upload()
    {
        (_sprite.Skyline, _sprite.Footline, _sprite.Core, _sprite.Gaps) = (_skyline, _footline, _core, _gaps);
        var texture = new GpuTexture(_straight.Width, _straight.Height, _levels, levels: _levelCount);
        if (_levels != _straight.Data)
        {
            Pixels.Pool.Return(_levels);
        }

        return texture;
    }

    private static float[] Skyline(ReadOnlySpan<uint> pixels, int width, int columns)
    {
        var (height, skyline) = (pixels.Length / width, new float[columns + 1]);
        for (var point = 0; point <= columns; point++)
        {
            var clear = Rows(pixels, width, columns, point, fromFoot: false, least: 0, most: 0);
            skyline[point] = (float)Math.Max(clear - Margin, 0) / height;
        }

        return skyline;
    }

    private static float[] Footline(ReadOnlySpan<uint> pixels, int width, int columns)
    {
        var (height, footline) = (pixels.Length / width, new float[columns + 1]);
        for (var point = 0; point <= columns; point++)
        {
            var clear = Rows(pixels, width, columns, point, fromFoot: true, least: 0, most: 0);
            footline[point] = (float)Math.Min(height - clear + Margin, height) / height;
        }

        return footline;
    }

    private static float[] Core(ReadOnlySpan<uint> pixels, int width, int columns)
    {
        var (height, core) = (pixels.Length / width, new float[columns + 1]);
        for (var point = 0; point <= columns; point++)
        {
            var opaque = Rows(pixels, width, columns, point, fromFoot: true, least: AlphaMask, most: uint.MaxValue);
            core[point] = opaque == 0 ? 1 : (float)Math.Min(height - opaque + Margin, height) / height;
        }

        return core;
    }

    private static Vector2[] Gaps(ReadOnlySpan<uint> pixels, int width, int columns)
    {
        // Narrower gaps save less than the extra band of triangles costs.
        const int narrowest = (2 * Margin) + 6;
        var (height, gaps) = (pixels.Length / width, new Vector2[columns + 1]);
        for (var point = 0; point <= columns; point++)
        {
            var (left, right) = Strips(width, columns, point);
            var (run, widest, foot) = (0, 0, 0);
            for (var row = 0; row < height; row++)
            {
                if (!pixels.Slice((row * width) + left, right - left).ContainsAnyExcept(0u))
                {
                    run++;
                    continue;
                }

                // Only a band with paint above and below it is a gap: the skyline and footline see to the rest.
                if (run > widest && row > run)
                {
                    (widest, foot) = (run, row);
                }

                run = 0;
            }

            gaps[point] = widest >= narrowest
                ? new Vector2(foot - widest + Margin, foot - Margin) / height
                : new Vector2(1, 0);
        }

        return gaps;
    }

    /// <summary>
    /// How many rows from the top or the foot hold only pixels from least to most, in the columns on both sides of a
    /// point. A point answers for both, so the line from it to the next does too.
    /// </summary>
    private static int Rows(
        ReadOnlySpan<uint> pixels, int width, int columns, int point, bool fromFoot, uint least, uint most)
    {
        var height = pixels.Length / width;
        var (left, right) = Strips(width, columns, point);
        var rows = 0;
        while (rows < height)
        {
            var row = fromFoot ? height - 1 - rows : rows;
            if (pixels.Slice((row * width) + left, right - left).ContainsAnyExceptInRange(least, most))
            {
                break;
            }

            rows++;
        }

        return rows;
    }

    /// <summary>The columns of pixels on both sides of a point, for which it answers.</summary>
    private static (int Left, int Right) Strips(int width, int columns, int point) =>
        (Math.Max(point - 1, 0) * width / columns, Math.Min(point + 1, columns) * width / columns);

    /// <summary>Gives clear pixels a painted neighbour's colour, or filtering would blend black into edges.</summary>
    private static void Bleed(Span<uint> pixels, int width)
    {
        for (var i = width; i < pixels.Length; i++)
        {
            Take(ref pixels[i], pixels[i - 1], pixels[i - width]);
        }

        for (var i = pixels.Length - width - 1; i >= 0; i--)
        {
            Take(ref pixels[i], pixels[i + 1], pixels[i + width]);
        }
    }

    private static void Take(ref uint pixel, uint beside, uint across)
    {
        // Alpha is the top byte, so the greater of two pixels is the more opaque.
        var neighbour = Math.Max(beside, across);
        if (pixel == 0 || ((pixel & AlphaMask) == 0 && (neighbour & AlphaMask) != 0))
        {
            pixel = neighbour & ~AlphaMask;
        }
    }
}
