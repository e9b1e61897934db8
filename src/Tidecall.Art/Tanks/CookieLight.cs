namespace Tidecall.Art.Tanks;

/// <summary>Casts a moving pattern with the stage's light, on whatever has a shader that shows one.</summary>
public sealed class CookieLight : Component
{
    /// <summary>The texture of a cookie.</summary>
    public const string Pattern = "uRipples";

    /// <summary>How far a cookie's two layers have drifted, in texture widths.</summary>
    public const string Drift = "uNetDrift";

    public Material? Cookie { get; set; }

    protected override void OnLateUpdate()
    {
        if (Cookie is not null && Cookie.TryGet(Drift, out var drift))
        {
            Stage.Current.Sky?.Set(Drift, drift).Set(Pattern, Cookie.GetTexture(Pattern));
        }
    }
}
