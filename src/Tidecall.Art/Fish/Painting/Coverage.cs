namespace Tidecall.Art.Fish.Painting;

/// <summary>A triangle in the plane, its corners in either winding.</summary>
internal readonly record struct Triangle(Vector2 A, Vector2 B, Vector2 C)
{
    public Vector2 Least => Vector2.Min(A, Vector2.Min(B, C));

    public Vector2 Most => Vector2.Max(A, Vector2.Max(B, C));
}

/// <summary>Rasterises triangles given in pixels, from the top left corner of the picture.</summary>
internal static class Coverage
{
    /// <summary>Each pixel is sampled this many times along each side, for a smooth outline.</summary>
    private const int Samples = 4;

    /// <summary>The share of each pixel that the triangles cover, row by row.</summary>
    public static float[] Of(IReadOnlyList<Triangle> triangles, int width, int height)
    {
        var (columns, rows) = (width * Samples, height * Samples);
        var inside = new bool[columns * rows];
        foreach (var triangle in triangles)
        {
            var (a, b, c) = (triangle.A * Samples, triangle.B * Samples, triangle.C * Samples);
            var area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-6f)
            {
                continue;
            }

            var (least, most) = (triangle.Least * Samples, triangle.Most * Samples);
            var (left, right) = (Math.Max((int)least.X, 0), Math.Min((int)most.X, columns - 1));
            var (top, bottom) = (Math.Max((int)least.Y, 0), Math.Min((int)most.Y, rows - 1));
            for (var row = top; row <= bottom; row++)
            {
                for (var column = left; column <= right; column++)
                {
                    var point = new Vector2(column + 0.5f, row + 0.5f);
                    var (u, v, w) = (Cross(b - a, point - a), Cross(c - b, point - b), Cross(a - c, point - c));
                    if (MathF.Min(u * area, MathF.Min(v * area, w * area)) >= 0)
                    {
                        inside[row * columns + column] = true;
                    }
                }
            }
        }

        var cover = new float[width * height];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (inside[row * columns + column])
                {
                    cover[(row / Samples * width) + (column / Samples)] += 1f / (Samples * Samples);
                }
            }
        }

        return cover;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
