/*
 * Makes additive, flame-coloured glow cards that are drawn after the scenery and before the boat.
 * Halos fixes several in world space as one mesh, while Beacon returns a flashing node placed in
 * its parent's units.
 */
namespace Tidecall.Art.World;

/// <summary>Lights on the water and the shore.</summary>
internal static class Lamps
{
    private static readonly Color s_flame = Color.Hex(0xFFB450);

    public static Material Material()
    {
        var material = Cutout.Painted(Shader.Unlit, Cutout.Picture("glow"), DrawOrder.Lamps);
        // Painted has just set alpha blending, so this must follow it.
        material.Blend = Blend.Additive;
        return material;
    }

    /// <summary>Warm halos as one mesh. X and Y place them like a cutout's own units, from its foot.</summary>
    public static Node Halos(params (float X, float Y, float Distance, float Radius)[] lamps)
    {
        var mesh = new Mesh(builder =>
        {
            foreach (var (x, y, distance, radius) in lamps)
            {
                // The same conversion as in Cutout.Seen but without a scale, so callers multiply a
                // cutout's own units by its scale first.
                var unit = distance / FishingCamera.Focal;
                var centre = (FishingCamera.RestPosition with { Y = 0 }) + new Vector3(x * unit, y * unit, distance);
                builder.Paint(s_flame).Card(centre, Vector3.UnitX * radius * unit, Vector3.UnitY * radius * unit);
            }
        });
        return new Node("Lamps").With(new MeshRenderer(mesh, Material()));
    }

    /// <summary>A halo that flashes once a period.</summary>
    public static Node Beacon(float x, float y, float radius, float period)
    {
        const string name = "Flash";
        // Swells from 0.35 to 1 at half the period and back, so the loop closes without a jump.
        // The eighth power keeps the flash short: a quarter of the way in, the scale is only 0.39.
        var flash = new Clip(name, period, WrapMode.Loop, Clip.Scale(time =>
            new Vector3(0.35f + (0.65f * MathF.Pow(MathF.Sin(time / period * MathF.PI), 8)))));
        var mesh = new Mesh(builder =>
            builder.Paint(s_flame).Card(Vector3.Zero, Vector3.UnitX * radius * 1.5f, Vector3.UnitY * radius));
        return new Node("Beacon").At(x, y, 0)
            .With(new MeshRenderer(mesh, Material()))
            .With(new ClipPlayer(flash) { AutoPlay = name });
    }
}
