namespace Tidecall.Art.World;

/// <summary>
/// Where a sheet leaves out the clear band between the paint of a picture's points, such as the sky between the
/// trunks of palms. The band between two points is cut straight from one to the other, so it must stay clear too.
/// </summary>
internal static class Gaps
{
    /// <summary>
    /// Fits each point's clear band, if it has one, within the part of it that is drawn, from its top to its foot, so
    /// that neighbours' bands overlap; a point without one gets a band of no height inside its neighbours'.
    /// </summary>
    /// <returns>The top and foot of each point's band, or none if no point has one.</returns>
    public static Vector2[]? Fit(ReadOnlySpan<float> tops, ReadOnlySpan<float> feet, IReadOnlyList<Vector2> clear)
    {
        var (gaps, has) = (new Vector2[tops.Length], new bool[tops.Length]);
        for (var point = 0; point < gaps.Length; point++)
        {
            gaps[point] = new Vector2(MathF.Max(clear[point].X, tops[point]), MathF.Min(clear[point].Y, feet[point]));
            has[point] = gaps[point].Y > gaps[point].X;
        }

        // Giving up a band only ever frees its neighbours, so this ends.
        var changed = true;
        while (changed)
        {
            changed = false;
            for (var point = 0; point < gaps.Length; point++)
            {
                var next = point + 1;
                if (next < gaps.Length && has[point] && has[next]
                    && (gaps[point].X > gaps[next].Y || gaps[next].X > gaps[point].Y))
                {
                    has[Height(gaps[point]) < Height(gaps[next]) ? point : next] = false;
                    changed = true;
                }
                else if (!has[point] && Room(tops[point], feet[point], gaps, has, point) is { } room && room.X > room.Y)
                {
                    var (before, after) = (point - 1, point + 1);
                    var hasBefore = before >= 0 && has[before];
                    var hasAfter = after < gaps.Length && has[after];
                    var lower = hasBefore && (!hasAfter || Height(gaps[before]) < Height(gaps[after])) ? before : after;
                    has[lower] = false;
                    changed = true;
                }
            }
        }

        var any = false;
        for (var point = 0; point < gaps.Length; point++)
        {
            if (has[point])
            {
                any = true;
                continue;
            }

            var room = Room(tops[point], feet[point], gaps, has, point);
            gaps[point] = new Vector2((room.X + room.Y) / 2);
        }

        return any ? gaps : null;
    }

    private static float Height(Vector2 gap) => gap.Y - gap.X;

    /// <summary>Where a point without a band may put one of no height: in its part and its neighbours' bands.</summary>
    private static Vector2 Room(float top, float foot, Vector2[] gaps, bool[] has, int point)
    {
        var room = new Vector2(top, foot);
        foreach (var neighbour in (ReadOnlySpan<int>)[point - 1, point + 1])
        {
            if (neighbour >= 0 && neighbour < gaps.Length && has[neighbour])
            {
                room = new Vector2(MathF.Max(room.X, gaps[neighbour].X), MathF.Min(room.Y, gaps[neighbour].Y));
            }
        }

        return room;
    }
}
