using Tidecall.Art.World;

namespace Tidecall.Art.Tanks;

/// <summary>One tank: a painted wall that the light plays on, and the things that stand before it.</summary>
/// <param name="Number">From 1.</param>
/// <param name="Painting">The wall's picture, which fills the screen.</param>
internal sealed record Tank(int Number, string Painting)
{
    public const string Atlas = "Tanks";

    private const float FloorFrom = 840;
    private const float SurfaceTo = 240;

    /// <summary>Among the opaque things that fill much of the screen, which are drawn and flushed before the rest.</summary>
    private const int WallOrder = -1;

    private static readonly Shader s_water = new("tank", "tank_water");
    private static readonly Shader s_dappled = new("tank", "tank_dappled");

    /// <summary>In screen units: the net of light runs away towards the horizon, and bends too much for longer rows.</summary>
    private const float NetRowHeight = 20;

    /// <summary>In screen units: in open water only the shafts and the wavering vary, and both change slowly down it.</summary>
    private const float OpenRowHeight = 40;

    // The surface and the floor share a paint and never move apart, so they are one draw.
    private static readonly Mesh s_surfaceAndFloor = new(mesh =>
    {
        Band(mesh, 0, SurfaceTo, NetRowHeight);
        Band(mesh, FloorFrom, Stage.ScreenSize.Y, NetRowHeight);
    });

    private static readonly Mesh s_openWater = new(mesh => Band(mesh, SurfaceTo, FloorFrom, OpenRowHeight));

    /// <summary>The colour that distant things fade into, as 0xRRGGBB.</summary>
    public required uint Water { get; init; }

    /// <summary>The colour of the shafts and of the net of light, with their strength in alpha.</summary>
    public required Color Light { get; init; }

    /// <summary>How brightly the waves show overhead, from 0 to 1.</summary>
    public float Surface { get; init; } = 1;

    /// <summary>The screen x that the shafts fan out from, high above the screen.</summary>
    public float Sun { get; init; } = 120;

    public required Prop[] Plants { get; init; }

    public required Prop[] Decorations { get; init; }

    /// <summary>What lives in the tank before anything is bought.</summary>
    public required Func<Node[]> Life { get; init; }

    public static Sprite Picture(string name) => Assets.Sprite(Atlas, name)!;

    public string PlantName(int index) => $"aqua{Number}_waterplant_{index + 1}";

    public Node Build()
    {
        var wall = new Vector3(Stage.ScreenSize * TankView.Unit(TankView.WallDepth), 0.1f);
        Node[] children =
        [
            Wall(),
            new Node("Life", Life()),
            new Node(TankArt.DecorationsName, [.. Decorations.Select(decoration => decoration.WithReward())]),
            .. Plants.Select((plant, index) => plant.Build().Named(PlantName(index))),
        ];
        return new Node($"IM_aquarium_0{Number}", children)
            .With(new Collider(wall, Vector3.UnitZ * TankView.WallDepth))
            .With(new StageLight(Lighting()));
    }

    private static void Band(MeshBuilder mesh, float top, float bottom, float rowHeight)
    {
        const int columns = 12;
        var first = mesh.Vertices.Length;
        mesh.Surface(
            columns, (int)((bottom - top) / rowHeight), uv => TankView.Point(OnScreen(uv), TankView.WallDepth));
        foreach (ref var vertex in mesh.Vertices[first..])
        {
            vertex.Uv = OnScreen(vertex.Uv) / Stage.ScreenSize;
        }

        Vector2 OnScreen(Vector2 uv) => new(uv.X * Stage.ScreenSize.X, float.Lerp(top, bottom, uv.Y));
    }

    // The net of light costs two more texture reads, so only the bands that show it pay for it.
    private Node Wall() => new Node("Wall")
        .With(new MeshRenderer(s_surfaceAndFloor, WallPaint(s_dappled)))
        .With(new MeshRenderer(s_openWater, WallPaint(s_water)));

    // It fills the screen, so it goes first: the renderer's threads paint it while the fish are sent, which costs
    // less than leaving it until they are done, though the pixels the fish cover are then painted twice. Nothing
    // stands behind it to need its depth.
    private Material WallPaint(Shader shader) =>
        new(shader) { Texture = Picture(Painting), Order = WallOrder, WritesDepth = false };

    private Material Lighting()
    {
        var (water, light) = (Color.Hex(Water), Light.Lighter(0.6f));
        return new Material(null)
            .Set(CookieLight.Pattern, Ripples.Texture)
            .Set("uShafts", Light)
            .Set("uShaftOrigin", Sun / Stage.ScreenSize.X)
            .Set("uSurface", Surface)
            .Set("uSunDirection", Vector3.Normalize(new Vector3(-0.2f, 0.8f, -0.55f)))
            .Set("uSunColor", light * new Color(0.7f, 0.68f, 0.62f))
            .Set("uAmbientSky", water.Lighter(0.85f) * new Color(0.68f, 0.7f, 0.74f))
            .Set("uAmbientGround", water.Lighter(0.6f) * new Color(0.52f, 0.54f, 0.58f))
            .Set("uFogColor", water)
            .Set("uFogRange", new Vector2(17.5f, 36));
    }
}
