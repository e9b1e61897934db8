namespace Tidecall.Art.World;

/// <summary>Endless movements that bring scenery to life. Each takes over its node's pose.</summary>
internal static class Motions
{
    /// <summary>Rides the waves: dips by <paramref name="dip"/> and rolls by <paramref name="roll"/> degrees.</summary>
    public static Node Bobbing(this Node node, float dip, float roll, float period = 4) => node.Looping(
        period,
        t => new Vector3(0, dip * (Wave(t + 0.2f) - 1) / 2, 0),
        t => roll * Wave(t));

    /// <summary>Crosses a stretch wider than the view, centred on its place. A negative one goes left.</summary>
    public static Node Sailing(this Node node, float stretch, float period) =>
        new Node(node.Name, node).Looping(period, t => new Vector3((Maths.Repeat(t + 0.5f, 1) - 0.5f) * stretch, 0, 0));

    /// <summary>Flies a wide figure of eight, banking into its turns.</summary>
    public static Node Wheeling(this Node node, float height, float radius, float period) => node.Looping(
        period,
        t => new Vector3(radius * Wave(t), height + (radius * 0.14f * Wave(2 * t)), 0),
        t => -16 * Wave(t + 0.25f));

    /// <summary>Now and then arcs out of the water from left to right.</summary>
    /// <param name="start">The share of the period at which it leaves the water.</param>
    public static Node Leaping(this Node node, float span, float period, float start)
    {
        const float airTime = 2.2f;
        return node.Looping(
            period,
            t => new Vector3(span * Arc(t) / 2, span * (0.2f - (0.62f * Arc(t) * Arc(t))), 0),
            t => -62 * Arc(t));

        float Arc(float t) => Math.Clamp(((t - start) * period / airTime * 2) - 1, -1, 1);
    }

    /// <summary>Now and then rises from a depth, lingers and slips under again.</summary>
    public static Node Surfacing(this Node node, float depth, float period, float start)
    {
        const float stay = 7;
        return node.Looping(
            period,
            t => new Vector3(0, depth * ((0.96f * Risen(t)) - 1), 0),
            t => 4 - (8 * Progress(t)));

        float Progress(float t) => Maths.Clamp01(Maths.Repeat(t - start, 1) * period / stay);
        float Risen(float t) => Maths.SmoothStep(0, 0.3f, Progress(t)) - Maths.SmoothStep(0.6f, 1, Progress(t));
    }

    /// <param name="position">Takes the share of the period that has passed, as <paramref name="roll"/> does.</param>
    public static Node Looping(
        this Node node, float period, Func<float, Vector3> position, Func<float, float>? roll = null)
    {
        const string name = "Loop";
        var clip = new Clip(name, period, WrapMode.Loop, (target, time, _) =>
        {
            target.LocalPosition = position(time / period);
            target.LocalRotation = Maths.Euler(0, 0, roll?.Invoke(time / period) ?? 0);
        });
        return node.With(new ClipPlayer(clip) { AutoPlay = name });
    }

    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);
}
