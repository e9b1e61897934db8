using Tidecall.Art.Fish.Anatomy;

namespace Tidecall.Art.Fish.Painting;

/// <summary>
/// A part of the skin, known by the distance to its edge (negative inside). Regions combine with &amp;, | and !.
/// </summary>
public sealed partial class Region(Region.Field distance)
{
    /// <summary>Beyond this distance no edge or blur reaches, so costly detail can be skipped.</summary>
    private const float Far = 5;

    public delegate float Field(in SkinPoint point);

    public Field Distance { get; } = distance;

    /// <summary>The overlap of two regions. Put the cheaper one first: the second is skipped far outside it.</summary>
    public static Region operator &(Region a, Region b) => new((in p) =>
    {
        var first = a.Distance(p);
        return first > Far ? first : float.MaxNative(first, b.Distance(p));
    });

    public static Region operator |(Region a, Region b) => new((in p) => float.MinNative(a.Distance(p), b.Distance(p)));

    public static Region operator !(Region a) => new((in p) => -a.Distance(p));

    public Marking In(uint color) => new(this, color);

    /// <summary>The same region with an edge that wanders by <paramref name="amount"/>.</summary>
    public Region Ragged(float amount, float size = 4) => new((in p) =>
    {
        var smooth = Distance(p);
        return MathF.Abs(smooth) > Far + amount
            ? smooth
            : smooth + amount * (2 * SkinNoise.Smooth(p.X / size, p.Around / size) - 1);
    });

    public static Region Ahead(float x, float lean = 0) => new((in p) => p.X - x - lean * p.Y);

    public static Region Behind(float x, float lean = 0) => !Ahead(x, lean);

    public static Region Between(float from, float to) => Bar((from + to) / 2, to - from);

    public static Region Below(float level) => new((in p) => (p.Level - level) * p.HalfDepth);

    public static Region Above(float level) => new((in p) => (level - p.Level) * p.HalfDepth);

    /// <summary>The outer edge of a fin.</summary>
    public static Region Rim(float width) => new((in p) => p.FromRim - width);

    /// <summary>Bands that follow a fin's outer edge.</summary>
    public static Region Ripples(float spacing) => new((in p) => FromNearest(p.FromRim, spacing) - spacing / 4);

    /// <summary>An upright band; <paramref name="bow"/> draws its middle towards the tail.</summary>
    public static Region Bar(float x, float width, float lean = 0, float bow = 0) =>
        new((in p) => MathF.Abs(p.X - x - lean * p.Y + bow * p.Level * p.Level) - width / 2);

    public static Region Bars(float first, float last, int count, float width, float lean = 0, float bow = 0)
    {
        var spacing = (last - first) / (count - 1);
        return new((in p) =>
        {
            var x = p.X - first - lean * p.Y + bow * p.Level * p.Level;
            return MathF.Abs(x - spacing * Math.Clamp(MathF.Round(x / spacing), 0, count - 1)) - width / 2;
        });
    }

    /// <summary>A band from head to tail that follows the body's outline.</summary>
    public static Region Stripe(float level, float width) =>
        new((in p) => MathF.Abs(p.Level - level) * p.HalfDepth - width / 2);

    public static Region Stripes(float spacing, float width) =>
        new((in p) => FromNearest(p.Around, spacing) - width / 2);

    public static Region Oval(float x, float y, float halfLength, float halfHeight, float slope = 0) => new((in p) =>
    {
        var offset = new Vector2((p.X - x) / halfLength, (p.Y - y - slope * (p.X - x)) / halfHeight);
        return (offset.Length() - 1) * float.MinNative(halfLength, halfHeight);
    });

    /// <summary>A curved brush stroke through points (x, y), thinner at its ends.</summary>
    public static Region Stroke(float width, params (float X, float Y)[] path)
    {
        float[] xs = [.. path.Select(point => point.X)];
        float[] ys = [.. path.Select(point => point.Y)];
        var last = 3f * (path.Length - 1);
        var points = Enumerable.Range(0, (int)last + 1)
            .Select(i => new Vector2(Spline.Even(xs, i / last), Spline.Even(ys, i / last)))
            .ToArray();
        var (least, most) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return new((in p) =>
        {
            var place = new Vector2(p.X, p.Y);
            var nearest = Vector2.Distance(place, Vector2.ClampNative(place, least, most)) - width / 2;
            if (nearest > Far)
            {
                return nearest;
            }

            nearest = float.MaxValue;
            for (var i = 1; i < points.Length; i++)
            {
                var (run, offset) = (points[i] - points[i - 1], place - points[i - 1]);
                var along = float.ClampNative(Vector2.Dot(offset, run) / run.LengthSquared(), 0, 1);
                var fromMiddle = 2 * (i - 1 + along) / last - 1;
                var radius = width * (0.55f - 0.25f * fromMiddle * fromMiddle);
                nearest = float.MinNative(nearest, (offset - run * along).Length() - radius);
            }

            return nearest;
        });
    }

    private static float FromNearest(float value, float spacing) =>
        MathF.Abs(value - spacing * MathF.Round(value / spacing));
}
