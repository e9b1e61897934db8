namespace Tidecall.Art.Fish.Motion;

/// <summary>The clips that every fish shares. Each gives a pose for the share of it that has been played.</summary>
internal static class FishClips
{
    private const float SwimLength = 2.4f;
    private const float JumpLength = 1.2f;

    /// <summary>The share of a jump spent on the arc. It meets the water at two thirds, with the splash.</summary>
    private const float ArcShare = 0.73f;

    /// <summary>In this order: on a whale, the fourth and fifth are renamed.</summary>
    public static Clip[] General { get; } =
    [
        Loop("f_general_swim_1", SwimLength, Swim),
        Once("f_general_fighting_jump_1", JumpLength, t => Jump(t, twist: 25)),
        Once("abc", 0.9f, Startle),
        Loop("f_swim", SwimLength, Swim),
        Once("f_fightingjump", JumpLength, t => Jump(t, twist: 70)),
        Once("f_general_landing_struggle_1", 1.3f, t => Thrash(t, flips: 4, new(-10, 14, 8))),
        Once("f_general_landing_struggle_2", 1.1f, t => Thrash(t, flips: 3, new(-24, -10, 20))),
        Once("f_general_landing_struggle_3", 1.5f, t => Thrash(t, flips: 6, new(8, 10, -26))),
        Loop("f_general_landing_idle_1", 3.2f, t => Gasp(t, breaths: 2, pitch: -8)),
        Loop("f_general_landing_idle_2", 4, t => Gasp(t, breaths: 3, pitch: -13)),
        Loop("f_general_landing_idle_3", 3.6f, t => Gasp(t, breaths: 2, pitch: -4)),
        Once("f_general_Landing_ready01", 0.9f, t => Thrash(t, flips: 2, new(-22, 12, 6))),
        Once("f_general_Landing_ready02", 1, t => Thrash(t, flips: 3, new(-12, -16, 14))),
        Once("f_general_Landing_ready03", 0.8f, t => Thrash(t, flips: 2, new(-30, 6, -12))),
    ];

    public static Clip[] Whale { get; } =
    [
        Loop("f_whale_swim", 2 * SwimLength, t => Swim(t) with { Angles = new(3 * Wave(t), 0, 0) }),
        Once("f_whale_jump", JumpLength, t => Jump(t, twist: 70)),
        Once("f_landingjump", JumpLength, t => Jump(t, twist: 0)),
    ];

    private static Clip Loop(string name, float length, Func<float, FishPose> pose) =>
        Once(name, length, pose) with { Wrap = WrapMode.Loop };

    private static Clip Once(string name, float length, Func<float, FishPose> pose) =>
        new(name, length, WrapMode.Once, (fish, time, weight) =>
        {
            if (fish.GetInChildren<FishBody>() is { } body)
            {
                body.Pose = FishPose.Lerp(body.Pose, pose(time / length), weight);
            }
        });

    private static FishPose Swim(float t) => new(1 + 0.15f * Wave(t), Beats: 1.4f) { Gape = 0.3f * Wave(2 * t) - 0.2f };

    private static FishPose Jump(float t, float twist)
    {
        var arc = MathF.Min(t / ArcShare, 1);
        var inAir = Maths.SmoothStep(0, 0.06f, t) - Maths.SmoothStep(ArcShare, 1, t);
        return new(1 + 0.8f * inAir, 1.4f + 3 * inAir)
        {
            Leap = 4 * arc * (1 - arc),
            Angles = new Vector3(float.Lerp(-75, 70, arc), 0, twist * Swell(arc)) * inAir,
            Curl = 0.5f * Wave(2 * arc),
            Gape = inAir,
        };
    }

    /// <summary>A wriggle and a nod, for a fish that is tapped in its tank.</summary>
    private static FishPose Startle(float t) => new(1 + Swell(t), 1.4f + 4 * Swell(t))
    {
        Curl = 0.8f * Wave(2 * t) * (1 - t),
        Angles = new Vector3(-18, 22 * Wave(2 * t), 25 * Wave(t)) * Swell(t),
        Hop = 0.2f * Swell(t),
        Gape = Swell(t),
    };

    /// <summary>Flips from side to side that start hard and die away.</summary>
    private static FishPose Thrash(float t, int flips, Vector3 throwAngles)
    {
        var vigour = Swell(MathF.Sqrt(t));
        var flip = Wave(flips * t);
        return new(0.7f + 0.7f * vigour, 1 + 3.5f * vigour)
        {
            Curl = flip * vigour,
            Angles = throwAngles * new Vector3(1, flip, Wave(flips * t / 2)) * vigour,
            Hop = 0.12f * vigour * MathF.Abs(Wave(flips * t / 2)),
            Gape = vigour,
            IsLanded = true,
        };
    }

    private static FishPose Gasp(float t, int breaths, float pitch) => new(0.7f + 0.2f * Wave(t), Beats: 0.9f)
    {
        Curl = 0.18f * Wave(t + 0.25f),
        Angles = new(pitch + 2 * Wave(t), 5 * Wave(t + 0.4f), 3 * Wave(t + 0.1f)),
        Hop = 0.025f * Wave(t),
        Gape = 0.1f + 0.45f * Wave(breaths * t),
        IsLanded = true,
    };

    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Rises from 0 to 1 and falls back as <paramref name="t"/> goes from 0 to 1.</summary>
    private static float Swell(float t) => MathF.Sin(t * MathF.PI);
}
