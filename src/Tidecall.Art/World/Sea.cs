namespace Tidecall.Art.World;

/// <summary>The water of one map. It is flat, at y = 0: all its movement is in the shading.</summary>
/// <param name="Near">The colour looking down into it, as 0xRRGGBB.</param>
/// <param name="Far">The colour looking across it.</param>
/// <param name="Net">The colour of the net of light that plays in it.</param>
/// <param name="Swell">How strongly long waves roll through, from 0 to 1.</param>
internal sealed record Sea(uint Near, uint Far, Color Net, float Swell)
{
    private const int Spokes = 28;
    private const int Rings = 44;
    private const float HalfAngle = 0.75f;
    private const float Reach = 900;

    private static readonly Shader s_shader = new("sea", "sea");

    // A fan in front of the camera, with its rings about evenly spaced on the screen.
    private static readonly Mesh s_fan = new(mesh => mesh.Surface(Spokes, Rings, uv =>
    {
        var eye = FishingCamera.RestPosition;
        var radius = eye.Y / ((eye.Y / Reach) + (MathF.Pow(uv.Y, 1.6f) * 1.05f));
        var (sin, cos) = MathF.SinCos(((uv.X * 2) - 1) * HalfAngle);
        return new Vector3(eye.X + (sin * radius), 0, eye.Z + (cos * radius));
    }));

    public Node Build()
    {
        var material = new Material(s_shader) { Texture = Ripples.Texture }
            .Set("uNearWater", Color.Hex(Near))
            .Set("uFarWater", Color.Hex(Far))
            .Set("uNet", Net)
            .Set("uSwell", Swell);
        return new Node("Sea").With(new MeshRenderer(s_fan, material)).OnLayer(Layer.Water);
    }
}
