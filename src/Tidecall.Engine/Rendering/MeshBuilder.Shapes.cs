namespace Tidecall.Engine.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>A flat convex face.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var first = _vertices.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            Add(corners[i], normal, new Vector2(i is 1 or 2 ? 1 : 0, i < 2 ? 0 : 1));
            if (i >= 2)
            {
                Triangle(first, first + i - 1, first + i);
            }
        }

        return this;
    }

    /// <summary>A rectangle with the whole texture on it. The two vectors reach from its centre to its edges.</summary>
    public MeshBuilder Card(Vector3 centre, Vector3 right, Vector3 up) =>
        Face(centre - right + up, centre + right + up, centre + right - up, centre - right - up);

    /// <summary>A smooth sheet. Seen from its front, u runs to the right and v downwards, both from 0 to 1.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<Vector2, Vector3> at, Func<Vector2, Color>? paint = null)
    {
        const float step = 0.002f;
        var first = _vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);

                // The slope is read just inside the edge, where a sheet may close to a point.
                var inner = Vector2.Clamp(uv, new Vector2(step), new Vector2(1 - step));
                var alongU = at(inner + new Vector2(step, 0)) - at(inner - new Vector2(step, 0));
                var alongV = at(inner + new Vector2(0, step)) - at(inner - new Vector2(0, step));
                var normal = Vector3.Cross((alongU / step).Normalized(), (alongV / step).Normalized());
                var index = Add(new Vertex(at(uv), normal, uv, paint?.Invoke(uv) ?? Color.White));
                if (row > 0 && column > 0)
                {
                    Quad(index - columns - 2, index - columns - 1, index, index - 1);
                }
            }
        }

        return this;
    }

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 12) => Surface(sides, sides * 2 / 3, uv =>
    {
        var (ring, height) = MathF.SinCos(uv.Y * MathF.PI);
        return centre + (radii * ((Around(uv.X) * ring) + (Vector3.UnitY * height)));
    });

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 12) =>
        Ellipsoid(centre, new Vector3(radius), sides);

    /// <summary>An open pipe along a path. Both functions take 0 at its start and 1 at its end.</summary>
    public MeshBuilder Tube(Func<float, Vector3> path, Func<float, float> radius, int segments = 8, int sides = 8)
    {
        const float step = 0.01f;
        Vector3 Heading(float t) => (path(Math.Min(t + step, 1)) - path(Math.Max(t - step, 0))).Normalized();

        // Rings are squared against the normal of the path's own plane, so that they do not twist.
        var side = Vector3.Cross(Heading(0), Heading(0.4f));
        if (side.LengthSquared() < 1e-4f)
        {
            side = Vector3.Cross(Heading(0), MathF.Abs(Heading(0).Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        }

        return Surface(sides, segments, uv =>
        {
            var heading = Heading(uv.Y);
            var across = Vector3.Cross(side, heading).Normalized();
            var (sin, cos) = MathF.SinCos(uv.X * MathF.Tau);
            return path(uv.Y) + (((across * cos) + (Vector3.Cross(heading, across) * sin)) * radius(uv.Y));
        });
    }

    /// <summary>A closed cylinder, or a cone when the radii differ.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8)
    {
        var lid = (to - from) * 0.01f;
        return Tube(t => Vector3.Lerp(from, to, t), t => float.Lerp(fromRadius, toRadius, t), 1, sides)
            .Tube(t => from - (lid * (1 - t)), t => fromRadius * t, 1, sides)
            .Tube(t => to + (lid * t), t => toRadius * (1 - t), 1, sides);
    }

    private static Vector3 Around(float turns) => new(MathF.Cos(turns * MathF.Tau), 0, MathF.Sin(turns * MathF.Tau));
}
