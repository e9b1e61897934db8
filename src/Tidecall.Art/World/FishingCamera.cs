namespace Tidecall.Art.World;

/// <summary>The angler's eye: where it rests, and the moves it makes during a round.</summary>
public static class FishingCamera
{
    public const string RigName = "MainCameraAni";

    /// <summary>Degrees below the horizontal, which puts the horizon just under a third from the top.</summary>
    public const float Pitch = 10.09776f;

    public const float FieldOfView = 50;

    public static readonly Vector3 RestPosition = new(-0.2f, 1.6f, -2f);

    /// <summary>The screen units that something one unit wide covers from one unit away.</summary>
    internal static readonly float Focal = Stage.ScreenSize.Y / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    /// <summary>The node that plays the camera's clips, with the main camera as its only child.</summary>
    public static Node Rig()
    {
        var camera = new Camera { FieldOfView = FieldOfView, Near = 0.3f };
        return new Node(RigName, new Node("Main Camera").With(camera))
            .At(RestPosition.X, RestPosition.Y, RestPosition.Z)
            .Turned(Pitch, 0, 0)
            .With(new ClipPlayer(Clips()))
            .With(new CameraOperator(camera));
    }

    /// <summary>Where the line of sight through a point of the resting view, y down, comes down to a height.</summary>
    internal static Vector3 Unproject(Vector2 screen, float height)
    {
        var offset = (screen - (Stage.ScreenSize / 2)) / Focal;
        var sight = Vector3.Transform(new Vector3(offset.X, -offset.Y, 1), Maths.Euler(Pitch, 0, 0));
        return RestPosition + (sight * ((height - RestPosition.Y) / sight.Y));
    }

    // No move tips the view down or widens it, since that would show where the rod and the boat end.
    private static Clip[] Clips() =>
    [
        Move("Start", 1.6f, t => new Shot(Lift: 3 * Swell(t, 0.15f), Zoom: 2.5f * Swell(t, 0.15f))),
        Move("Casting", 2.2f, t => new Shot(Lift: 7 * Swell(t, 0.42f), Zoom: 2 * Swell(t, 0.75f))),
        Move("Shake_LR", 0.8f, t => new Shot(Turn: 0.7f * Wobble(t, 3), Zoom: 2), WrapMode.Loop),
        Move("CastDrug", 2, t => new Shot(Turn: 0.8f * (1 - t) * Wobble(t, 5), Zoom: 8 * Swell(t, 0.25f))),
        Move("Drug", 1.6f, t => new Shot(Lift: 0.8f * t, Zoom: 2.5f * Ease.OutQuad.At(t))),
        Move("Strike", 0.6f, t => new Shot(1.2f, 0.45f * Wobble(t, 4), 0.7f * Wobble(t, 3), 7), WrapMode.Loop),
        Move("Landing", 1.5f, t => new Shot(Lift: 11 * Swell(t, 0.5f), Zoom: 3 * Swell(t, 0.5f))),
        Move("Catch_failed", 1.4f, t => new Shot(Turn: 1.6f * (1 - t) * Wobble(t, 2), Zoom: 3 * Swell(t, 0.3f))),
        Move("Normal_failed", 1.4f, t => new Shot(Roll: 1.8f * (1 - t) * Wobble(t, 2), Zoom: 3 * Swell(t, 0.2f))),
        Move("Drug_failed", 1.3f, t => new Shot(6 * Swell(t, 0.12f), Roll: 2.5f * (1 - t) * Wobble(t, 4))),
    ];

    /// <param name="at">The shot from 0 at the clip's start to 1 at its end.</param>
    private static Clip Move(string name, float length, Func<float, Shot> at, WrapMode wrap = WrapMode.Once) =>
        new(name, length, wrap, (node, time, _) => node.Require<CameraOperator>().Aim(at(time / length)));

    /// <summary>Rises from 0 to 1 at <paramref name="peak"/> and falls back to 0.</summary>
    private static float Swell(float t, float peak) => Maths.SmoothStep(0, peak, t) - Maths.SmoothStep(peak, 1, t);

    private static float Wobble(float t, int cycles) => MathF.Sin(t * cycles * MathF.Tau);
}
