namespace Tidecall.Art.Effects;

/// <summary>Drops on the lens after a big splash: a picture over the whole view that runs down and dries.</summary>
public static class WaterScreen
{
    public const string ShaderName = "Custom/waterscreen1";
    public const string Folder = "Prefabs/Object/WaterSplashOnCamera/";
    public const string PicturePath = Folder + "waterSplashEffect";
    public const string MaterialPath = Folder + "waterSplashMat";

    /// <summary>How wet the lens is, from 0 (dry) to 1.</summary>
    public const string WaterUniform = "_Water";

    /// <summary>Seconds since the splash.</summary>
    public const string TimerUniform = "_Timer";

    public static Shader Shader { get; } = new("mesh", "waterscreen");

    internal static void Register(Catalog catalog)
    {
        catalog.Add(ShaderName, () => Shader);
        catalog.Add(MaterialPath, () => new Material(Shader)
        {
            Texture = Assets.Load<Sprite>(PicturePath),
            Blend = Blend.Alpha,
            TestsDepth = false,
            TwoSided = true,
        }.Set(WaterUniform, 1f).Set(TimerUniform, 0f));
    }
}
