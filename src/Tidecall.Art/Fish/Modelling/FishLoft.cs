using Tidecall.Art.Fish.Anatomy;
using Tidecall.Art.Fish.Painting;

namespace Tidecall.Art.Fish.Modelling;

/// <summary>Builds a species' surface, in the species' own measures, out of grids of vertices.</summary>
internal sealed partial class FishLoft
{
    private readonly Species _species;
    private readonly Body _body;
    private readonly float _detail;

    /// <param name="detail">1 for a fish seen close, less for fewer triangles.</param>
    public FishLoft(Species species, float detail)
    {
        (_species, _body, _detail) = (species, species.Body, detail);
        AddTrunk();
        AddMouth();
        AddEyes();
        AddPrickles();
        var layout = new SkinLayout(species);
        for (var i = 0; i < species.Fins.Length; i++)
        {
            AddFin(species.Fins[i], layout.Fins[i]);
        }

        for (var i = 0; i < species.Appendages.Length; i++)
        {
            AddAppendage(species.Appendages[i], SkinLayout.Appendage(i));
        }
    }

    public List<FishVertex> Vertices { get; } = [];

    /// <summary>Corner indices, ordered so that the cross product of a triangle's first edges points out.</summary>
    public List<(int A, int B, int C)> Triangles { get; } = [];

    private int Steps(int finest) => (int)MathF.Ceiling(finest * _detail);

    /// <summary>Adds a sheet of quads whose vertices are given for (u, v), each from 0 to 1.</summary>
    private void AddSheet(int columns, int rows, bool paired, Func<float, float, FishVertex> vertexAt)
    {
        var first = Vertices.Count;
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                Vertices.Add(vertexAt((float)column / columns, (float)row / rows));
            }
        }

        Stitch(first, columns, rows);
        if (paired)
        {
            var mirror = Vertices.Count;
            for (var i = first; i < mirror; i++)
            {
                Vertices.Add(Vertices[i].Mirrored());
            }

            Stitch(mirror, columns, rows);
        }
    }

    private void Stitch(int first, int columns, int rows)
    {
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var near = first + column * (rows + 1) + row;
                var far = near + rows + 1;
                AddTriangle(near, far, far + 1);
                AddTriangle(near, far + 1, near + 1);
            }
        }
    }

    /// <summary>Winds the triangle to agree with its normals, and drops it if it has no area.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (Vertices[a], Vertices[b], Vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (face.LengthSquared() > 1e-7f)
        {
            Triangles.Add(Vector3.Dot(face, first.Normal + second.Normal + third.Normal) >= 0 ? (a, b, c) : (a, c, b));
        }
    }
}
