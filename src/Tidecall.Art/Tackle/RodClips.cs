/*
 * Describes the rod's motion as poses that RodRig turns into a swing, a bend and the places of the
 * tip and lure. The rod's own player runs the clips in Rod, while Crank belongs to the player on
 * the reel's node. Clips share resting poses, so that one can follow another without a jump:
 * Casting ends where the rod waits, and BiteTug leads from the pose of Bite to that of Tug.
 */
namespace Tidecall.Art.Tackle;

/// <summary>The rod's movements, each a lift in degrees, a sideways sway and a bend over time.</summary>
public static class RodClips
{
    public const string Idle = "d_idle";
    public const string Casting = "d_casting";
    public const string Bite = "d_bite";
    public const string BiteTug = "d_bite_tug";
    public const string Tug = "d_tug";
    public const string Shake = "d_shake";
    public const string Reel = "d_reel";

    /// <summary>
    /// These poses must stay above Rod: static initialisers run in order, and its keys copy them at
    /// once.
    /// </summary>
    private static readonly Vector3 s_atRest = new(0, 0, 0.18f);
    private static readonly Vector3 s_waiting = new(-4, 0, 0.26f);
    private static readonly Vector3 s_hooked = new(1, 7, 0.72f);
    private static readonly Vector3 s_hauling = new(14, 13, 1.35f);

    internal static Clip[] Rod { get; } =
    [
        Move(Idle, 1, WrapMode.Loop, t => s_atRest + Swell(t, new Vector3(1, 0.8f, 0.02f))),
        Move(Casting, 1.1f, WrapMode.Once, Clip.Keys(
            (0, s_atRest),
            (0.17f, new Vector3(38, 6, -0.55f)),
            (0.34f, new Vector3(-14, -2, 0.75f)),
            (0.55f, new Vector3(-6, 0, -0.1f)),
            (0.8f, new Vector3(-5, 0, 0.3f)),
            (1.1f, s_waiting))),
        Move(Bite, 0.3f, WrapMode.Loop, t => s_hooked + Swell(t / 0.3f, new Vector3(2, 1, 0.22f))),
        Move(BiteTug, 0.3f, WrapMode.Once, Clip.Keys((0, s_hooked), (0.3f, s_hauling))),
        Move(Tug, 0.8f, WrapMode.Loop, t => s_hauling + Swell(t / 0.8f, new Vector3(2.5f, 2, 0.1f))),
        Move(Shake, 0.14f, WrapMode.Loop, t => (s_hauling * 1.12f) + Swell(t / 0.14f, new Vector3(0.8f, 1.2f, 0.05f))),
    ];

    internal static Clip Crank { get; } =
        new(Reel, 0.3f, WrapMode.Loop, Clip.Rotation(t => new Vector3(0, 0, t / 0.3f * 360)));

    /// <summary>
    /// Zero at every whole turn, so loops close. Sway runs at twice the rate, tracing a figure of
    /// eight.
    /// </summary>
    private static Vector3 Swell(float turns, Vector3 reach) =>
        reach * new Vector3(
            MathF.Sin(turns * MathF.Tau), MathF.Sin(turns * 2 * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    private static Clip Move(string name, float length, WrapMode wrap, Func<float, Vector3> pose) =>
        new(name, length, wrap, (node, time, weight) =>
        {
            var rig = node.Require<RodRig>();
            // A weight below 1 goes only part of the way from the current pose.
            rig.Pose = Vector3.Lerp(rig.Pose, pose(time), weight);
        });
}
