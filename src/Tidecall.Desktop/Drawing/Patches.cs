namespace Tidecall.Desktop.Drawing;

/// <summary>Finds the painted parts of a picture. Without a graphics card, clear pixels cost as much.</summary>
internal static class Patches
{
    private const int Tile = 16;

    /// <summary>In pixels: a smaller picture saves less than its extra triangles cost.</summary>
    private const int LeastArea = 160 * 160;

    private static readonly Rect[] s_whole = [new(Vector2.Zero, Vector2.One)];

    public static ReadOnlySpan<Rect> Whole => s_whole;

    /// <summary>Rectangles that hold every painted pixel, as fractions of the picture from its bottom left.</summary>
    public static Rect[] Of(Pixels pixels)
    {
        var size = pixels.Size;
        if (size.X * size.Y < LeastArea)
        {
            return s_whole;
        }

        var patches = new List<Rect>();
        for (var y = 0; y < pixels.Height; y += Tile)
        {
            for (var x = 0; x < pixels.Width; x += Tile)
            {
                var left = x;
                while (x < pixels.Width && IsPainted(pixels, x, y))
                {
                    x += Tile;
                }

                if (x > left)
                {
                    Add(patches, Rect.Between(new Vector2(left, y), Vector2.Min(new Vector2(x, y + Tile), size)));
                }
            }
        }

        Rect AsFractions(Rect patch) => new(new Vector2(patch.Min.X, size.Y - patch.Max.Y) / size, patch.Size / size);
        return [.. patches.Select(AsFractions)];
    }

    /// <summary>Lengthens the patch above instead, if that is just as wide.</summary>
    private static void Add(List<Rect> patches, Rect run)
    {
        var corner = new Vector2(run.Max.X, run.Min.Y);
        var above = patches.FindLastIndex(patch => patch.Min.X == run.Min.X && patch.Max == corner);
        if (above < 0)
        {
            patches.Add(run);
        }
        else
        {
            patches[above] = Rect.Between(patches[above].Min, run.Max);
        }
    }

    /// <summary>Looks one pixel beyond the tile, as filtering does.</summary>
    private static bool IsPainted(Pixels pixels, int x, int y)
    {
        var (left, right) = (Math.Max(x - 1, 0), Math.Min(x + Tile + 1, pixels.Width));
        for (var row = Math.Max(y - 1, 0); row < Math.Min(y + Tile + 1, pixels.Height); row++)
        {
            if (pixels.Data.AsSpan((row * pixels.Width) + left, right - left).ContainsAnyExcept(0u))
            {
                return true;
            }
        }

        return false;
    }
}
