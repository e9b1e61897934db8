namespace Tidecall.Art.Fish.Painting;

/// <summary>Distances across a picture, in pixels, near enough in two sweeps.</summary>
internal static class DistanceField
{
    private const float Diagonal = 1.4142135f;

    /// <summary>How many pixels each lies from the nearest that is mostly covered, row by row.</summary>
    /// <param name="cover">The share of each pixel that is covered, row by row.</param>
    public static float[] Outside(float[] cover, int width, int height)
    {
        var distance = Array.ConvertAll(cover, share => share >= 0.5f ? 0 : float.MaxValue / 2);
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                ref var here = ref distance[row * width + column];
                here = MathF.Min(here, At(column - 1, row) + 1);
                here = MathF.Min(here, At(column, row - 1) + 1);
                here = MathF.Min(here, At(column - 1, row - 1) + Diagonal);
                here = MathF.Min(here, At(column + 1, row - 1) + Diagonal);
            }
        }

        for (var row = height - 1; row >= 0; row--)
        {
            for (var column = width - 1; column >= 0; column--)
            {
                ref var here = ref distance[row * width + column];
                here = MathF.Min(here, At(column + 1, row) + 1);
                here = MathF.Min(here, At(column, row + 1) + 1);
                here = MathF.Min(here, At(column + 1, row + 1) + Diagonal);
                here = MathF.Min(here, At(column - 1, row + 1) + Diagonal);
            }
        }

        return distance;

        float At(int column, int row) =>
            column < 0 || row < 0 || column >= width || row >= height ? float.MaxValue / 2 : distance[row * width + column];
    }
}
