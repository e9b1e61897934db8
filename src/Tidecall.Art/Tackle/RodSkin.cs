using static Tidecall.Art.Tackle.Motifs;

namespace Tidecall.Art.Tackle;

/// <summary>The look of one set of rod, reel and lure. The rod stands along +y, with its guides towards -x.</summary>
public sealed class RodSkin
{
    private const float GripLength = 0.6f;
    private const float GripRadius = 0.046f;

    /// <summary>How much wider than the blank the bands at its guides are.</summary>
    private const float BandGirth = 1.35f;
    private const float ReelRadius = 0.115f;
    private const float LureSize = 0.085f;

    /// <summary>As many as the length above the grip needs to bend smoothly.</summary>
    private const int BlankSegments = 21;

    private const int BlankSides = 10;

    private static readonly float[] s_guides = [1.12f, 1.45f, 1.73f, 1.98f];

    private readonly (uint Blank, uint Trim, uint Grip) _colors;

    internal RodSkin(uint blank, uint trim, uint grip)
    {
        _colors = (blank, trim, grip);
        Rod = new Mesh(Carving.Pointless(BuildRod));
        Reel = new Mesh(Carving.Pointless(mesh => mesh.Put(BuildReel, 0, 0, ReelRadius)));
        Lure = new Mesh(Carving.Pointless(mesh => mesh.Put(BuildLure, 0, -LureSize, LureSize)));
    }

    /// <summary>The badge above the grip.</summary>
    internal Motif? Emblem { get; init; }

    /// <summary>What is set along the blank, in the rod's own units.</summary>
    internal Motif? Ornaments { get; init; }

    /// <summary>What stands out all round the reel.</summary>
    internal Motif? Tooth { get; init; }

    internal Motif? Bait { get; init; }

    internal Mesh Rod { get; }

    internal Mesh Reel { get; }

    internal Mesh Lure { get; }

    private static float Radius(float y) => float.Lerp(0.038f, 0.014f, y / RodRig.Length);

    /// <summary>A band of trim round the blank. The blank narrows upwards, so its radius is taken above the band.</summary>
    private MeshBuilder Band(MeshBuilder mesh, float y, float size) =>
        mesh.Put(Collar(_colors.Trim, Radius(y + size) / size, BlankSides), 0, y, size);

    private static void Guide(MeshBuilder mesh) => mesh.Arc(Steel, 1, 0.24f);

    private static void Hook(MeshBuilder mesh) => mesh.Arc(Steel, 1, 0.24f, from: 0.42f, to: 1)
        .Stick(Steel, new(1, 0), new(1, 2), 0.24f)
        .Put(Spike(Steel), -0.9f, 0.2f, 1.1f);

    private void BuildRod(MeshBuilder mesh)
    {
        // The blank starts inside the grip's band: below it the grip hides it, and its triangles would cost twice.
        static float Height(float t) => float.Lerp(GripLength, RodRig.Length, t);
        mesh.Paint(Color.Hex(_colors.Blank))
            .Tube(t => Vector3.UnitY * Height(t), t => Radius(Height(t)), BlankSegments, BlankSides)
            .Stick(_colors.Grip, default, new(0, GripLength), GripRadius)
            .Ball(_colors.Trim, 0, -0.02f, 0.06f)
            .Ball(_colors.Trim, 0, RodRig.Length, 0.019f);
        Band(mesh, GripLength, 0.056f);
        for (var wrap = 1; wrap <= 4; wrap++)
        {
            mesh.Collar(_colors.Grip, wrap * 0.095f, 0.053f, 0.04f, core: GripRadius, Carving.StickSides);
        }

        foreach (var y in s_guides)
        {
            Band(mesh, y, Radius(y) * BandGirth).Put(Guide, -Radius(y) * 2.1f, y, Radius(y) * 0.9f);
        }

        Ornaments?.Invoke(mesh);
        if (Emblem is not null)
        {
            mesh.Put(Emblem, 0, 0.86f, 0.145f);
        }
    }

    private void BuildReel(MeshBuilder mesh)
    {
        mesh.Arc(_colors.Blank, 0.82f, 0.27f)
            .Oval(_colors.Trim, 0, 0, 0.75f, 0.75f, 0.42f)
            .Spot(Steel, 0, 0, 0.2f, 0.2f, 0.42f);
        if (Tooth is not null)
        {
            mesh.Wreath(Tooth, count: 9, radius: 0.95f, size: 0.56f);
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var knob = new Vector3(0, -0.72f, side * 0.66f);
            mesh.Paint(Color.Hex(Steel)).Cylinder(Vector3.UnitZ * side * 0.48f, knob, 0.09f, 0.09f)
                .Paint(Color.Hex(_colors.Grip)).Sphere(knob, 0.25f);
        }
    }

    private void BuildLure(MeshBuilder mesh)
    {
        Bait?.Invoke(mesh);
        mesh.Put(Hook, -0.24f, -1.42f, 0.24f);
    }
}
