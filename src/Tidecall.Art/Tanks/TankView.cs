namespace Tidecall.Art.Tanks;

/// <summary>
/// The view through the glass. It never moves, so scenery is placed in screen units from the top left, as it is in the
/// tank's painting.
/// </summary>
internal static class TankView
{
    /// <summary>The z of the painted back wall.</summary>
    public const float WallDepth = 12;

    private const float FieldOfView = 36;
    private const float Distance = 18;

    /// <summary>Where the floor is, as (screen y, z), at its far and near edges.</summary>
    private static readonly (Vector2 Far, Vector2 Near) s_floor = (new(860, 8), new(1280, -5));

    public static Node Rig() =>
        new Node("Tank Camera").At(0, 0, -Distance).With(new Camera { FieldOfView = FieldOfView, Near = 1, Far = 60 });

    /// <summary>World units to a screen unit at a depth.</summary>
    public static float Unit(float depth) =>
        (Distance + depth) * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2) * 2 / Stage.ScreenSize.Y;

    public static Vector3 Point(Vector2 screen, float depth) =>
        new((screen - (Stage.ScreenSize / 2)) * new Vector2(1, -1) * Unit(depth), depth);

    /// <summary>Puts a node at a point of the screen, scaled so that it is built in screen units.</summary>
    public static Node Over(this Node node, float x, float y, float depth)
    {
        node.LocalPosition = Point(new Vector2(x, y), depth);
        return node.Scaled(Unit(depth));
    }

    /// <summary>The lower on the screen a thing stands, the nearer it is, so fish pass before and behind it.</summary>
    public static Node OnTheFloor(this Node node, float x, float y) =>
        node.Over(
            x, y, float.Lerp(s_floor.Far.Y, s_floor.Near.Y, (y - s_floor.Far.X) / (s_floor.Near.X - s_floor.Far.X)));
}
