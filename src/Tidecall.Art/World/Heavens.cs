namespace Tidecall.Art.World;

/// <summary>What hangs in the sky. Places are in screen units: right of centre, and above the horizon.</summary>
public static class Heavens
{
    private const float Distance = 600;
    private const int StarCount = 260;

    private static readonly Shader s_cloud = new("cloud", "cloud");
    private static readonly Shader s_stars = new("stars", "unlit");
    private static readonly Shader s_aurora = new("aurora", "aurora");

    private static readonly Mesh s_starField = new(mesh =>
    {
        var random = new Random(5);
        for (var i = 0; i < StarCount; i++)
        {
            var centre = Place(random.Range(-700f, 700f), random.Range(70f, 680f));
            var radius = (2.5f + (7 * MathF.Pow(random.NextSingle(), 5))) * Distance / FishingCamera.Focal;
            mesh.Paint(Color.Lerp(Color.Hex(0xB8D8FF), Color.Hex(0xFFF3D6), random.NextSingle()))
                .Card(centre, Vector3.UnitX * radius, Vector3.UnitY * radius);
        }
    });

    private static readonly Mesh s_curtains = new(mesh =>
    {
        Curtain(mesh, foot: 205, slope: 0.16f, height: 200, phase: 0.4f);
        Curtain(mesh, foot: 130, slope: -0.13f, height: 130, phase: 2.9f);
    });

    /// <summary>The northern lights, whatever the sky: for a scene that switches them on and off itself.</summary>
    public static Node NorthernLights(string name)
    {
        var lights = Aurora().Named(name);
        lights.Require<Renderer>().Material.Set("uAurora", 1);
        return lights;
    }

    /// <summary>The northern lights, which show only under a sky that has them.</summary>
    internal static Node Aurora() => new Node("Aurora").With(new MeshRenderer(
        s_curtains, Glowing(s_aurora, Ripples.Texture, DrawOrder.Aurora)));

    /// <summary>Stars, which show only under a night sky.</summary>
    internal static Node Stars() => new Node("Stars").With(new MeshRenderer(
        s_starField, Glowing(s_stars, Cutout.Picture("sparkle"), DrawOrder.Stars)));

    internal static Node Clouds(string shape, params (float X, float Y, float Scale)[] clouds) =>
        new("Clouds", [.. clouds.Select(cloud => Cloud(shape, cloud.X, cloud.Y, cloud.Scale))]);

    /// <summary>A cloud in the sky's colours, drifting to and fro about its place.</summary>
    /// <param name="scale">Negative mirrors it.</param>
    internal static Node Cloud(string shape, float x, float y, float scale)
    {
        var picture = Cutout.Picture(shape);
        var (foot, unit) = (Place(x, y), Distance / FishingCamera.Focal);
        return new Node(shape).At(foot.X, foot.Y, foot.Z).Scaled(scale * unit, MathF.Abs(scale) * unit, 1)
            .With(new Sheet(Cutout.Painted(s_cloud, picture, DrawOrder.Clouds), Cutout.OnItsFoot(picture)));
    }

    private static Material Glowing(Shader shader, Sprite texture, int order) =>
        new(shader) { Texture = texture, Blend = Blend.Additive, TwoSided = true, Order = order };

    private static Vector3 Place(float x, float y) =>
        FishingCamera.RestPosition + (new Vector3(x, y, FishingCamera.Focal) * Distance / FishingCamera.Focal);

    private static void Curtain(MeshBuilder mesh, float foot, float slope, float height, float phase) =>
        mesh.Surface(48, 1, uv =>
        {
            var x = (uv.X - 0.5f) * 1400;
            var fold = (30 * MathF.Sin((x / 95) + phase)) + (10 * MathF.Sin((x / 41) + (phase * 3)));
            return Place(x + ((1 - uv.Y) * 26), foot + (x * slope) + fold + ((1 - uv.Y) * height));
        });
}
