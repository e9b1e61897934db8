/*
 * Fits a species into a shared model space by measuring its outline once, then turning, centring
 * and scaling points to match. The constructor boxes the points from Extremes and derives the
 * centre and scale that Position applies, while Direction only turns. The species' own x runs from
 * nose to tail, y up and z sideways.
 */
using Tidecall.Art.Fish.Anatomy;

namespace Tidecall.Art.Fish.Modelling;

/// <summary>Takes a species' own measures into model space: head towards +z, centred, filling a 2-unit cube.</summary>
internal sealed class FishFrame
{
    private const int Samples = 12;

    private readonly bool _onItsSide;
    private readonly Vector3 _centre;

    public FishFrame(Species species)
    {
        _onItsSide = species.Gait.OnItsSide;
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in Extremes(species))
        {
            (least, most) = (Vector3.Min(least, point), Vector3.Max(most, point));
        }

        // Extremes yields no mirrored points, so the box is mirrored here to keep the middle plane
        // at z = 0.
        least.Z = -most.Z;
        var size = most - least;
        _centre = (least + most) / 2;
        Scale = 2 / MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        // Abs drops the signs that Direction brings in: upright, a size of (100, 40, 20) gives a
        // scale of 0.02 and halves of (0.2, 0.4, 1).
        HalfSize = Vector3.Abs(Direction(size)) * Scale / 2;

        var hookX = float.Lerp(species.Mouth.Start, species.Mouth.Corner, 0.2f);
        // Position reads the centre and scale, so both must be set by now.
        Mouth = Position(species.Body.PointAt(hookX, species.Mouth.SeamAt(hookX)) with { Z = 0 });
    }

    /// <summary>Model units to one of the species' own.</summary>
    public float Scale { get; }

    public Vector3 HalfSize { get; }

    /// <summary>Where the line is tied.</summary>
    public Vector3 Mouth { get; }

    public Vector3 Position(Vector3 point) => Direction(point - _centre) * Scale;

    /// <summary>
    /// Both turns keep length and handedness, so normals stay unit long and triangles keep their
    /// winding.
    /// </summary>
    public Vector3 Direction(Vector3 way) => _onItsSide ? new(-way.Y, way.Z, -way.X) : new(way.Z, way.Y, -way.X);

    private static IEnumerable<Vector3> Extremes(Species species)
    {
        var body = species.Body;
        for (var i = 0f; i <= Samples; i++)
        {
            var x = i / Samples * Body.Length;
            yield return body.PointAt(x, MathF.PI / 2);
            yield return body.PointAt(x, 0);
            yield return body.PointAt(x, -MathF.PI / 2);
            foreach (var fin in species.Fins)
            {
                yield return fin.RayAt(body, i / Samples).At(1);
            }
        }

        foreach (var (x, y, z) in species.Appendages.SelectMany(limb => limb.Path))
        {
            yield return new(x, y, z);
        }
    }
}
