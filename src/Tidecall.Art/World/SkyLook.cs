namespace Tidecall.Art.World;

/// <summary>A sky and the light it casts. Colours are 0xRRGGBB.</summary>
internal sealed record SkyLook
{
    private static readonly Shader s_shader = new("sky", "sky");

    /// <summary>Every uniform that <see cref="ToMaterial"/> sets, for blending one sky into another.</summary>
    public static readonly string[] Uniforms =
    [
        "uZenith", "uMidSky", "uHorizon", "uGlow", "uDisc", "uCloudLit", "uCloudShade", "uDaylight", "uNight",
        "uAurora", "uSunColor", "uAmbientSky", "uAmbientGround",
    ];

    public required (uint Zenith, uint Middle, uint Horizon) Gradient { get; init; }

    public required (uint Lit, uint Shade) Clouds { get; init; }

    /// <summary>The sun or moon, in screen units: right of centre, above the horizon, and its radius.</summary>
    public required (float X, float Y, float Radius) Disc { get; init; }

    /// <summary>The colour of the halo round the disc and of its path on the water.</summary>
    public required uint Glow { get; init; }

    /// <summary>How bright that halo and path are, from 0 to 1.</summary>
    public float Glitter { get; init; } = 0.5f;

    /// <summary>What the light does to something white.</summary>
    public uint Daylight { get; init; } = 0xFFFFFF;

    public bool HasStars { get; init; }

    public bool HasAurora { get; init; }

    public Material ToMaterial()
    {
        var daylight = Color.Hex(Daylight);
        var disc = new Vector3(Disc.X, Disc.Y, Disc.Radius) / FishingCamera.Focal;
        return new Material(s_shader)
            .Set("uZenith", Color.Hex(Gradient.Zenith))
            .Set("uMidSky", Color.Hex(Gradient.Middle))
            .Set("uHorizon", Color.Hex(Gradient.Horizon))
            .Set("uGlow", Color.Hex(Glow, Glitter))
            .Set("uDisc", disc)
            .Set("uCloudLit", Color.Hex(Clouds.Lit))
            .Set("uCloudShade", Color.Hex(Clouds.Shade))
            .Set("uDaylight", daylight)
            .Set("uNight", HasStars ? 1 : 0)
            .Set("uAurora", HasAurora ? 1 : 0)

            // Models are lit from over the angler's shoulder wherever the disc is, so that they never go black.
            .Set("uSunColor", daylight * new Color(0.68f, 0.65f, 0.58f))
            .Set("uAmbientSky", daylight.Lighter(0.3f) * new Color(0.6f, 0.65f, 0.72f))
            .Set("uAmbientGround", daylight.Lighter(0.3f) * new Color(0.42f, 0.48f, 0.54f));
    }
}
