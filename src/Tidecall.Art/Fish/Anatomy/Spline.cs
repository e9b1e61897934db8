namespace Tidecall.Art.Fish.Anatomy;

/// <summary>Smooth curves through a handful of values.</summary>
internal static class Spline
{
    /// <summary>The curve through <paramref name="values"/> at the rising <paramref name="knots"/>.</summary>
    public static float Through(float[] knots, float[] values, float at)
    {
        var i = 0;
        while (i < knots.Length - 2 && at > knots[i + 1])
        {
            i++;
        }

        var span = knots[i + 1] - knots[i];
        return Hermite(values[i], Slope(i) * span, values[i + 1], Slope(i + 1) * span, (at - knots[i]) / span);

        float Slope(int knot)
        {
            var (before, after) = (Math.Max(knot - 1, 0), Math.Min(knot + 1, knots.Length - 1));
            var slope = (values[after] - values[before]) / (knots[after] - knots[before]);

            // Levelling off at the end gives the tail its wrist.
            return knot == after ? slope * 0.3f : slope;
        }
    }

    /// <summary>The curve through values spread evenly from 0 to 1.</summary>
    public static float Even(float[] values, float at)
    {
        var last = values.Length - 1;
        var i = Math.Clamp((int)(at * last), 0, last - 1);
        return Hermite(values[i], Slope(i), values[i + 1], Slope(i + 1), at * last - i);

        float Slope(int knot)
        {
            var (before, after) = (Math.Max(knot - 1, 0), Math.Min(knot + 1, last));
            return (values[after] - values[before]) / (after - before);
        }
    }

    private static float Hermite(float from, float fromSlope, float to, float toSlope, float t)
    {
        var rise = to - from;
        return from + t * (fromSlope + t * (3 * rise - 2 * fromSlope - toSlope + t * (fromSlope + toSlope - 2 * rise)));
    }
}
