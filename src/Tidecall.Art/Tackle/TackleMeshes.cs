/*
 * Models rod, reel and lure from simple solids, painted in the skin's colours. The rod runs up the
 * y axis from the origin, and its local functions turn a share of its length into a position and a
 * thickness.
 */
namespace Tidecall.Art.Tackle;

internal static class TackleMeshes
{
    private const int Guides = 5;

    public static void Rod(MeshBuilder mesh, RodSkin skin)
    {
        static Vector3 At(float share) => Vector3.UnitY * RodRig.Length * share;
        static float Radius(float share) => float.Lerp(0.024f, 0.007f, share);

        mesh.Paint(skin.Blank).Tube(At, Radius, segments: 24);
        mesh.Paint(skin.Grip).Cylinder(At(0), At(0.24f), 0.036f, 0.032f);
        for (var i = 1; i <= Guides; i++)
        {
            // Runs from 0.40 for the first guide to 1.0 for the fifth, so the last ring ends at
            // the tip.
            var share = 0.25f + (0.75f * i / Guides);
            mesh.Paint(skin.Trim).Cylinder(At(share - 0.02f), At(share), Radius(share) * 1.4f, Radius(share) * 1.4f);
        }
    }

    public static void Reel(MeshBuilder mesh, RodSkin skin) => mesh
        .Paint(skin.Trim).Cylinder(Vector3.UnitX * -0.04f, Vector3.UnitX * 0.04f, 0.07f, 0.07f, sides: 16)
        .Paint(skin.Grip).Sphere(new Vector3(-0.08f, 0.07f, 0), 0.022f);

    public static void Lure(MeshBuilder mesh, RodSkin skin) => mesh
        .Paint(skin.Trim).Ellipsoid(new Vector3(0, -0.06f, 0), new Vector3(0.028f, 0.06f, 0.022f));
}
