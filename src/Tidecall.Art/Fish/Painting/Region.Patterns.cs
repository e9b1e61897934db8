namespace Tidecall.Art.Fish.Painting;

/// <content>Regions that repeat over the skin.</content>
public sealed partial class Region
{
    /// <summary>Scattered round spots of varied size, the largest of <paramref name="radius"/>.</summary>
    public static Region Spots(float spacing, float radius) => new((in p) =>
    {
        var row = MathF.Floor(p.Around / spacing);
        var x = p.X / spacing + row * 0.5f;
        var column = MathF.Floor(x);
        var chance = SkinNoise.Triple((int)column, (int)row);
        var size = radius * (0.6f + 0.4f * chance.Z);

        // Each spot stays inside its own cell, so no neighbour need be looked at.
        var room = float.MaxNative(spacing - 2 * size - 1, 0);
        var offset = new Vector2(x - column - 0.5f, p.Around / spacing - row - 0.5f) * spacing;
        return (offset - new Vector2(chance.X - 0.5f, chance.Y - 0.5f) * room).Length() - size;
    });

    /// <summary>One row of evenly spaced spots.</summary>
    public static Region Dots(float level, float spacing, float radius) =>
        new((in p) => new Vector2(FromNearest(p.X, spacing), (p.Level - level) * p.HalfDepth).Length() - radius);

    /// <summary>Irregular patches over about <paramref name="cover"/> (0 to 1) of the skin.</summary>
    public static Region Blotches(float size, float cover) => new((in p) =>
        (SkinNoise.Smooth((p.X + p.Around * 0.4f) / size, (p.Around - p.X * 0.3f) / size) - cover) * size);

    /// <summary>A maze of winding lines.</summary>
    public static Region Squiggles(float size, float width)
    {
        var patches = Blotches(size, 0.5f);
        return new((in p) => MathF.Abs(patches.Distance(p)) - width / 2);
    }

    /// <summary>The outlines of overlapping scales.</summary>
    public static Region Net(float size, float width) =>
        new((in p) => SkinNoise.Scale(p.X / size, p.Around / size).FromEdge * size - width);
}
