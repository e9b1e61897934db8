using Tidecall.Art.Fish.Anatomy;

namespace Tidecall.Art.Fish.Painting;

/// <summary>
/// Where each part of a fish lies in its one texture: a flank across the top and, below it, the fins side by side, the
/// eye and the plain swatches. Both flanks share the picture.
/// </summary>
internal sealed class SkinLayout
{
    public const int Width = 448;
    public const int Height = 208;

    private const int FlankHeight = 144;
    private const int EyeSize = 48;
    private const int SwatchSize = 8;
    private const int LeastFinWidth = 14;

    /// <summary>The head, which has the finer detail, gets more than its share of texels.</summary>
    private const float HeadBias = 0.85f;

    public SkinLayout(Species species)
    {
        var edges = Array.ConvertAll(species.Fins, fin => fin.EdgeLength(species.Body));
        var texelsPerUnit = (Width - EyeSize - LeastFinWidth * edges.Length) / edges.Sum();
        var left = 0;
        Fins = new Cell[edges.Length];
        for (var i = 0; i < edges.Length; i++)
        {
            Fins[i] = new(left, FlankHeight, LeastFinWidth + (int)(edges[i] * texelsPerUnit), Height - FlankHeight);
            left += Fins[i].Width;
        }
    }

    public static Cell Flank { get; } = new(0, 0, Width, FlankHeight);

    public static Cell Eye { get; } = new(Width - EyeSize, FlankHeight, EyeSize, EyeSize);

    public static Cell Throat => Swatch(0);

    public static Cell Ivory => Swatch(1);

    public Cell[] Fins { get; }

    public static Cell Appendage(int index) => Swatch(2 + index);

    public static Vector2 OnFlank(float x, float angle) =>
        Flank.Uv(MathF.Pow(x / Body.Length, HeadBias), 0.5f - angle / MathF.PI);

    public static float FlankX(float across) => Body.Length * MathF.Pow(across, 1 / HeadBias);

    public static float FlankAngle(float down) => (0.5f - down) * MathF.PI;

    private static Cell Swatch(int index)
    {
        var (row, column) = Math.DivRem(index, EyeSize / SwatchSize);
        return new(Eye.Left + column * SwatchSize, Eye.Top + EyeSize + row * SwatchSize, SwatchSize, SwatchSize);
    }

    /// <summary>A rectangle of texels whose border repeats its edge, so that neighbours don't bleed in.</summary>
    public readonly record struct Cell(int Left, int Top, int Width, int Height)
    {
        private const float Border = 2.5f;

        public Vector2 Centre => Uv(0.5f, 0.5f);

        public Vector2 Uv(float across, float down) => new(
            (Left + Border + across * (Width - 2 * Border)) / SkinLayout.Width,
            (Top + Border + down * (Height - 2 * Border)) / SkinLayout.Height);

        public float Across(int column) => Math.Clamp((column + 0.5f - Border) / (Width - 2 * Border), 0, 1);

        public float Down(int row) => Math.Clamp((row + 0.5f - Border) / (Height - 2 * Border), 0, 1);
    }
}
