namespace Tidecall.Art.Tackle;

/// <summary>The few forms that all tackle is made of. Colours are 0xRRGGBB, and angles degrees anticlockwise.</summary>
internal static class Carving
{
    private const int PuffRows = 6;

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
        mesh.Paint(Color.Hex(color)).Ellipsoid(new Vector3(x, y, 0), new Vector3(wide, tall, deep));

    /// <summary>A spot on both faces of something that is <paramref name="depth"/> thick each way.</summary>
    public static MeshBuilder Spot(
        this MeshBuilder mesh, uint color, float x, float y, float wide, float tall, float depth)
    {
        var radii = new Vector3(wide, tall, MathF.Min(wide, tall) * 0.6f);
        return mesh.Paint(Color.Hex(color))
            .Ellipsoid(new Vector3(x, y, -depth), radii, sides: 9)
            .Ellipsoid(new Vector3(x, y, depth), radii, sides: 9);
    }

    /// <summary>A bar with rounded ends.</summary>
    public static MeshBuilder Stick(this MeshBuilder mesh, uint color, Vector2 from, Vector2 to, float radius)
    {
        var (start, end) = (new Vector3(from, 0), new Vector3(to, 0));
        return mesh.Paint(Color.Hex(color))
            .Tube(t => Vector3.Lerp(start, end, t), _ => radius, segments: 1)
            .Sphere(start, radius, sides: 8)
            .Sphere(end, radius, sides: 8);
    }

    /// <summary>Part of a ring, between two angles in turns.</summary>
    public static MeshBuilder Arc(
        this MeshBuilder mesh, uint color, float radius, float thickness, float from = 0, float to = 1) =>
        mesh.Paint(Color.Hex(color)).Tube(
            t => new Vector3(Around(float.Lerp(from, to, t)) * radius, 0),
            _ => thickness,
            segments: (int)MathF.Ceiling((to - from) * 18));

    /// <summary>A cushion in the shape of a polygon, whose corners run anticlockwise round the first point.</summary>
    public static MeshBuilder Puff(this MeshBuilder mesh, uint color, float depth, params Vector2[] points)
    {
        var corners = points.Length - 1;
        return mesh.Paint(Color.Hex(color)).Surface(corners * 2, PuffRows, uv =>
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

    public static Vector2 Around(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));
}
