using Tidecall.Art.Fish.Anatomy;
using Tidecall.Art.Fish.Painting;

namespace Tidecall.Art.Fish.Modelling;

/// <summary>
/// A species seen from above, as triangles in model units: x across, y along, the head towards +y. An upright tail
/// would be seen edge on, so it is laid flat, on both sides, as the shadow of a swimming fish shows it.
/// </summary>
internal sealed class FishSilhouette
{
    private const int Stations = 32;
    private const int Turns = 6;
    private const int Spans = 8;
    private const int Reaches = 3;
    private const int LimbSteps = 12;

    private readonly Species _species;
    private readonly FishFrame _frame;
    private readonly List<Triangle> _triangles = [];

    public FishSilhouette(Species species, FishFrame frame)
    {
        (_species, _frame) = (species, frame);
        AddTrunk();
        foreach (var fin in species.Fins)
        {
            AddFin(fin);
        }

        foreach (var limb in species.Appendages)
        {
            AddLimb(limb);
        }

        foreach (var (a, b, c) in _triangles)
        {
            Reach = Vector2.Max(Reach, Vector2.Max(Vector2.Abs(a), Vector2.Max(Vector2.Abs(b), Vector2.Abs(c))));
        }
    }

    public IReadOnlyList<Triangle> Triangles => _triangles;

    /// <summary>The furthest that the outline reaches across and along from the model's middle.</summary>
    public Vector2 Reach { get; }

    private void AddTrunk()
    {
        var body = _species.Body;
        AddGrid(Stations, Turns, mirrored: true, (u, v) => body.PointAt(u * Body.Length, (v - 0.5f) * MathF.PI));
    }

    private void AddFin(Fin fin)
    {
        var body = _species.Body;
        var isFlattened = fin.IsTail && !_species.Gait.OnItsSide;
        var middle = body.SectionAt(fin.From.X).Middle;
        AddGrid(Spans, Reaches, mirrored: fin.IsPaired || isFlattened, (span, reach) =>
        {
            var point = fin.RayAt(body, span).At(reach);
            return isFlattened ? new(point.X, middle, point.Y - middle) : point;
        });
    }

    /// <summary>A limb as wide as it is seen from above; one that lies across the body is seen at its full width.</summary>
    private void AddLimb(Appendage limb)
    {
        float[] xs = [.. limb.Path.Select(point => point.X)];
        float[] ys = [.. limb.Path.Select(point => point.Y)];
        float[] zs = [.. limb.Path.Select(point => point.Z)];
        foreach (var side in limb.IsPaired ? (float[])[1, -1] : [1])
        {
            var from = Seen(new(xs[0], ys[0], zs[0] * side));
            for (var i = 1; i <= LimbSteps; i++)
            {
                var at = (float)i / LimbSteps;
                var to = Seen(new(Spline.Even(xs, at), Spline.Even(ys, at), Spline.Even(zs, at) * side));
                var way = to - from;
                if (way.LengthSquared() > 1e-12f)
                {
                    var across = Vector2.Normalize(new Vector2(-way.Y, way.X)) * _frame.Scale;
                    var (near, far) = (Spline.Even(limb.Radii, at - (1f / LimbSteps)), Spline.Even(limb.Radii, at));
                    AddQuad(from - across * near, to - across * far, to + across * far, from + across * near);
                }

                from = to;
            }
        }
    }

    /// <summary>Adds the quads between points given for (u, v), each from 0 to 1, and their mirror if asked.</summary>
    private void AddGrid(int columns, int rows, bool mirrored, Func<float, float, Vector3> pointAt)
    {
        var points = new Vector2[(columns + 1) * (rows + 1)];
        var mirror = new Vector2[points.Length];
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                var point = pointAt((float)column / columns, (float)row / rows);
                var index = column * (rows + 1) + row;
                (points[index], mirror[index]) = (Seen(point), Seen(point with { Z = -point.Z }));
            }
        }

        AddQuads(points, columns, rows);
        if (mirrored)
        {
            AddQuads(mirror, columns, rows);
        }
    }

    private void AddQuads(Vector2[] points, int columns, int rows)
    {
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var near = column * (rows + 1) + row;
                var far = near + rows + 1;
                AddQuad(points[near], points[far], points[far + 1], points[near + 1]);
            }
        }
    }

    private void AddQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => _triangles.AddRange(new(a, b, c), new(a, c, d));

    /// <summary>Where a point in the species' own measures lies, seen from above.</summary>
    private Vector2 Seen(Vector3 point)
    {
        var model = _frame.Position(point);
        return new(model.X, model.Z);
    }
}
