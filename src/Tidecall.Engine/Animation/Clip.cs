namespace Tidecall.Engine.Animation;

public enum WrapMode
{
    /// <summary>Plays to the end and stops there.</summary>
    Once,

    Loop,

    /// <summary>Plays to the end and goes on showing it.</summary>
    Hold,
}

/// <summary>Poses a node for a moment of a clip.</summary>
/// <param name="weight">How far to move from the present pose to this one: below 1 during a cross-fade.</param>
public delegate void Track(Node node, float time, float weight);

/// <summary>A named animation that any number of players can share.</summary>
public sealed record Clip(string Name, float Length, WrapMode Wrap, params Track[] Tracks)
{
    /// <summary>Keys that the player announces when play passes their time.</summary>
    public IReadOnlyList<(float Time, string Key)> Events { get; init; } = [];

    /// <param name="at">Local angles in degrees.</param>
    public static Track Rotation(Func<float, Vector3> at) => (node, time, weight) =>
        node.LocalRotation = Quaternion.Slerp(node.LocalRotation, Maths.Euler(at(time)), weight);

    public static Track Scale(Func<float, Vector3> at) =>
        (node, time, weight) => node.LocalScale = Vector3.Lerp(node.LocalScale, at(time), weight);

    /// <summary>Aims a track at a descendant of the player's node.</summary>
    public static Track OnChild(string path, Track track) => (node, time, weight) =>
    {
        if (node.Child(path) is { } child)
        {
            track(child, time, weight);
        }
    };

    /// <summary>A curve that eases from key to key. The keys are in order of time.</summary>
    public static Func<float, Vector3> Keys(params (float Time, Vector3 Value)[] keys) => time =>
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
        {
            next++;
        }

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return Vector3.Lerp(from.Value, to.Value, Maths.SmoothStep(from.Time, to.Time, time));
    };

    public void Sample(Node node, float time, float weight = 1)
    {
        foreach (var track in Tracks)
        {
            track(node, time, weight);
        }
    }
}
