namespace Tidecall.Engine.Animation;

public static class Curves
{
    /// <summary>
    /// A point between <paramref name="from"/> and <paramref name="to"/> on a smooth path through all four.
    /// </summary>
    public static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        Bezier(from, from + ((to - before) / 6), to - ((after - from) / 6), to, t);

    public static Vector3 Bezier(Vector3 from, Vector3 fromHandle, Vector3 toHandle, Vector3 to, float t)
    {
        var u = 1 - t;
        return (u * u * u * from) + (3 * u * u * t * fromHandle) + (3 * u * t * t * toHandle) + (t * t * t * to);
    }
}
