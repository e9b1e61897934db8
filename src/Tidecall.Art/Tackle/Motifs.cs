/*
 * Supplies the ornaments that skins, lures and other motifs are composed of. Methods that take a
 * colour or a shape return a Motif that draws when it is invoked, while those that take a
 * MeshBuilder are motifs themselves and have fixed colours. Both draw about the origin at a size
 * near 1, and Carving.Put, Row or Wreath moves, turns and scales them. For the shapes cut with
 * Puff, the first point is the middle, where the depth is half the thickness, and the cushion
 * thins to nothing at its rim.
 */
namespace Tidecall.Art.Tackle;

/// <summary>The ornaments of the skins. Those that grow from something stand on their origin and point up.</summary>
internal static class Motifs
{
    public const uint White = 0xFFFFFF;
    public const uint Ink = 0x0B2545;
    public const uint Gold = 0xFFB627;
    public const uint Steel = 0xC4D0DE;
    public const uint Red = 0xE8323C;

    /// <summary>
    /// Shared by Band and Collar, so that a collar keeps a band's outline.
    /// </summary>
    private const float BandHeight = 0.6f;

    public static Motif Bead(uint color) => mesh => mesh.Ball(color, 0, 0, 1);

    public static Motif Band(uint color) => mesh => mesh.Oval(color, 0, 0, 1, BandHeight, 1);

    /// <inheritdoc cref="Carving.Collar"/>
    /// <remarks>A band, whose core is measured in the band's units.</remarks>
    public static Motif Collar(uint color, float core, int coreSides) =>
        mesh => mesh.Collar(color, 0, 1, BandHeight, core, coreSides);

    public static Motif Leaf(uint color) => mesh => mesh.Puff(
        color, 0.12f, new(0, 0.5f), new(0, 0), new(0.2f, 0.25f), new(0.23f, 0.55f), new(0, 1), new(-0.23f, 0.55f),
        new(-0.2f, 0.25f));

    public static Motif Spike(uint color) =>
        mesh => mesh.Puff(color, 0.16f, new(0, 0.3f), new(-0.32f, 0), new(0.32f, 0), new(0, 1));

    /// <summary>
    /// The tip sweeps towards +x. Turned by -90 degrees, the fin points to +x and its tip sweeps
    /// down, which on a fish is towards the tail.
    /// </summary>
    public static Motif Fin(uint color) => mesh => mesh.Puff(
        color, 0.12f, new(0, 0.3f), new(-0.55f, 0), new(0.3f, 0), new(0.28f, 0.5f), new(0.5f, 1), new(0.05f, 0.82f),
        new(-0.3f, 0.48f));

    /// <summary>
    /// The middle at y = 0.4 must stay below the notch at 0.72, or the surface would fold over
    /// itself between the two lobes.
    /// </summary>
    public static Motif Tail(uint color) => mesh => mesh.Puff(
        color, 0.14f, new(0, 0.4f), new(0, -0.1f), new(0.65f, 1), new(0, 0.72f), new(-0.65f, 1));

    public static Motif Crystal(uint color) => mesh => mesh.Puff(
        color, 0.2f, new(0, 0.55f), new(0, 0), new(0.24f, 0.68f), new(0, 1), new(-0.24f, 0.68f));

    /// <summary>
    /// Two points give four corners, (0, 1), (-0.75, 0), (0, -1) and (0.75, 0), which make a
    /// rhombus.
    /// </summary>
    public static Motif Gem(uint color) => mesh => mesh.Star(color, points: 2, waist: 0.75f, depth: 0.7f);

    public static Motif Spoke(uint color) =>
        mesh => mesh.Stick(color, default, new(0, 0.7f), 0.2f).Ball(color, 0, 0.8f, 0.32f);

    /// <summary>
    /// The leaves start below the origin, so the sprig is roughly centred on it, as a badge needs,
    /// and does not stand on it.
    /// </summary>
    public static Motif Sprig(uint color) => mesh =>
        mesh.Put(Leaf(color), 0, -0.7f, 1.4f, 42)
            .Put(Leaf(color), 0, -0.7f, 1.4f, -42)
            .Put(Leaf(color), 0, -0.8f, 1.9f);

    public static Motif Branch(uint color) => mesh => mesh
        .Stick(color, default, new(0.05f, 0.95f), 0.1f)
        .Stick(color, new(0, 0.35f), new(-0.38f, 0.78f), 0.085f)
        .Stick(color, new(0, 0.45f), new(0.4f, 0.72f), 0.085f);

    public static void Scallop(MeshBuilder mesh)
    {
        // Ribs fan out from -42 to 42 degrees about a hinge at y = -0.75, and the middle one ends
        // at about 0.98.
        for (var rib = -2; rib <= 2; rib++)
        {
            // In C#, -1 % 2 is -1, so the test has to be against 0 for the colours to alternate on
            // both sides.
            var color = rib % 2 == 0 ? 0xFFB4D0u : 0xF48CB4u;
            mesh.Put(part => part.Oval(color, 0, 0.55f, 0.19f, 0.5f, 0.2f), 0, -0.75f, 1.65f, rib * 21);
        }

        // Covers the hinge, where the ribs' lower ends meet.
        mesh.Oval(0xF48CB4, 0, -0.75f, 0.42f, 0.2f, 0.3f);
    }

    public static void Starfish(MeshBuilder mesh) => mesh.Star(Gold, points: 5, waist: 0.45f, depth: 0.45f);

    public static void Sun(MeshBuilder mesh) =>
        mesh.Star(0xFF8A2B, points: 10, waist: 0.66f, depth: 0.2f).Oval(0xFFD23F, 0, 0, 0.56f, 0.56f, 0.45f);

    /// <summary>
    /// With a radius of 0 the six branches all grow from the centre, 60 degrees apart, and the ball
    /// hides where they join.
    /// </summary>
    public static void Snowflake(MeshBuilder mesh) => mesh.Wreath(Branch(White), 6, 0, 1).Ball(0xBFE3FA, 0, 0, 0.28f);

    /// <summary>
    /// Each layer is smaller in outline than the last but reaches further out: 0.45, then 0.58,
    /// then about 0.61 for the pupil.
    /// </summary>
    public static void Eye(MeshBuilder mesh) => mesh.Oval(0xA468F4, 0, 0, 0.85f, 0.85f, 0.45f)
        .Oval(0x3DF2D5, 0, 0, 0.64f, 0.46f, 0.58f)
        .Spot(Ink, 0, 0, 0.13f, 0.38f, 0.53f);

    public static void Skull(MeshBuilder mesh) => mesh.Oval(White, 0, 0.15f, 0.8f, 0.72f, 0.55f)
        .Oval(White, 0, -0.55f, 0.46f, 0.36f, 0.42f)
        .Spot(Ink, -0.33f, 0.1f, 0.2f, 0.23f, 0.45f)
        .Spot(Ink, 0.33f, 0.1f, 0.2f, 0.23f, 0.45f)
        .Spot(Ink, 0, -0.27f, 0.09f, 0.12f, 0.44f);

    /// <summary>
    /// The skull is turned by 90 degrees so that it is upright once the flag is flown at -90.
    /// </summary>
    public static void Flag(MeshBuilder mesh) => mesh
        .Puff(
            0x34405C, 0.07f, new(0, 0.4f), new(-0.4f, 0), new(0.4f, 0), new(0.46f, 1), new(0.05f, 0.76f),
            new(-0.34f, 1))
        .Put(Skull, 0, 0.44f, 0.22f, 90);

    public static void Crown(MeshBuilder mesh) => mesh
        .Puff(
            Gold, 0.42f, default, new(-0.62f, -0.6f), new(0.62f, -0.6f), new(0.9f, 0.55f), new(0.38f, 0.12f),
            new(0, 0.8f), new(-0.38f, 0.12f), new(-0.9f, 0.55f))
        .Ball(Gold, -0.9f, 0.58f, 0.15f).Ball(Gold, 0, 0.83f, 0.15f).Ball(Gold, 0.9f, 0.58f, 0.15f)
        .Spot(Red, 0, -0.15f, 0.17f, 0.22f, 0.38f);

    /// <summary>
    /// The stripes are 0.43 deep against the sweet's 0.4, so they show on both faces, and the lean
    /// turns the spokes into a swirl.
    /// </summary>
    public static void Peppermint(MeshBuilder mesh) => mesh.Oval(White, 0, 0, 0.85f, 0.85f, 0.4f)
        .Wreath(part => part.Oval(0xFF5CA4, 0, 0.42f, 0.17f, 0.44f, 0.43f), 6, 0.08f, 1, lean: 16);

    /// <summary>
    /// The angle turns only the two wrapper ends, which point opposite ways and start inside the
    /// sweet; 0 sets them up and down, 90 sideways.
    /// </summary>
    public static Motif Wrapped(Motif sweet, float angle) => mesh => mesh.Put(sweet, 0, 0, 0.75f)
        .Put(Tail(0x8EF0CF), 0, 0, 1.2f, angle).Put(Tail(0x8EF0CF), 0, 0, 1.2f, angle + 180);

    /// <summary>
    /// The inner tongue is scaled by 0.55, so its depth of 0.9 becomes about 0.5 and breaks through
    /// the outer one's 0.38.
    /// </summary>
    public static void Flame(MeshBuilder mesh) =>
        mesh.Put(Tongue(0xFF7A1F, 0.38f), 0, 0, 1).Put(Tongue(0xFFE04A, 0.9f), 0, -0.22f, 0.55f);

    public static void Wing(MeshBuilder mesh)
    {
        // Used both as corners of the membrane and as ends of the bones, so the two stay joined if
        // a tip moves.
        Vector2[] tips = [new(0.62f, 0.42f), new(0.42f, 0.86f), new(-0.25f, 1)];
        mesh.Puff(
            0xFF9A2B, 0.05f, new(0, 0.35f), new(-0.2f, 0), new(0.35f, 0), new(0.36f, 0.22f), tips[0],
            new(0.34f, 0.52f), tips[1], new(0.05f, 0.76f), tips[2]);
        foreach (var tip in tips)
        {
            mesh.Stick(0xD9302C, new(-0.18f, 0.04f), tip, 0.045f);
        }
    }

    public static void Lifebuoy(MeshBuilder mesh)
    {
        const int stripes = 8;
        for (var i = 0; i < stripes; i++)
        {
            // Each stripe spans 1.1 eighths of a turn, so neighbours overlap by 4.5 degrees and
            // leave no gap. The count must be even, or two reds would meet where the ring closes.
            mesh.Arc(i % 2 == 0 ? Red : White, 0.68f, 0.29f, (i - 0.55f) / stripes, (i + 0.55f) / stripes);
        }
    }

    private static Motif Tongue(uint color, float depth) => mesh => mesh.Puff(
        color, depth, new(0, -0.15f), new(0, -0.8f), new(0.48f, -0.6f), new(0.66f, -0.1f), new(0.42f, 0.48f),
        new(0.1f, 1.15f), new(-0.24f, 0.35f), new(-0.52f, 0.55f), new(-0.66f, -0.1f), new(-0.48f, -0.6f));
}
