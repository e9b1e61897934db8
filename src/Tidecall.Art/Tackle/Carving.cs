namespace Tidecall.Art.Tackle;

/// <summary>The few forms that all tackle is made of. Colours are 0xRRGGBB, and angles degrees anticlockwise.</summary>
internal static class Carving
{
    private const int PuffRows = 4;

    /// <summary>The square of the share of a triangle's longest side below which two of its corners are one.</summary>
    private const float SamePlace = 1e-10f;

    /// <summary>
    /// Screen units to one of the rod's units where tackle is shown largest: the lure in the shop, and the grip in the
    /// hand. The rod leans away from the eye, so its top is shown at about half the scale of its grip.
    /// </summary>
    private const float NearScreenScale = 600;

    private const float TipScreenScale = 300;

    /// <summary>How far, in screen units, a round part's polygon may fall inside its true outline.</summary>
    private const float Flatness = 0.5f;

    private const int FewestSides = 4;
    private const int RoundSides = 12;
    /// <summary>The most sides of a stick, which a stick as large as the grip has.</summary>
    public const int StickSides = 8;

    /// <summary>An ellipsoid has two thirds as many rows as sides, and needs at least three rows.</summary>
    private const int EllipsoidSides = 6;

    public static MeshBuilder Put(this MeshBuilder mesh, Motif motif, float x, float y, float size, float angle = 0)
    {
        var outer = mesh.Transform;
        mesh.Place(new Vector3(x, y, 0), new Vector3(0, 0, angle), new Vector3(size));
        mesh.Transform *= outer;
        motif(mesh);
        mesh.Transform = outer;
        return mesh;
    }

    /// <summary>Copies of a motif in a circle, each pointing outwards.</summary>
    public static MeshBuilder Wreath(
        this MeshBuilder mesh, Motif motif, int count, float radius, float size, float lean = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var place = Around((float)i / count) * radius;
            mesh.Put(motif, -place.Y, place.X, size, (360f * i / count) + lean);
        }

        return mesh;
    }

    /// <summary>Copies of a motif up the y axis, shrinking as they go.</summary>
    /// <param name="alternate">Whether every other one leans the opposite way.</param>
    public static MeshBuilder Row(
        this MeshBuilder mesh, Motif motif, int count, float from, float to, float size,
        float angle = 0, bool alternate = false)
    {
        for (var i = 0; i < count; i++)
        {
            var along = i / (count - 1f);
            var lean = alternate && i % 2 == 1 ? -angle : angle;
            mesh.Put(motif, 0, float.Lerp(from, to, along), size * (1 - (0.45f * along)), lean);
        }

        return mesh;
    }

    public static MeshBuilder Ball(this MeshBuilder mesh, uint color, float x, float y, float radius) =>
        mesh.Oval(color, x, y, radius, radius, radius);

    public static MeshBuilder Oval(
        this MeshBuilder mesh, uint color, float x, float y, float wide, float tall, float deep) =>
        mesh.Paint(Color.Hex(color)).Ellipsoid(
            new Vector3(x, y, 0), new Vector3(wide, tall, deep),
            Math.Max(Sides(mesh, new Vector2(x, y), MathF.Max(wide, MathF.Max(tall, deep)), RoundSides), EllipsoidSides));

    /// <summary>
    /// An oval round the y axis, as <see cref="Oval"/> makes it, that girds a core along the axis. The rows at its ends
    /// that the core hides are left out: the pass that outlines tackle would draw them once more.
    /// </summary>
    /// <param name="core">The radius of the core, which is carved with <paramref name="coreSides"/> flat sides.</param>
    public static MeshBuilder Collar(
        this MeshBuilder mesh, uint color, float y, float wide, float tall, float core, int coreSides)
    {
        var sides = Math.Max(Sides(mesh, new Vector2(0, y), MathF.Max(wide, tall), RoundSides), EllipsoidSides);
        var rows = sides * 2 / 3;
        var flats = core * MathF.Cos(MathF.PI / coreSides);
        var hidden = (int)(MathF.Asin(Math.Clamp(flats / wide, 0, 1)) / MathF.PI * rows);
        var kept = rows - (2 * hidden);
        return mesh.Paint(Color.Hex(color)).Surface(sides, kept, uv =>
        {
            var (ring, height) = MathF.SinCos((hidden + (uv.Y * kept)) / rows * MathF.PI);
            var (sin, cos) = MathF.SinCos(uv.X * MathF.Tau);
            return new Vector3(wide * ring * cos, y + (tall * height), wide * ring * sin);
        });
    }

    /// <summary>A spot on both faces of something that is <paramref name="depth"/> thick each way.</summary>
    public static MeshBuilder Spot(
        this MeshBuilder mesh, uint color, float x, float y, float wide, float tall, float depth)
    {
        const int spotSides = 9;
        var radii = new Vector3(wide, tall, MathF.Min(wide, tall) * 0.6f);
        var sides = Math.Max(Sides(mesh, new Vector2(x, y), MathF.Max(wide, tall), spotSides), EllipsoidSides);
        return mesh.Paint(Color.Hex(color))
            .Ellipsoid(new Vector3(x, y, -depth), radii, sides)
            .Ellipsoid(new Vector3(x, y, depth), radii, sides);
    }

    /// <summary>A bar with rounded ends.</summary>
    public static MeshBuilder Stick(this MeshBuilder mesh, uint color, Vector2 from, Vector2 to, float radius)
    {
        var (start, end) = (new Vector3(from, 0), new Vector3(to, 0));
        var sides = Sides(mesh, (from + to) / 2, radius, StickSides);
        return mesh.Paint(Color.Hex(color))
            .Tube(t => Vector3.Lerp(start, end, t), _ => radius, segments: 1, sides)
            .Sphere(start, radius, Math.Max(sides, EllipsoidSides))
            .Sphere(end, radius, Math.Max(sides, EllipsoidSides));
    }

    /// <summary>Part of a ring, between two angles in turns.</summary>
    public static MeshBuilder Arc(
        this MeshBuilder mesh, uint color, float radius, float thickness, float from = 0, float to = 1)
    {
        const int ringSides = 18;
        var ring = Sides(mesh, Vector2.Zero, radius + thickness, ringSides);
        var segments = Math.Max((int)MathF.Ceiling((to - from) * ring), 1);
        return mesh.Paint(Color.Hex(color)).Tube(
            t => new Vector3(Around(float.Lerp(from, to, t)) * radius, 0),
            _ => thickness,
            segments,
            Sides(mesh, Vector2.Zero, thickness, StickSides));
    }

    /// <summary>A cushion in the shape of a polygon, whose corners run anticlockwise round the first point.</summary>
    public static MeshBuilder Puff(this MeshBuilder mesh, uint color, float depth, params Vector2[] points)
    {
        // One column to a corner: the rim runs straight between corners anyway.
        var corners = points.Length - 1;
        return mesh.Paint(Color.Hex(color)).Surface(corners, PuffRows, uv =>
        {
            var (index, share) = ((int)(uv.X * corners), uv.X * corners % 1);
            var edge = Vector2.Lerp(points[1 + (index % corners)], points[1 + ((index + 1) % corners)], share);
            var (reach, height) = MathF.SinCos(uv.Y * MathF.PI);
            return new Vector3(Vector2.Lerp(points[0], edge, reach), -height * depth);
        });
    }

    public static MeshBuilder Star(this MeshBuilder mesh, uint color, int points, float waist, float depth) =>
        mesh.Puff(color, depth, [
            Vector2.Zero,
            .. Enumerable.Range(0, points * 2)
                .Select(i => Around(0.25f + (i / (2f * points))) * (i % 2 == 0 ? 1 : waist)),
        ]);

    /// <summary>
    /// Enough sides for a circle of this radius round this centre, both in the motif's units, to look round where
    /// tackle is shown largest, but no more than <paramref name="most"/>. Small parts need far fewer than large ones.
    /// </summary>
    internal static int Sides(MeshBuilder mesh, Vector2 centre, float radius, int most)
    {
        var height = Vector3.Transform(new Vector3(centre, 0), mesh.Transform).Y;
        var up = Math.Clamp((height - RodRig.FlexFrom) / (RodRig.Length - RodRig.FlexFrom), 0, 1);
        var scale = MathF.Cbrt(MathF.Abs(mesh.Transform.GetDeterminant()));
        var onScreen = radius * scale * float.Lerp(NearScreenScale, TipScreenScale, up);
        if (onScreen <= Flatness)
        {
            return FewestSides;
        }

        var sides = (int)MathF.Ceiling(MathF.PI / MathF.Acos(1 - (Flatness / onScreen)));
        return Math.Clamp(sides, FewestSides, most);
    }

    /// <summary>
    /// Builds tackle without the triangles that have two corners in one place, as each row that closes a round part
    /// at its pole has: they fill no pixel, yet each costs as much to set up as one that shows, twice over with the
    /// outline.
    /// </summary>
    public static Action<MeshBuilder> Pointless(Action<MeshBuilder> build) => mesh =>
    {
        var carved = new MeshBuilder();
        build(carved);
        var vertices = carved.Vertices;
        var indices = carved.Indices;
        var kept = new int[vertices.Length];
        Array.Fill(kept, -1);
        for (var first = 0; first < indices.Length; first += 3)
        {
            var (a, b, c) = (At(first), At(first + 1), At(first + 2));
            var (ab, bc, ca) = (Vector3.DistanceSquared(a, b), Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a));
            if (MathF.Min(ab, MathF.Min(bc, ca)) <= SamePlace * MathF.Max(ab, MathF.Max(bc, ca)))
            {
                continue;
            }

            mesh.Triangle(Keep(indices[first]), Keep(indices[first + 1]), Keep(indices[first + 2]));
        }

        Vector3 At(int corner) => carved.Vertices[carved.Indices[corner]].Position;

        int Keep(int index) => kept[index] >= 0 ? kept[index] : kept[index] = mesh.Add(carved.Vertices[index]);
    };

    public static Vector2 Around(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));
}
