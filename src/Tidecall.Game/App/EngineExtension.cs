using Tidecall.Platform;

namespace Tidecall.Game.App;

/// <summary>Small conveniences on callbacks, collections and scene objects.</summary>
public static partial class EngineExtension
{
    // Apart from the shared generator, so that a shuffle does not shift the game's draws.
    private static Random? rng;

    static EngineExtension() => StaticState.OnReset(() => rng = null);

    public static void CallSafe(this Action? action) => action?.Invoke();

    public static void CallSafe<T1>(this Action<T1>? action, T1 t1) => action?.Invoke(t1);

    public static void CallSafe<T1, T2>(this Action<T1, T2>? action, T1 t1, T2 t2) => action?.Invoke(t1, t2);

    public static void CallSafe<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 t1, T2 t2, T3 t3) =>
        action?.Invoke(t1, t2, t3);

    public static void CallSafe<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? action, T1 t1, T2 t2, T3 t3, T4 t4) =>
        action?.Invoke(t1, t2, t3, t4);

    public static void DisposeSafe(this IDisposable? disposable) => disposable?.Dispose();

    public static bool IsEmpty<T>(this IReadOnlyCollection<T> collection) => collection.Count == 0;

    public static bool IsNullOrEmpty<T>(this IEnumerable<T>? sequence) => sequence is null || !sequence.Any();

    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var element in sequence)
        {
            action(element);
        }
    }

    /// <summary>A new list of the elements in random order. No extension, as it would clash with LINQ's.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> sequence)
    {
        rng ??= new Random(unchecked((int)Host.Clock.DeviceNow.Ticks));
        var list = sequence.ToList();
        for (var n = list.Count - 1; n > 0; n--)
        {
            var k = rng.Next(n + 1);
            (list[k], list[n]) = (list[n], list[k]);
        }

        return list;
    }

    /// <summary>Whether <paramref name="x"/> lies between the bounds or on one of them.</summary>
    public static bool IsBetween<T>(this T x, T a, T b)
        where T : IComparable<T> => x.CompareTo(a) >= 0 && x.CompareTo(b) <= 0;

    /// <summary>Whether <paramref name="x"/> lies strictly between the bounds.</summary>
    public static bool IsBetweenThan<T>(this T x, T a, T b)
        where T : IComparable<T> => x.CompareTo(a) > 0 && x.CompareTo(b) < 0;

    /// <summary>A colour channel from 0 to 1 as a byte, rounded down.</summary>
    public static byte ToByte(this float f) => (byte)(Math.Clamp(f, 0f, 1f) * byte.MaxValue);

    public static Vector2 FilterXY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 FilterXZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 FilterYZ(this Vector3 v) => new(v.Y, v.Z);
}
